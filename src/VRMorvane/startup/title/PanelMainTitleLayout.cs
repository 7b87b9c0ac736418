/*
 * Builds the title screen's object tree, its animation controllers and the three play lists that
 * PanelMainTitle starts by name. Build has each helper make one region and return its controller
 * through an out parameter, then creates the panel from those pieces, and fills the lists last
 * because one of them calls back into the panel. Regions start transparent or switched off, and
 * the lists or the panel bring them out. The object names, sequence names and array order here are
 * looked up by PanelMainTitle, so the two must change together.
 */
using VRMorvane.UI;
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Startup;

/// <summary>
/// The title panel, top to bottom: the support button, the logo, the four boyfriends' places, his name, the prompt
/// or the returning player's buttons, the version; then the first start's welcome and the white veil it ends in.
/// </summary>
public static class PanelMainTitleLayout
{
    /// <summary>
    /// ShowCurrentBoyfriend finds these three by name: the window directly under an icon, then the
    /// two pictures directly under the window. Its lookups tolerate null, so a mismatch raises no
    /// error and just leaves the default picture showing.
    /// </summary>
    public const string DefaultPictureName = "Default";
    public const string WindowName = "Window";
    public const string PortraitName = "Portrait";
    /// <summary>
    /// Sets the length of both arrays handed to the panel. The row's width and the centring of the
    /// places in Places are written out for four, so they must follow a change here.
    /// </summary>
    public const int BoyfriendCount = 4;

    /// <summary>
    /// Distance from the top of the screen at which the logo comes to rest, not where it is laid
    /// out.
    /// </summary>
    private const float LogoTop = 190;
    /// <summary>
    /// Used for both the row's layout and the target of its rise, so that the animation and the
    /// layout agree on one position.
    /// </summary>
    private const float PlacesY = 790;
    /// <summary>
    /// Step from one place to the next; with places 232 wide, it leaves a gap of 30.
    /// </summary>
    private const float PlaceSpacing = 262;
    private static readonly Vector2 PlaceSize = new(232, 316);
    private static readonly Vector2 PromptAt = new(0, 470);
    /// <summary>
    /// Shared by the welcome card's layout and its rise, for the same reason as PlacesY.
    /// </summary>
    private static readonly Vector2 WelcomeAt = new(0, 372);

