/*
 * Builds the chat panel's object tree in code and wires it to its two components. Build lays out
 * the header, chat column and badge, takes the input area from InputArea along with the parts the
 * player needs, joins them under one root and fills a MessengerPlayer with references to them; a
 * PanelMessenger holding that player comes last. The input area sits on the bottom edge and opens
 * by growing from BarHeight to OpenHeight, so the constants, the choice rows and the resize
 * animations have to agree.
 */
using VRMorvane.Messenger;
using VRMorvane.UI;
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>
/// The chat screen: a header with his chat's title and two ways back, the chat column on a soft ground, a badge of new
/// rows, and at the bottom the input bar that grows to show the reply choices.
/// </summary>
public static class PanelMessengerLayout
{
    public const float HeaderHeight = 216;
    public const float BarHeight = 184;
    public const float ChoiceHeight = 112;
    public const float ChoiceGap = 20;
    /// <summary>
    /// 184 for the bar, 3 × 112 for the rows, 2 × 20 for their gaps and 56 over give 616. The count
    /// of three is also fixed in InputArea's arrays and loop, so another choice needs both changed.
    /// </summary>
    public const float OpenHeight = BarHeight + 3 * ChoiceHeight + 2 * ChoiceGap + 56;

    public static SceneObject Build()
    {
        // Title and buttons are placed from the header's lower edge, because its upper 48 units
        // lie above the screen. Each button takes 24 + 120 units of its side, so the 760 wide
        // title clears both on a panel at least 1048 wide.
        var title = Kit.Text("Title", "", Theme.Text.Large, bold: true, alignment: TextAlignment.Center)
            .At(new Vector2(0.5f, 0), new Vector2(760, 72), new Vector2(0, 40), new Vector2(0.5f, 0));
        // The with expression makes a changed copy, so the cut-off and the single line apply to
        // this label's style alone.
        title.Require<Label>().Style = title.Require<Label>().Style with
        {
            Overflow = TextOverflow.Ellipsis,
            Wrap = false,
        };
        var back = IconButton("BackButton", IconShape.Back)
            .At(new Vector2(0, 0), new Vector2(120, 120), new Vector2(24, 16), new Vector2(0, 0));
        var close = IconButton("ChatCloseButton", IconShape.Close)
            .At(new Vector2(1, 0), new Vector2(120, 120), new Vector2(-24, 16), new Vector2(1, 0));
        // Starts 48 above the top edge and is 48 taller for it, so its lower edge still falls at
        // 216, where the chat area begins.
        var header = Kit.Card("Header").Band(-48, HeaderHeight + 48).Children(title, back, close);

        // The chat area ends at the closed bar's height, and the resize animations do not touch
        // it: an input area opened to 616 covers the lowest 432 units of the chat.
        var chatArea = ChatColumnLayout.Build(new Padding(0, 0, 40, 56), out var columnRect, out var scrollArea);
        Between(chatArea.RectTransform, HeaderHeight, BarHeight);

        var badgeText = Kit.Text(
                "Text",
                "",
                Theme.Text.Caption,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill();
        badgeText.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var badgeFace = new RoundedBox
        {
            CornerRadius = Theme.Radius.Pill,
            Color = Theme.Colors.Rose,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowBlur = 24,
        };
        // Stands 32 above the closed bar, from 216 to 304 up the panel. It is anchored to the
        // root, so it does not rise with the input area.
        var badge = Ui.Rect("NewsButton")
            .At(new Vector2(0.5f, 0), new Vector2(760, 88), new Vector2(0, BarHeight + 32), new Vector2(0.5f, 0))
            .With(badgeFace)
            .With(new Button { TargetGraphic = badgeFace }, out var badgeButton)
            .Children(badgeText);

        var (inputArea, parts) = InputArea();
        // Order matters: later children are drawn over earlier ones, so the ground lies behind
        // everything and the opened input area covers the badge. The root must exist before the
        // player, whose initializer attaches the row templates to it.
        var root = Ui.Rect("PanelMessenger").Fill().Children(Ground(), chatArea, header, badge, inputArea);
        // The casts of TargetGraphic below hold because PictureButton gives its button an Image;
        // another kind of graphic there would throw here.
        var player = new MessengerPlayer
        {
            bgbackBtn = close.Require<Button>(),
            backBtn = back.Require<Button>(),
            inputBtn = parts.Input,
            sendBtn = parts.Send,
            selectionBtns = parts.Choices,
            inputBtnImages =
            [
                .. Enumerable.Range(0, 3).Select(static i => MessengerPictures.Load(MessengerPictures.InputButton(i))),
            ],
            sendBtnImages =
            [
                .. Enumerable.Range(0, 3).Select(static i => MessengerPictures.Load(MessengerPictures.SendButton(i))),
            ],
            selectBtnImages =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(static i => MessengerPictures.Load(MessengerPictures.ChoiceFace(i), ChoiceBorder)),
            ],
            ImgSendBtn = (Image)parts.Send.TargetGraphic!,
            ImgInputBtn = (Image)parts.Input.TargetGraphic!,
            msgRight = Template(root, ChatRowLayouts.Right()),
            msgLeft = Template(root, ChatRowLayouts.Left()),
            stampLeft = Template(root, ChatRowLayouts.Stamp()),
            lineContainer = columnRect,
            scrollRect = scrollArea,
            selectionArea = parts.SelectionArea,
            textInput = parts.TextInput,
            selectionTexts = parts.ChoiceTexts,
            InputAreaAnimCtrls = inputArea.Require<AnimationControllerByField>(),
            NewsButtonBg = badge,
            NewsButton = badgeButton,
            NewsButtonText = badgeText.Require<Label>(),
            // A new row adds up to a few hundred units below; the column still follows it from that far up.
            autoMoveAreaHeight = 480,
        };
        root.With(player);
        return root.With(new PanelMessenger { _messengerPlayer = player, _title = title.Require<Label>() });
    }

