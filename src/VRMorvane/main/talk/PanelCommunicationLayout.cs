/*
 * Builds the object tree of the talk page's panel and wires its components together. Build makes
 * the list screen's top layer first, since both the list screen and the overlay hold it, then puts
 * the list inside the panel and the overlay on the canvas it is given. It needs a player object
 * that already carries its component, which PlayerObject makes. Offsets count from the anchor with
 * y growing upwards, so those from a top edge are negative.
 */
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Startup;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The talk page's panel: the list screen (a header with the way back, a sheet of his new talks over the lower half
/// of the room, and the button to every talk), the overlay shown while a talk plays, and the talk's scenario player.
/// </summary>
public static class PanelCommunicationLayout
{
    /// <summary>
    /// Measured from the top of the screen down to the sheet's upper edge.
    /// </summary>
    public const float SheetTop = 1200;
    /// <summary>
    /// Free space left, right and below the sheet; the header's round buttons stand 16 further in,
    /// at 64.
    /// </summary>
    public const float Margin = 48;

    /// <summary>From the sheet's edge to an entry's, so that entries stand 81 units in from the screen's edge.</summary>
    public const float ListInset = 33;

    /// <summary>
    /// The canvas of the talk's overlay, a top one of its own: over the message window (which takes the end marker's
    /// taps) and under a selection's choices.
    /// </summary>
    public const int OverlayOrder = ScenarioLayers.SkipControl;

    /// <summary>
    /// The panel; <paramref name="player"/> is the talk's player, which stays a top object of the scene, out of the
    /// canvas, since its view places camera shots in the room.
    /// </summary>
    public static SceneObject Build(
        Transform dialogCanvas,
        CameraTweenParameter camera,
        SceneObject player,
        Transform overlayCanvas
    )
    {
        // Opening the dialog of all talks makes this layer inactive; the overlay holds it too,
        // because CommunicationTalk makes it active again when a talk's overlay goes.
        var commTop = Ui.Rect("CommTop").Fill();
        var list = ListScreen(commTop, player.Require<CommunicationScenarioPlayer>(), dialogCanvas, camera);
        // Placed outside the panel, so the panel's CanvasGroup does not cover it.
        var talk = TalkOverlay(commTop).Place(overlayCanvas);
        var group = new CanvasGroup();
        var fade = TitleMotion.FadeInOut(0.4f, 0.3f);
        // The names must be the ones PanelCommunication plays on opening and closing.
        var lists = TitleMotion.InOutLists(PanelCommunication.InAnim, PanelCommunication.OutAnim, fade);
        return Ui.Rect("PanelCommunication")
            .Fill()
            .With(group)
            .With(fade)
            .With(lists)
            .Children(list)
            .With(
                new PanelCommunication
                {
                    _communicationRoot = list.Require<CommunicationRoot>(),
                    _communicationTalk = talk.Require<CommunicationTalk>(),
                    _communicationScenarioPlayer = player.Require<CommunicationScenarioPlayer>(),
                    _animListCtrl = lists,
                }
            );
    }

    public static SceneObject PlayerObject()
    {
        var factory = new ScenarioPlayerFactory();
        // The factory needs its templates before the player's Initialize, which builds the view
        // from it only once.
        ScenarioViewTemplates.Apply(factory, MorvaneLayout.CharaControllerTemplate(), skippable: false);
        var playerObject = new SceneObject(nameof(CommunicationScenarioPlayer)).With(factory);
        playerObject.Add(new CommunicationScenarioPlayer { _scenarioPlayerFactory = factory });
        // Inactive until PlayAsync turns it on; turning it off again cancels the talk.
        return playerObject.Inactive();
    }