    public static SceneObject Build()
    {
        // The whole-screen tap target. Its image is clear but still takes hits, and the logo,
        // places, prompt, welcome and veil drawn over it let hits through, so a tap on them counts
        // as a tap on the screen.
        var screen = Ui.Rect("BtnScreen").Fill().With(new Image { Color = Color.Clear }).With(new Button());
        var logo = Logo(out var logoAnim);
        var places = Places(out var placesAnim, out var bases, out var icons);
        // Empty until the panel opens and ShowCurrentBoyfriend fills it in; it stays empty when no
        // boyfriend matches the id.
        var name = Kit.Text("Name", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 0), new Vector2(900, 88), new Vector2(0, 680));
        name.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var prompt = Prompt(out var promptAnim);
        var menu = Menu(out var menuAnim, out var select, out var proceed);
        // Stays off until PlayChangeAnim activates it directly. It has no cue and no part in the
        // play lists, unlike the two buttons of the menu.
        var support = Kit.Button("SupportMenuButton", "サポート", ButtonLook.Secondary)
            .At(new Vector2(1, 1), new Vector2(280, 112), new Vector2(-48, -72))
            .Inactive();
        // OnPanelOpen writes the text before the opening animation starts.
        var version = Kit.Text("Version", "", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Right)
            .At(new Vector2(1, 0), new Vector2(480, 56), new Vector2(-48, 40));
        var welcome = Welcome(out var welcomeAnim);
        // Comes after the other visible regions among the children, so it covers them as it fades
        // from 0 to 1. It takes no hits, even once opaque.
        var veil = Ui.Rect("Veil")
            .Fill()
            .With(new Image { Color = Color.Hex(0xFFF8F6), RaycastTarget = false })
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList = [TitleMotion.Sequence("In", 0, TitleMotion.Fade(0, 1, 0.7f))],
                },
                out var veilAnim
            );

        // Created empty, because the tree and the panel both need this instance before the lists
        // can be written.
        var lists = new AnimationPlayListController();
        var panelObject = Ui.Rect("PanelMainTitle")
            .Fill()
            .Children(screen, logo, places, name, prompt, menu, support, version, welcome, veil, TestButtons())
            .With(lists);
        // _titleMoveDistance is left at its default, the same constant that Logo adds to its
        // layout. Setting another value here alone would make the logo rest away from LogoTop.
        var panel = new PanelMainTitle
        {
            _btnScreen = screen.Require<Button>(),
            _animListCtrl = lists,
            _touchScreenAnimCtrl = promptAnim,
            _titleAnimCtrl = logoAnim,
            versionText = version.Require<Label>(),
            _CharaSelectBtnObj = select.Require<Button>(),
            _ContinueBtnObj = proceed.Require<Button>(),
            _SupportMenuBtnObj = support.Require<Button>(),
            _CharaButtonBase = bases,
            _CharaButtonIcon = icons,
            _nameText = name.Require<Label>(),
        };
        panelObject.With(panel);

        // The opening: the logo sinks in as the places and the prompt fade up; the returning buttons go.
        var opening = TitleMotion.Step((PanelMainTitle.InAnim, logoAnim), ("In", placesAnim), ("In", promptAnim));
        // Both buttons are already off when built. Hiding them at the start matters when the
        // opening plays again after the change list has shown them.
        opening.startEvent.Bind(select.Require<ActivationCue>(), static cue => cue.Hide());
        opening.startEvent.Bind(proceed.Require<ActivationCue>(), static cue => cue.Hide());
        // The panel plays this list with StartFlashing as its callback, so the prompt begins to
        // flash after its fade-in rather than competing with it for the same alpha.
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData { name = PanelMainTitle.OpenAnim, animationPlayDatas = [opening] }
        );

        // A returning player: the buttons exist first, then fade up.
        var reveal = TitleMotion.Pause(0);
        // The pause has no length and exists for its finish event. It comes before the menu's fade
        // because a button that is still inactive would not be seen while its group fades up.
        reveal.finishEvent.Bind(select.Require<ActivationCue>(), static cue => cue.Show());
        reveal.finishEvent.Bind(proceed.Require<ActivationCue>(), static cue => cue.Show());
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData
            {
                name = PanelMainTitle.ChangeAnim,
                animationPlayDatas = [reveal, TitleMotion.Step(("In", menuAnim))],
            }
        );

        // A new player: a welcome, a moment to read it, and a veil of light that hands over to character select.
        var handOver = TitleMotion.Step(("In", veilAnim));
        // Play1stStartAnim passes no callback to the list, so this binding is what publishes
        // AcceptStartEvent. It sits on the last step so that the event comes once the veil has
        // fully covered the screen.
        handOver.finishEvent.Bind(panel.Finish1stStartAnim);
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData
            {
                name = PanelMainTitle.FirstStartAnim,
                animationPlayDatas =
                [
                    TitleMotion.Step(("In", welcomeAnim), ("Glow", placesAnim)),
                    TitleMotion.Pause(1.6f),
                    handOver,
                ],
            }
        );
        return panelObject;
    }

    /// <summary>Laid out <see cref="PanelMainTitle.DefaultTitleMoveDistance"/> above where it comes to rest.</summary>
    private static SceneObject Logo(out AnimationControllerByField controller)
    {
        // Start and end values are left out on purpose: AimLogoEntrance writes them from the
        // logo's laid-out position when the panel opens. It reads entry 0 of the InAnim sequence
        // and gives up unless that is a local move, so this must stay ahead of the fade in the
        // list below.
        var entrance = new AnimationData
        {
            animationType = AnimationType.LocalMove,
            combineType = CombineType.Join,
            localMove = new LocalMoveAnimation { duration = 1.1f, ease = Ease.OutCubic },
        };
        // The offset is -190 + 51 = -139 from the top. The entrance then lowers the logo by 51, to
        // rest at -190, which is LogoTop.
        return Ui.Rect("Logo")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(1000, 1000),
                new Vector2(0, -LogoTop + PanelMainTitle.DefaultTitleMoveDistance),
                new Vector2(0.5f, 1)
            )
            .With(new GameLogo { RaycastTarget = false })
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(PanelMainTitle.InAnim, 0, entrance, TitleMotion.Fade(0, 1, 0.9f)),
                    ],
                },
                out controller
            );
    }

    /// <summary>Four arched places, each with the frame and portrait that show only for the current boyfriend.</summary>
    private static SceneObject Places(
        out AnimationControllerByField controller,
        out Transform[] bases,
        out Transform[] icons
    )
    {
        // The width is 4 * 262 = 1048, one spacing for each place. The "In" sequence belongs to
        // the opening and "Glow" to the first start, where it pulses the row beside the welcome.
        var row = Ui.Rect("CharaPlaces")
            .At(new Vector2(0.5f, 0), new Vector2(4 * PlaceSpacing, PlaceSize.Y + 80), new Vector2(0, PlacesY))
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            0.25f,
                            TitleMotion.Fade(0, 1, 0.8f),
                            TitleMotion.Rise(new Vector2(0, PlacesY), 36, 0.9f)
                        ),
                        TitleMotion.Sequence("Glow", 0, TitleMotion.Pulse(0.04f, 1.2f)),
                    ],
                },
                out controller
            );
        // Both arrays are indexed by id less one and must have equal length: ShowCurrentBoyfriend
        // loops over the first and uses the same index in the second.
        bases = new Transform[BoyfriendCount];
        icons = new Transform[BoyfriendCount];
        for (var i = 0; i < BoyfriendCount; i++)
        {
            // Ids run from 1 to 4 while the index runs from 0 to 3.
            var id = i + 1;
            var colour = Theme.Colors.Personal(id);
            // Lies over the plain frame and under the icon. It is built switched off, and the
            // panel activates it for the current boyfriend alone.
            var baseFrame = Ui.Rect("Base")
                .Fill()
                .With(
                    new ArchFrame
                    {
                        Color = Color.White,
                        BottomColor = Mix(colour, 0.78f),
                        OutlineColor = colour,
                        OutlineWidth = 6,
                        GlowColor = colour with { A = 0.8f },
                        GlowBlur = 36,
                        RaycastTarget = false,
                    }
                )
                .Inactive();
            // His portrait is cut to the arch: a square picture, its sides trimmed to the window's shape.
            var window = Ui.Rect(WindowName)
                .Fill()
                .With(new ArchFrame { Color = Color.White, RaycastTarget = false })
                .With(new Mask())
                .Children(
                    Ui.Rect(DefaultPictureName)
                        .Fill()
                        .With(new DefaultPortrait { BoyfriendId = id, RaycastTarget = false }),
                    Ui.Rect(PortraitName).Fill().With(new RawImage { Color = Color.Clear, RaycastTarget = false })
                );
            // Inset by 18 like the faint shade beneath it, so the portrait covers the shade
            // exactly. Inside the window the portrait's image is clear until the panel finds a
            // face picture; it then turns white and the default picture is switched off. The badge
            // is 64 wide with a corner radius of 32, which makes it a circle.
            var icon = Ui.Rect("Icon")
                .Fill(18)
                .Children(
                    window,
                    Ui.Rect("Badge")
                        .At(new Vector2(0.5f, 0), new Vector2(64, 64), new Vector2(0, -40))
                        .With(
                            new RoundedBox
                            {
                                CornerRadius = 32,
                                Color = Color.White,
                                ShadowColor = Theme.Colors.CardShadow,
                                ShadowBlur = 12,
                                RaycastTarget = false,
                            }
                        )
                        .Children(Kit.Icon("Heart", IconShape.Heart, colour, solid: true).Fill(12))
                )
                .Inactive();
            bases[i] = baseFrame.Transform;
            icons[i] = icon.Transform;
            // Centres four places on the row: 1.5 is the middle of the indices 0 to 3, so the
            // offsets are -393, -131, 131 and 393. Frame, shade, base and icon are added in
            // drawing order, with the parts for the current boyfriend last.
            var place = Ui.Rect($"Place{id}")
                .At(new Vector2(0.5f, 0.5f), PlaceSize, new Vector2((i - 1.5f) * PlaceSpacing, 20))
                .Children(
                    Ui.Rect("Frame")
                        .Fill()
                        .With(
                            new ArchFrame
                            {
                                Color = Color.White with { A = 0.62f },
                                OutlineColor = colour with { A = 0.4f },
                                OutlineWidth = 4,
                                RaycastTarget = false,
                            }
                        ),
                    Kit.Icon("Keystone", IconShape.Sparkle, colour with { A = 0.55f }, solid: true)
                        .At(new Vector2(0.5f, 1), new Vector2(40, 40), new Vector2(0, 22)),
                    Ui.Rect("Shade")
                        .Fill(18)
                        .With(
                            new DefaultPortrait
                            {
                                BoyfriendId = id,
                                Faint = true,
                                RaycastTarget = false,
                            }
                        ),
                    baseFrame,
                    icon
                );
            row.Children(place);
        }
        return row;
    }

    private static SceneObject Prompt(out AnimationControllerByField controller)
    {
        var text = Kit.Text(
                "Text",
                "画面をタップしてスタート",
                Theme.Text.Large,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .Fill();
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // Starts at 1, the alpha where the "In" fade ends, so the change from one to the other
        // shows no jump.
        var flashing = TitleMotion.Sequence(PanelMainTitle.Flashing, 0, TitleMotion.Fade(1, 0.45f, 1.1f));
        // With the yoyo loop, alpha goes from 1 down to 0.45 in 1.1 seconds and back in another
        // 1.1, until the panel stops it or hides the prompt.
        flashing.isLoop = true;
        flashing.loopType = LoopType.Yoyo;
        // A radius of 56 is half the height of 112, which rounds the ends into a pill. The group
        // starts at alpha 0, so nothing shows in the frame OnPanelOpen waits before it plays the
        // opening.
        return Ui.Rect("TouchScreen")
            .At(new Vector2(0.5f, 0), new Vector2(860, 112), PromptAt)
            .With(
                new RoundedBox
                {
                    CornerRadius = 56,
                    Color = Color.White with { A = 0.72f },
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -6),
                    ShadowBlur = 24,
                    RaycastTarget = false,
                }
            )
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence("In", 0.5f, TitleMotion.Fade(0, 1, 0.6f)),
                        flashing,
                    ],
                },
                out controller
            )
            .Children(
                Kit.Icon("SparkleLeft", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(40, 0)),
                text,
                Kit.Icon("SparkleRight", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
                    .At(new Vector2(1, 0.5f), new Vector2(44, 44), new Vector2(-40, 0))
            );
    }

    /// <summary>The returning player's two ways on. They are made hidden: only the change list brings them out.</summary>
    private static SceneObject Menu(
        out AnimationControllerByField controller,
        out SceneObject select,
        out SceneObject proceed
    )
    {
        // The cue gives the play lists something to bind to: Build calls its Hide in the opening
        // and its Show in the change list. Inactive comes on top of the group's zero alpha,
        // because this group, unlike the others, does not turn hits off.
        proceed = Kit.Button("ContinueButton", "つづきから")
            .At(new Vector2(0.5f, 0), new Vector2(720, 136), new Vector2(0, 440))
            .With(new ActivationCue())
            .Inactive();
        select = Kit.Button("CharaSelectButton", "キャラクター選択", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(720, 120), new Vector2(0, 280))
            .With(new ActivationCue())
            .Inactive();
        // The menu fills its parent, so its resting position is zero and the rise is aimed there.
        // The group fades and moves both buttons together, which is why neither needs a
        // controller.
        return Ui.Rect("ReturningMenu")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            0,
                            TitleMotion.Fade(0, 1, 0.5f),
                            TitleMotion.Rise(Vector2.Zero, 40, 0.6f)
                        ),
                    ],
                },
                out controller
            )
            .Children(proceed, select);
    }

    /// <summary>The first start's greeting, where the prompt was.</summary>
    private static SceneObject Welcome(out AnimationControllerByField controller)
    {
        var heading = Kit.Text(
                "Heading",
                "はじめまして",
                Theme.Text.Heading,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .Band(48, 96);
        var line = Kit.Text(
                "Line",
                "あなただけの彼との物語が、いま始まります",
                Theme.Text.Body,
                Theme.Colors.Ink,
                alignment: TextAlignment.Center
            )
            .Band(168, 64, 48);
        // Takes over the area of the prompt, which Play1stStartAnim switches off before this fades
        // in. The card's own box is also kept from catching hits.
        return Kit.Card("Welcome")
            .At(new Vector2(0.5f, 0), new Vector2(920, 272), WelcomeAt)
            .Set<RoundedBox>(static box => box.RaycastTarget = false)
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            0,
                            TitleMotion.Fade(0, 1, 0.7f),
                            TitleMotion.Rise(WelcomeAt, 32, 0.8f)
                        ),
                    ],
                },
                out controller
            )
            .Children(
                heading,
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
                    .At(new Vector2(0.5f, 1), new Vector2(40, 40), new Vector2(0, 12)),
                line
            );
    }

    /// <summary>A developer's shortcuts to the panels that nothing opens; left switched off.</summary>
    private static SceneObject TestButtons() =>
        Ui.Rect("TestButtonGroup")
            .At(new Vector2(0, 1), new Vector2(440, 420), new Vector2(40, -200), new Vector2(0, 1))
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = 16,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                Kit.Button("VersionUpdate", "バージョン更新", ButtonLook.Secondary)
                    .With(new LayoutElement { PreferredHeight = 120 }),
                Kit.Button("Maintenance", "メンテナンス", ButtonLook.Secondary)
                    .With(new LayoutElement { PreferredHeight = 120 }),
                Kit.Button("DownloadNotice", "ダウンロード告知", ButtonLook.Secondary)
                    .With(new LayoutElement { PreferredHeight = 120 })
            )
            .Inactive();

    /// <summary>
    /// Moves each channel the given share of its way to 1 and makes the result opaque, whatever the
    /// alpha of the input. A channel of 0.5 mixed by 0.78 becomes 0.5 + 0.5 * 0.78 = 0.89; a share
    /// of 0 keeps the colour and 1 gives white. Nothing is clamped, so the share should stay
    /// between 0 and 1.
    /// </summary>
    private static Color Mix(Color colour, float towardsWhite) =>
        new(
            colour.R + (1 - colour.R) * towardsWhite,
            colour.G + (1 - colour.G) * towardsWhite,
            colour.B + (1 - colour.B) * towardsWhite,
            1
        );
}