    private static readonly Vector4 ChoiceBorder = new(40, 40, 40, 40);

    /// <summary>
    /// Choices and ChoiceTexts run in parallel: index i of each belongs to the same row.
    /// </summary>
    private sealed record InputParts(
        Button Input,
        Button Send,
        Button[] Choices,
        Label[] ChoiceTexts,
        SceneObject SelectionArea,
        Label TextInput
    );

    /// <summary>
    /// The area's height is animated, so its children hold on to different edges: the bar keeps its
    /// height at the upper edge and rides up with it, and the choice rows fill the space that opens
    /// below.
    /// </summary>
    private static (SceneObject Area, InputParts Parts) InputArea()
    {
        var input = PictureButton("InputButton", MessengerPictures.InputButton(0))
            .At(new Vector2(0, 0.5f), new Vector2(112, 112), new Vector2(40, 0), new Vector2(0, 0.5f));
        var send = PictureButton("SendButton", MessengerPictures.SendButton(0))
            .At(new Vector2(1, 0.5f), new Vector2(112, 112), new Vector2(-40, 0), new Vector2(1, 0.5f));
        var text = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.Ink).Fill();
        // On a stretched rect a size delta of -64 leaves 32 free at each side. The hint has the
        // same inset, so it stands where the text will.
        text.RectTransform.SizeDelta = new Vector2(-64, 0);
        var label = text.Require<Label>();
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
        var hint = Kit.Text("Hint", "＋から返信を選べます", Theme.Text.Caption, Theme.Colors.SubInk).Fill();
        hint.RectTransform.SizeDelta = new Vector2(-64, 0);
        hint.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var field = Ui.Rect("InputField")
            .With(
                new RoundedBox
                {
                    CornerRadius = 52,
                    Color = Theme.Colors.GroundLow,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                }
            )
            .Children(hint, text)
            .With(new EmptyTextHint { source = label, hint = hint });
        var fieldRect = field.RectTransform;
        fieldRect.AnchorMin = new Vector2(0, 0.5f);
        fieldRect.AnchorMax = new Vector2(1, 0.5f);
        // 176 is kept free at each side: a margin of 40, a button of 112 and a gap of 24.
        fieldRect.SizeDelta = new Vector2(-2 * 176, 104);
        var bar = Ui.Rect("Bar").Band(0, BarHeight).Children(input, field, send);

