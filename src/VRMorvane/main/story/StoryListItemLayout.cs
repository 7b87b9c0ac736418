/*
 * Builds an episode row as a tree of objects and hands its parts to a StoryListItem, which fills
 * them later. The picture carries its spinner and lock veil, while the texts and other marks sit
 * directly on the card. The whole card is the button, and a tap on it goes to SelectStory. The row
 * comes back inactive and blank, so its user still has to call CreateSubject and InitListItem and
 * then activate it.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>An episode row: a white card with its picture on the left, its number, title and marks beside it.</summary>
public static class StoryListItemLayout
{
    public const float Width = 1029;
    public const float Height = 320;
    private const float CardHeight = 296;
    private const float ThumbWidth = 424;
    private const float ThumbHeight = 264;

    public static SceneObject Build()
    {
        var thumb = StoryKit.RoundPicture("Thumbnail", 24, out var image);
        // Centred at 264 high in a card of 296, the picture keeps 16 above and below, the same as
        // its inset from the left.
        thumb.At(new Vector2(0, 0.5f), new Vector2(ThumbWidth, ThumbHeight), new Vector2(16, 0), new Vector2(0, 0.5f));
        var loading = Ui.Rect("Loading")
            .Fill()
            .Children(
                Kit.Icon("Spinner", IconShape.Spinner, Theme.Colors.RoseLight).At(new(0.5f), new Vector2(72, 72))
            );
        var locked = Ui.Rect("Lock")
            .Fill()
            .With(new RoundedBox { CornerRadius = 24, Color = new Color(0.29f, 0.17f, 0.22f, 0.55f) })
            .Children(StoryKit.Mark("LockMark", StoryPictures.LockMark, new Vector2(96, 96)));
        // Later children draw over earlier ones, so the veil covers the spinner and the picture;
        // inside the mask, both are clipped to its round corners.
        thumb.Children(loading, locked);
        var newMark = StoryKit.Mark("New", StoryPictures.NewMark, new Vector2(136, 64));
        // The mark rises 10 above the card's top edge, so it belongs to the card and not to the
        // picture, whose mask would cut it off.
        newMark.At(new Vector2(0, 1), new Vector2(136, 64), new Vector2(4, 10), new Vector2(0, 1));

        // The text column starts at 424 + 48 = 472, which is 32 past the picture's right edge at
        // 16 + 424 = 440.
        var number = Kit.Text("Number", "", Theme.Text.Body, Theme.Colors.Rose, bold: true)
            .At(new Vector2(0, 1), new Vector2(200, 56), new Vector2(ThumbWidth + 48, -36), new Vector2(0, 1));
        var vr = StoryKit.Pill("VRMark", "VR", Theme.Colors.Rose, Theme.Colors.OnAccent, 88, 48);
        vr.At(new Vector2(0, 1), new Vector2(88, 48), new Vector2(ThumbWidth + 184, -40), new Vector2(0, 1));
        var title = Kit.Text("Title", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(480, 140), new Vector2(ThumbWidth + 48, -100), new Vector2(0, 1));
        var arrow = Kit.Icon("Arrow", IconShape.Back, Theme.Colors.RoseLight)
            .At(new Vector2(1, 0.5f), new Vector2(48, 48), new Vector2(-40, 0), new Vector2(1, 0.5f));
        // Half a turn makes the back arrow point onward, to the right.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 180);

        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 24,
        };
        var button = new Button { TargetGraphic = face, Colors = StoryKit.Presses };
        // At 1013 by 296 inside a row of 1029 by 320, the card leaves 8 free at each side and 12
        // above and below.
        var card = Ui.Rect("Card")
            .At(new Vector2(0.5f), new Vector2(Width - 16, CardHeight))
            .With(face)
            .With(button)
            .Children(thumb, newMark, number, vr, title, arrow);
        var item = new StoryListItem
        {
            m_LoadingObject = loading,
            m_StoryImage = image,
            m_NewIcon = newMark,
            m_VR_ModeIcon = vr,
            m_LockIcon = locked,
            m_StoryTitle = title.Require<Label>(),
            m_StoryNoS = number.Require<Label>(),
            m_Button = button,
        };
        button.OnClick.Bind(item, static row => row.SelectStory());
        // Anchored to the top with its pivot at its foot, the row rests just above its parent's
        // top edge until it is positioned.
        return Ui.Rect("StoryListItem")
            .At(new Vector2(0.5f, 1), new Vector2(Width, Height), default, new Vector2(0.5f, 0))
            .With(item)
            .Children(card)
            .Inactive();
    }
}
