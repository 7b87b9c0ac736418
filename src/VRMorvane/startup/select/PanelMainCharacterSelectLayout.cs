/*
 * Builds the select screen and wires it to its PanelMainCharacterSelect. Build makes the heading,
 * cards and hint first, then the layers of the picked profile, which start hidden or inactive, and
 * puts them in order of depth. The same button, image and group instances go both into the scene
 * and into the panel's properties, so the panel works on what is shown. Last it registers the two
 * play lists that the panel's OnPanelOpen starts by name.
 */
using Tavo.UI.Blur;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The select screen, bottom to top: the heading, the four boyfriends' cards in two rows and a hint; over them, once
/// one is picked, a blur and a pale veil, his picture and his profile; the back button above everything.
/// </summary>
public static class PanelMainCharacterSelectLayout
{
    /// <summary>
    /// Raising this is not enough for a fifth boyfriend: the profiles, the description blocks and
    /// the panel's names and pictures are each fixed at four, and the rows are placed for two.
    /// </summary>
    public const int BoyfriendCount = 4;
    private const float Gap = 40;
    /// <summary>
    /// The height of the lower row; the upper one lies a card's height and a gap above it.
    /// </summary>
    private const float RowBottom = 208;
    private static readonly Vector2 HeaderSize = new(1125, 320);