    /// <summary>
    /// Nests root, commTop, chrome and sheet in that order. CommunicationRoot relies on commTop
    /// being a direct child of its own object: TalkSelectAnimation puts the list screen away by
    /// switching off commTop's parent.
    /// </summary>
    private static SceneObject ListScreen(
        SceneObject commTop,
        CommunicationScenarioPlayer player,
        Transform dialogCanvas,
        CameraTweenParameter camera
    )
    {
        var back = StoryKit.RoundButton("TalkBackButton", IconShape.Back, 128);
        var hide = StoryKit.RoundButton("TalkHideUIButton", IconShape.Eye, 128);
        var talkButton = Kit.Button("AllTalksButton", "すべてのおしゃべり", ButtonLook.Secondary);
        // Entries are made under listParent, and CommunicationRoot fades the list through the
        // CanvasGroup two levels above it, so that depth has to hold.
        var area = TalkListLayout.Build("TalkListArea", out var listParent, ListInset);
        var empty = Kit.Text(
                "EmptyHint",
                "いまは新しい話題がないみたい。\n「すべてのおしゃべり」から\nもう一度聞けるよ。",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(200, 300, 64)
            .Inactive();
        var sheet = Ui.Rect("TalkSheet")
            .With(
                new RoundedBox
                {
                    CornerRadius = 56,
                    Color = new Color(1, 1, 1, 0.94f),
                    BottomColor = new Color(1, 0.97f, 0.98f, 0.96f),
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -12),
                    ShadowBlur = 48,
                }
            )
            .Children(
                Kit.Icon("Mark", IconShape.Chat, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 1), new Vector2(56, 56), new Vector2(ListInset + 8, -60), new Vector2(0, 1)),
                Kit.Text("Heading", "新しい話題", Theme.Text.Large, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 1), new Vector2(440, 72), new Vector2(ListInset + 84, -52), new Vector2(0, 1))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                talkButton.At(
                    new Vector2(1, 1),
                    new Vector2(504, 104),
                    new Vector2(-ListInset, -36),
                    new Vector2(1, 1)
                ),
                area.Set<RectTransform>(static rect =>
                {
                    // Fills the sheet except for a strip of 168 at the top. The height shrinks by
                    // 168 and, with a centred pivot, moving down by half of that keeps the bottom
                    // edge in place, so the two numbers must change together.
                    rect.AnchorMin = Vector2.Zero;
                    rect.AnchorMax = Vector2.One;
                    rect.SizeDelta = new Vector2(0, -168);
                    rect.AnchoredPosition = new Vector2(0, -84);
                }),
                empty
            );
        var sheetRect = sheet.RectTransform;
        sheetRect.AnchorMin = Vector2.Zero;
        sheetRect.AnchorMax = Vector2.One;
        sheetRect.Pivot = new Vector2(0.5f, 0);
        // With stretched anchors the size is a difference from the parent's. A parent 2000 high
        // gives a sheet of 2000 - 1200 - 48 = 752; standing 48 above the bottom, its top edge is
        // at 800, which is 1200 below the parent's top.
        sheetRect.SizeDelta = new Vector2(-2 * Margin, -SheetTop - Margin);
        sheetRect.AnchoredPosition = new Vector2(0, Margin);

        var title = Ui.Rect("TitlePlate")
            .At(new Vector2(0.5f, 1), new Vector2(440, 112), new Vector2(0, -96), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 56,
                    Color = new Color(1, 1, 1, 0.92f),
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -6),
                    ShadowBlur = 20,
                }
            )
            .Children(
                Kit.Text("Label", "おしゃべり", Theme.Text.Title, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // The hider gets this one group, which holds the back and hide buttons too, so the button
        // that calls Show has to stand outside it.
        var chrome = Ui.Rect("Chrome")
            .Fill()
            .With(new CanvasGroup(), out var chromeGroup)
            .Children(
                back.At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(Margin + 16, -88), new Vector2(0, 1)),
                title,
                hide.At(new Vector2(1, 1), new Vector2(128, 128), new Vector2(-Margin - 16, -88), new Vector2(1, 1)),
                sheet
            );
        // The clear image shows nothing but gives the button a graphic to take taps over the whole
        // screen.
        var showButton = Ui.Rect("TalkShowUIButton")
            .Fill()
            .With(new Image { Color = Color.Clear }, out var catcher)
            .With(new Button { TargetGraphic = catcher })
            .Inactive();
        commTop.Children(chrome, showButton);
        var hider = commTop.Add(new TalkUiHider { _chrome = chromeGroup, _showButton = showButton });
        // CommunicationRoot binds this button as well, but its handler only waits a frame; the
        // call to Hide comes from here.
        hide.Require<Button>().OnClick.Bind(hider, static target => target.Hide());
        showButton.Require<Button>().OnClick.Bind(hider, static target => target.Show());

        var talkTemplate = TalkLayout.Build();
        // The dialog of all talks is made under this object, beside commTop, so it stays visible
        // while commTop is inactive.
        var root = Ui.Rect("CommunicationList")
            .Fill()
            .Children(commTop)
            .With(new CommunicationCamera { _rest = camera });
        return root.With(
            new CommunicationRoot
            {
                _hideUIButton = hide.Require<Button>(),
                _talkButton = talkButton.Require<Button>(),
                _backButton = back.Require<Button>(),
                _talkItemSelectionDialogPrefab = TalkItemSelectionDialogLayout.Build(talkTemplate),
                _commTop = commTop.Transform,
                _TalkScenarioList = area,
                _emptyHint = empty,
                _listParent = listParent,
                _talkPrefab = talkTemplate,
                _downLoadCheckPrefab = DownloadCheckDlgLayout.Build().Inactive(),
                _communicationScenarioPlayer = player,
                _canvas = dialogCanvas,
            }
        );
    }

    private static SceneObject TalkOverlay(SceneObject commTop)
    {
        // Takes no raycasts, so it does not catch taps meant for what lies below it.
        var veil = Ui.Rect("SelectionVeil")
            .Fill()
            .With(new Image { Color = new Color(1, 0.93f, 0.95f, 0.55f), RaycastTarget = false })
            .Inactive();
        var title = Kit.Text("TalkTitle", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Its centre is 152 below the top, level with the end button's: 88 + 128/2 and 96 + 112/2.
        var plate = Ui.Rect("TitlePlate")
            .At(new Vector2(0, 1), new Vector2(700, 128), new Vector2(Margin, -88), new Vector2(0, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 64,
                    Color = new Color(1, 1, 1, 0.94f),
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -6),
                    ShadowBlur = 20,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Icon("Mark", IconShape.Chat, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(44, 0), new Vector2(0, 0.5f)),
                title
                    .Fill()
                    .Set<RectTransform>(static rect =>
                    {
                        // With a centred pivot the title is 700 - 140 = 560 wide and shifted right
                        // by 52. That leaves 70 + 52 = 122 at the left, clear of the mark, which
                        // ends at 44 + 52 = 96, and 18 at the right.
                        rect.SizeDelta = new Vector2(-140, 0);
                        rect.AnchoredPosition = new Vector2(52, 0);
                    })
            );
        var end = Kit.Button("EndButton", "おわる", ButtonLook.Secondary)
            .At(new Vector2(1, 1), new Vector2(232, 112), new Vector2(-Margin, -96), new Vector2(1, 1));
        // Inactive between talks: enabling it is what subscribes CommunicationTalk to the script's
        // commands, and disabling it ends that.
        return Ui.Rect("CommunicationTalk")
            .Fill()
            .Children(veil, plate, end)
            .With(
                new CommunicationTalk
                {
                    _bk = veil,
                    _talkTitle = title.Require<Label>(),
                    _endButton = end.Require<Button>(),
                    _commTop = commTop,
                }
            )
            .Inactive();
    }
}