        var choices = new Button[3];
        var texts = new Label[3];
        var rows = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var choiceText = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.Ink, alignment: TextAlignment.Center)
                .Fill();
            choiceText.RectTransform.SizeDelta = new Vector2(-64, 0);
            var choiceLabel = choiceText.Require<Label>();
            choiceLabel.VerticalAlignment = TextVerticalAlignment.Middle;
            choiceLabel.Style = choiceLabel.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            var face = new Image
            {
                Sprite = MessengerPictures.Load(MessengerPictures.ChoiceFace(1), ChoiceBorder),
                Type = ImageType.Sliced,
            };
            var button = new Button { TargetGraphic = face, Colors = ChoiceStates };
            // The label takes the button's state colours along with the face, so text and picture
            // change together.
            button.AlsoTinted.Add(choiceLabel);
            rows[i] = Ui.Rect($"Choice{i + 1}")
                .With(face)
                .With(button)
                .With(new LayoutElement { PreferredHeight = ChoiceHeight })
                .Children(choiceText);
            (choices[i], texts[i]) = (button, choiceLabel);
        }
        var selection = Ui.Rect("SelectionArea")
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(48, 48, 0, 0),
                    Spacing = ChoiceGap,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(rows);
        // With the area opened to 616 this leaves 616 - 176 - 32 = 408 for the rows, which need
        // 376 with their gaps. In the closed area the height would be 184 - 208 = -24, so the
        // selection starts hidden.
        Between(selection.RectTransform, BarHeight - 8, 32);
        selection.Active = false;

        var face2 = Ui.Rect("Face")
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Card,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, 8),
                    ShadowBlur = 40,
                }
            )
            .Fill();
        // The face runs on below the screen, so that only its upper corners are round.
        face2.RectTransform.SizeDelta = new Vector2(0, 64);
        // The extra 64 would spread evenly about the centre; moving the face 32 down puts all of
        // it under the lower edge and keeps the top flush.
        face2.RectTransform.AnchoredPosition = new Vector2(0, -32);
        var area = Ui.Rect("InputArea").Children(face2, bar, selection);
        var rect = area.RectTransform;
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, BarHeight);
        // An opening ends at the height where the closing starts, and the reverse, so the area
        // does not jump between them. The pivot on the lower edge lets only the top edge move.
        area.With(
            new AnimationControllerByField
            {
                animationSequenceDataList =
                [
                    Resize(MessengerPlayer.InputAreaOpenAnim, BarHeight, OpenHeight, 0.25f, Ease.OutCubic),
                    Resize(MessengerPlayer.InputAreaCloseAnim, OpenHeight, BarHeight, 0.2f, Ease.InCubic),
                    Resize(MessengerPlayer.OpenAnim, BarHeight, OpenHeight, 0.25f, Ease.OutCubic),
                ],
            }
        );
        return (
            area,
            new InputParts(input.Require<Button>(), send.Require<Button>(), choices, texts, selection, label)
        );
    }

    private static readonly StateColors ChoiceStates = new(
        Color.White,
        new Color(0.86f, 0.82f, 0.84f),
        Color.White,
        new Color(0.92f, 0.9f, 0.91f, 0.55f)
    );

    /// <summary>
    /// Only the height varies; x stays 0 because the area's anchors already span the full width.
    /// </summary>
    private static SequenceData Resize(string name, float from, float to, float seconds, Ease ease) =>
        new()
        {
            dataName = name,
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.SizeDelta,
                    sizeDelta = new SizeDeltaAnimation
                    {
                        startValue = new Vector2(0, from),
                        endValue = new Vector2(0, to),
                        duration = seconds,
                        ease = ease,
                    },
                },
            ],
        };

    /// <summary>Spans the parent's width, and its height less a band at the top and one at the bottom.</summary>
    internal static void Between(RectTransform rect, float top, float bottom)
    {
        // The margins come off the height, and half their difference shifts the centre: for the
        // chat area, 216 and 184 give a size delta of -400 and a position of -16, since the larger
        // top margin pushes it down.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(0, -(top + bottom));
        rect.AnchoredPosition = new Vector2(0, (bottom - top) / 2);
    }

    /// <summary>The soft ground of a chat: warm white into a blush of rose.</summary>
    internal static SceneObject Ground() =>
        Ui.Rect("Ground")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = 0,
                    Color = Color.Hex(0xFFF4F1),
                    BottomColor = Color.Hex(0xF8E1E8),
                    RaycastTarget = false,
                }
            );

    internal static SceneObject IconButton(string name, IconShape shape)
    {
        // The clear box takes up the whole rect, and its radius of 60 is half of the header
        // buttons' 120; the button's states tint only the 64 wide icon.
        var face = new RoundedBox { CornerRadius = 60, Color = Color.Clear };
        var icon = Kit.Icon("Icon", shape, Theme.Colors.Rose).At(new Vector2(0.5f), new Vector2(64, 64));
        var button = new Button { TargetGraphic = icon.Require<LineIcon>(), Colors = StateColors.Default };
        return Ui.Rect(name).With(face).With(button).Children(icon);
    }

    private static SceneObject PictureButton(string name, string picture)
    {
        var image = new Image { Sprite = MessengerPictures.Load(picture), PreserveAspect = true };
        return Ui.Rect(name).With(image).With(new Button { TargetGraphic = image, Colors = StateColors.Default });
    }

    /// <summary>A row template, kept hidden in the panel; the player makes its rows from it.</summary>
    private static SceneObject Template(SceneObject root, SceneObject template)
    {
        // Hidden before it joins the root, so the template does not enter the panel as a visible
        // row.
        template.Active = false;
        root.Children(template);
        return template;
    }
}