    public static SceneObject Build()
    {
        // The animation controller comes out so that the opening list below can play it.
        var header = Header(out var headerAnim);
        var buttons = new Button[BoyfriendCount];
        var items = new CharSelectItem[BoyfriendCount];
        var entrances = new AnimationControllerByField[BoyfriendCount];
        var list = Ui.Rect("CharaList").Fill();
        for (var i = 0; i < BoyfriendCount; i++)
        {
            // Fills row by row: ids 1 and 2 on top, 3 and 4 below. For i = 2, column 0 and row 1
            // give x = -(Size.X + 40) / 2 and y = 208.
            var column = i % 2;
            var row = i / 2;
            var at = new Vector2(
                (column - 0.5f) * (CharSelectItemLayout.Size.X + Gap),
                RowBottom + (1 - row) * (CharSelectItemLayout.Size.Y + Gap)
            );
            // The start times step by 0.08, giving 0.15, 0.23, 0.31 and 0.39, so that the cards
            // come in one by one.
            var card = CharSelectItemLayout.Build(i + 1, at, 0.15f + 0.08f * i, out entrances[i]);
            buttons[i] = card.Require<Button>();
            items[i] = card.Require<CharSelectItem>();
            list.Children(card);
        }
        // Starts clear and lets hits through. Its In sequence is played by the opening list and
        // its Glow by the second list, so both names must match the steps below.
        var hint = Kit.Text(
                "Hint",
                "気になる彼をタップして、プロフィールを見てね",
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .At(new Vector2(0.5f, 0), new Vector2(1000, 56), new Vector2(0, 104))
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence("In", 0.6f, TitleMotion.Fade(0, 1, 0.6f)),
                        TitleMotion.Sequence("Glow", 0, TitleMotion.Pulse(0.03f, 1.6f)),
                    ],
                },
                out var hintAnim
            );

        // Inactive until the panel opens a profile. It follows the cards and comes before the
        // veil, so it blurs the list and not the picture or the profile.
        var blur = Ui.Rect("BoyfriendBlur").Fill().With(new Blur { Value = 24 }).Inactive();
        var veil = Ui.Rect("BgShadow")
            .Fill()
            .With(new Image { Color = new Color(1, 0.965f, 0.975f, 0.62f) })
            .Inactive();
        // Kept in a variable because the panel needs this very instance: it sets the sprite and
        // fades the alpha up from 0.
        var picture = new Image
        {
            Color = Color.White with { A = 0 },
            PreserveAspect = true,
            RaycastTarget = false,
        };
        // His picture stands in an arched window, as on his card, its foot behind the profile card.
        var pictureObject = Ui.Rect("BoyfriendImage")
            .At(new Vector2(0.5f, 0), new Vector2(1100, 1100), new Vector2(0, 16), new Vector2(0.5f, 0))
            .With(picture);
        // The mask cuts the picture to the arch: at 1100 wide in a 760 frame, it loses 170 on
        // either side.
        var halo = Ui.Rect("Halo")
            .At(new Vector2(0.5f, 1), new Vector2(760, 1160), new Vector2(0, -236), new Vector2(0.5f, 1))
            .With(
                new ArchFrame
                {
                    Color = Color.White with { A = 0.8f },
                    BottomColor = Theme.Colors.RoseMist,
                    GlowColor = Theme.Colors.RoseLight with { A = 0.45f },
                    GlowBlur = 64,
                    RaycastTarget = false,
                }
            )
            .With(new Mask())
            .Children(pictureObject);
        // Has the same place and size as the halo, which must change with it. It is a separate
        // object after the halo so that the outline lies over the picture and outside the mask.
        var rim = Ui.Rect("Rim")
            .At(new Vector2(0.5f, 1), new Vector2(760, 1160), new Vector2(0, -236), new Vector2(0.5f, 1))
            .With(
                new ArchFrame
                {
                    Color = Color.Clear,
                    OutlineColor = Theme.Colors.RoseLight,
                    OutlineWidth = 5,
                    RaycastTarget = false,
                }
            );
        // Hangs from 204 below the top and is 64 high, so its middle, at 236, sits on the top edge
        // of the arch.
        var keystone = Kit.Icon("Keystone", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
            .At(new Vector2(0.5f, 1), new Vector2(64, 64), new Vector2(0, -204), new Vector2(0.5f, 1));
        // As children of the veil, these come and go with the panel's _bgShadow and need no
        // switching of their own.
        veil.Children(halo, rim, keystone);
        var description = CharacterDescriptionLayout.Build(out var voice);
        // Added last among the panel's children, so the veil and the profile cannot cover it and
        // back still works while a profile is open.
        var back = BackButton().At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -72), new Vector2(0, 1));

        // Made ahead of the panel component, which takes both as required properties; the play
        // lists are added once the component is in place.
        var lists = new AnimationPlayListController();
        var group = new CanvasGroup();
        var panelObject = Ui.Rect("PanelMainCharacterSelect")
            .Fill()
            .With(group)
            .With(lists)
            .Children(header, list, hint, blur, veil, description, back);
        // Handed to the panel as a template and not put among its children, so it is not part of
        // the screen.
        var dialog = UserDataInputDialogLayout.Build().Require<UserDataInputDialogController>();
        panelObject.With(
            new PanelMainCharacterSelect
            {
                _characterListButtons = buttons,
                _characterSelectItems = items,
                _canvasG = group,
                descriptionController = description.Require<PanelMainCharacterDescriptionController>(),
                _bgShadow = veil,
                _boyfriendBlur = blur,
                _bfImage = picture,
                _sampleVoiceButton = voice,
                _sampleVoiceAssetNames =
                [
                    .. Enumerable.Range(1, BoyfriendCount).Select(static id => CharacterProfile.VoiceKeyOf(id)),
                ],
                _userDataInputDialogTemplate = dialog,
                OpenAnimPlayListCtrl = lists,
                _backButton = back.Require<Button>(),
            }
        );

        // The heading settles as the cards rise one after another; the list is live once the last has come.
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData
            {
                name = PanelMainCharacterSelect.OpenAnim,
                animationPlayDatas =
                [
                    TitleMotion.Step([
                        ("In", headerAnim),
                        ("In", hintAnim),
                        .. entrances.Select(static entrance => ("In", (AnimationControllerBase)entrance)),
                    ]),
                ],
            }
        );
        // A list of its own, so the end of the opening list, which unlocks the cards, does not
        // depend on the glow.
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData
            {
                name = PanelMainCharacterSelect.InAnim,
                animationPlayDatas = [TitleMotion.Step(("Glow", hintAnim))],
            }
        );
        return panelObject;
    }

    /// <summary>
    /// Returns the heading and, through the out parameter, the controller whose In sequence brings
    /// it into view.
    /// </summary>
    private static SceneObject Header(out AnimationControllerByField controller)
    {
        var title = Kit.Text(
                "Title",
                "キャラクター選択",
                Theme.Text.Heading,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .Band(104, 104);
        title.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var sub = Kit.Text(
                "Sub",
                "いっしょに過ごす彼を選んでください",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(224, 60);
        // Spans 130 to 182, so its middle, at 156, is level with that of the title, which spans
        // 104 to 208.
        var sparkles = Ui.Rect("Sparkles")
            .Band(130, 52, 196)
            .Children(
                Kit.Icon("Left", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(44, 44)),
                Kit.Icon("Right", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
                    .At(new Vector2(1, 0.5f), new Vector2(44, 44))
            );
        // Clear until In has played, so a heading left out of the opening list would stay unseen.
        // The zero offset given to Rise is the one used in At; move both together.
        return Ui.Rect("Header")
            .At(new Vector2(0.5f, 1), HeaderSize, Vector2.Zero, new Vector2(0.5f, 1))
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            0,
                            TitleMotion.Fade(0, 1, 0.6f),
                            TitleMotion.Rise(Vector2.Zero, -32, 0.7f)
                        ),
                    ],
                },
                out controller
            )
            .Children(sparkles, title, sub);
    }

    private static SceneObject BackButton()
    {
        // A radius of 64 is half the 128 by 128 that Build gives the button, which makes it a
        // circle.
        var face = new RoundedBox
        {
            CornerRadius = 64,
            Color = Color.White,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 20,
        };
        // Size and place are left to Build; the icon keeps 34 clear on each side, which leaves it
        // 60 of the 128.
        return Ui.Rect("BackButton")
            .With(face)
            .With(
                new Button
                {
                    TargetGraphic = face,
                    Colors = new StateColors(Color.White, new Color(0.86f, 0.8f, 0.83f), Color.White, Color.White),
                }
            )
            .Children(Kit.Icon("Icon", IconShape.Back, Theme.Colors.Rose).Fill(34));
    }
}
