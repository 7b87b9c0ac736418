/*
 * Builds a card with texts, buttons, toggles, a slider and a text field, brings some of them into
 * a state worth seeing, and saves the drawn screen as a picture. The row helpers each add one
 * control to the card, whose vertical layout stacks them and whose fitter sets its height. Input
 * is then fed so that one button is held and the field is being edited before the interface is
 * drawn into a bitmap. A few pixels and states are checked as well, and CheckMark supplies the
 * toggle's tick as its own mesh.
 */
using SkiaSharp;
using VRMorvane.Platform.Tests.Text;

namespace VRMorvane.Platform.Tests.Ui;

/// <summary>Draws a small screen of every control, in its states, for a person to look at.</summary>
public sealed class UiKitSampleTests
{
    private static readonly Color Rose = Color.Hex(0xE8577F);
    private static readonly Color Ink = Color.Hex(0x4A3540);
    private static readonly Color Card = Color.Hex(0xFFFBF8);

    [Fact]
    public void The_kit_sample_draws_every_control()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        // Placed before the card, so that the card is drawn over it.
        var background = UiScene
            .Panel("Background")
            .With(
                new RoundedBox
                {
                    CornerRadius = 0,
                    Color = Color.Hex(0xFDEEF0),
                    BottomColor = Color.Hex(0xF6E4F4),
                }
            )
            .Place(ui.Canvas.Transform);
        ((RectTransform)background.Transform).Stretch();

        var card = ui.Box("Card", 96, 560, 933, 1500);
        // Box adds a plain white image; it is removed at once because the rounded box below takes
        // its place, and a square image would fill the corners.
        card.Require<Image>().RemoveNow();
        card.Add(
            new RoundedBox
            {
                Color = Card,
                CornerRadius = 48,
                ShadowColor = new Color(0.45f, 0.2f, 0.3f, 0.18f),
                ShadowBlur = 48,
                ShadowOffset = new Vector2(0, -16),
            }
        );
        card.Add(
            new VerticalLayoutGroup
            {
                Padding = Padding.All(64),
                Spacing = 40,
                ExpandChildHeight = false,
            }
        );
        // The fitter replaces the height of 1500. Moving the pivot to the top left keeps the top
        // edge where Box had put it, at 560 + 1500 = 2060, so the card shrinks or grows at its
        // bottom.
        card.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        ((RectTransform)card.Transform).Pivot = new Vector2(0, 1);
        ((RectTransform)card.Transform).AnchoredPosition = new Vector2(96, 2060);

        Text(card, "今日のデート", 56, bold: true);
        Text(card, "どこへ行こうか？　君の好きな場所を選んで。「海が見たい」なんて、いいね。", 40);
        var pressed = ButtonRow(card, "出かける", interactable: true);
        ButtonRow(card, "まだ決めない", interactable: true);
        ButtonRow(card, "準備中", interactable: false);
        ToggleRow(card, "通知を受け取る", on: true);
        ToggleRow(card, "夜は静かに", on: false);
        SliderRow(card, 0.65f);
        var field = FieldRow(card);

        // One finger holds a button down while another types in the field.
        UiScene.Feed.PointerDown(1, EventSystem.ScreenRectOf(pressed).Center);
        ui.Frames();
        UiScene.Feed.PointerDown(0, EventSystem.ScreenRectOf(field.Object).Center);
        UiScene.Feed.PointerUp(0, EventSystem.ScreenRectOf(field.Object).Center);
        ui.Frames();
        // The first part is committed and the second is still being composed, so the picture shows
        // both in one field.
        UiScene.Feed.TextTyped("湊くんと");
        UiScene.Feed.Composing("かふぇ", 3);
        ui.Frames();

        // The picture is 540 wide, so the renderer gets the factor from display units to pixels.
        // PixelAt uses the same factor and must change along with it.
        using var surface = SKSurface.Create(new SKImageInfo(540, 1170));
        surface.Canvas.Clear(SKColors.Black);
        InterfaceRenderer.DrawAll(surface.Canvas, 540f / Display.Width);
        using var bitmap = new SKBitmap(540, 1170);
        // Copies the drawn pixels into a bitmap, which can be saved and also read point by point.
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Screens.Save(bitmap, "ui-kit-sample");

        // The card's corner is rounded: the background shows there, not the card.
        var corner = EventSystem.ScreenRectOf(card);
        // The point is 2 units in from both edges, but about 65 from the centre of the corner's
        // arc (46 each way), beyond the radius of 48. It is compared with the card's colour alone,
        // because shadow and gradient blend there.
        Assert.NotEqual(Card.ToSkia(), PixelAt(bitmap, new Vector2(corner.X + 2, corner.Top - 2)));
        // At 40 units in, the point lies inside the padding of 64, where no row covers the card.
        Assert.Equal(Card.ToSkia(), PixelAt(bitmap, new Vector2(corner.X + 40, corner.Top - 600)));
        Assert.Equal(SelectionState.Pressed, pressed.Require<Button>().State);
        Assert.True(field.IsEditing);
        // The label is checked, not the field's value, because just the label includes the
        // composed part.
        Assert.Equal("湊くんとかふぇ", field.TextLabel!.Text);
    }

    /// <summary>
    /// Finds the pixel for a screen point. Screen y grows upwards and bitmap y downwards, so y is
    /// taken from the display's height before scaling.
    /// </summary>
    private static SKColor PixelAt(SKBitmap bitmap, Vector2 point)
    {
        var scale = 540f / Display.Width;
        return bitmap.GetPixel((int)(point.X * scale), (int)((Display.Height - point.Y) * scale));
    }

    private static Label Text(SceneObject parent, string text, float size, bool bold = false, Transform? under = null)
    {
        var label = new Label
        {
            Text = text,
            Color = Ink,
            FontSize = size,
            Bold = bold,
        };
        UiScene.Panel("Text").With(label).Place(under ?? parent.Transform);
        return label;
    }

    /// <summary>
    /// Adds a button whose radius of 56 is half its height of 112, which makes the ends full half
    /// circles. The two must change together to keep that shape.
    /// </summary>
    private static SceneObject ButtonRow(SceneObject card, string caption, bool interactable)
    {
        var face = new RoundedBox
        {
            Color = Rose,
            BottomColor = Color.Hex(0xD94472),
            CornerRadius = 56,
            ShadowColor = new Color(0.8f, 0.3f, 0.45f, 0.3f),
        };
        var row = UiScene
            .Panel("Button")
            .With(face)
            .With(new LayoutElement { PreferredHeight = 112 })
            .Place(card.Transform);
        var label = Text(row, caption, 40, bold: true, under: row.Transform);
        label.Color = Color.White;
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        ((RectTransform)label.Transform).Stretch();
        var button = row.Add(new Button { TargetGraphic = face, Interactable = interactable });
        // The caption is to change with the button's state along with the face. It joins the list
        // when the button is already in place, so Refresh is called to bring it up to date, which
        // matters for the disabled button.
        button.AlsoTinted.Add(label);
        button.Refresh();
        return row;
    }

    private static void ToggleRow(SceneObject card, string caption, bool on)
    {
        var row = UiScene.Panel("Toggle").With(new LayoutElement { PreferredHeight = 72 }).Place(card.Transform);
        // The group just positions its children and leaves their sizes alone, so the box stays 64
        // square and the caption needs the explicit SizeDelta below.
        row.Add(
            new HorizontalLayoutGroup
            {
                Spacing = 24,
                ChildAlignment = Alignment.MiddleLeft,
                ControlChildWidth = false,
                ControlChildHeight = false,
                ExpandChildWidth = false,
                ExpandChildHeight = false,
            }
        );
        var box = new RoundedBox
        {
            Color = Color.White,
            CornerRadius = 16,
            OutlineColor = Rose,
            OutlineWidth = 4,
        };
        var boxObject = UiScene.Panel("Box", width: 64, height: 64).With(box).Place(row.Transform);
        var check = new CheckMark { Color = Rose };
        var checkObject = UiScene
            .Panel("Check")
            .With(check)
            .With(new Shadow { EffectColor = new Color(0.6f, 0.2f, 0.3f, 0.35f), Distance = new Vector2(0, -3) })
            .Place(boxObject.Transform);
        ((RectTransform)checkObject.Transform).Stretch(inset: 12);
        var label = Text(row, caption, 40);
        ((RectTransform)label.Transform).SizeDelta = new Vector2(600, 56);
        // The initializer runs in the order written, so the graphics are set before IsOn decides
        // whether the tick shows.
        row.Add(
            new Toggle
            {
                TargetGraphic = box,
                Checkmark = check,
                IsOn = on,
            }
        );
    }

    /// <summary>
    /// Adds a slider whose fill lies in the track, and whose handle moves in an area of its own
    /// that is as wide as the track but as high as the row.
    /// </summary>
    private static void SliderRow(SceneObject card, float value)
    {
        var row = UiScene.Panel("Slider").With(new LayoutElement { PreferredHeight = 64 }).Place(card.Transform);
        var track = new RoundedBox { Color = Color.Hex(0xF3D9E0), CornerRadius = 12 };
        var trackObject = UiScene.Panel("Track").With(track).Place(row.Transform);
        var trackRect = (RectTransform)trackObject.Transform;
        trackRect.Stretch();
        // On a stretched rectangle SizeDelta is added to the parent's size, so the track is 64
        // narrower than the row and 64 - 40 = 24 high, twice its corner radius. The missing width
        // leaves the 56-wide handle room to stand out at the ends.
        trackRect.SizeDelta = new Vector2(-64, -40);
        var fill = UiScene
            .Panel("Fill")
            .With(new RoundedBox { Color = Rose, CornerRadius = 12 })
            .Place(trackObject.Transform);
        ((RectTransform)fill.Transform).Stretch();
        var handleArea = UiScene.Panel("Handles").Place(row.Transform);
        ((RectTransform)handleArea.Transform).Stretch();
        ((RectTransform)handleArea.Transform).SizeDelta = new Vector2(-64, 0);
        var handle = UiScene
            .Panel("Handle", width: 56, height: 56)
            .With(
                new RoundedBox
                {
                    Color = Color.White,
                    CornerRadius = 28,
                    OutlineColor = Rose,
                    OutlineWidth = 4,
                    ShadowColor = new Color(0.5f, 0.2f, 0.3f, 0.3f),
                }
            )
            .Place(handleArea.Transform);
        var slider = row.Add(
            new Slider { FillRect = (RectTransform)fill.Transform, HandleRect = (RectTransform)handle.Transform }
        );
        // Set last, when the slider is in the scene and knows the fill and the handle it has to
        // move.
        slider.Value = value;
    }

    private static TextField FieldRow(SceneObject card)
    {
        var box = new RoundedBox
        {
            Color = Color.White,
            CornerRadius = 24,
            OutlineColor = Color.Hex(0xE9C4CF),
            OutlineWidth = 3,
        };
        var row = UiScene
            .Panel("Field")
            .With(box)
            .With(new LayoutElement { PreferredHeight = 104 })
            .Place(card.Transform);
        var text = Text(row, "", 40, under: row.Transform);
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        ((RectTransform)text.Transform).Stretch(inset: 28);
        // Has the same size, inset and alignment as the text label, so the hint stands just where
        // typed text will appear.
        var placeholder = Text(row, "メッセージを入力", 40, under: row.Transform);
        placeholder.Color = Color.Hex(0x9A8790);
        ((RectTransform)placeholder.Transform).Stretch(inset: 28);
        placeholder.VerticalAlignment = TextVerticalAlignment.Middle;
        return row.Add(
            new TextField
            {
                TextLabel = text,
                Placeholder = placeholder,
                CaretColor = Rose,
                TargetGraphic = box,
            }
        );
    }

    /// <summary>A tick made of two bars, to show a mesh graphic with an effect.</summary>
    private sealed class CheckMark : MeshGraphic
    {
        /// <summary>
        /// Places three points as fractions of the rectangle, so the tick scales with it. Both bars
        /// share the middle point. In a box of 64 with an inset of 12 the rectangle is 40 square:
        /// the points are (4, 20), (16, 7.2) and (36.8, 34) from its corner, and the bars 6.4
        /// thick.
        /// </summary>
        protected override void OnPopulateMesh(VertexList mesh)
        {
            var r = Rect.Rect;
            Bar(
                mesh,
                new Vector2(r.X + r.Width * 0.1f, r.Y + r.Height * 0.5f),
                new Vector2(r.X + r.Width * 0.4f, r.Y + r.Height * 0.18f),
                r.Width * 0.16f
            );
            Bar(
                mesh,
                new Vector2(r.X + r.Width * 0.4f, r.Y + r.Height * 0.18f),
                new Vector2(r.X + r.Width * 0.92f, r.Y + r.Height * 0.85f),
                r.Width * 0.16f
            );
        }

        /// <summary>
        /// Adds a thick line as four corners and two triangles. The points must differ, since
        /// normalizing a zero vector gives NaN.
        /// </summary>
        private void Bar(VertexList mesh, Vector2 from, Vector2 to, float width)
        {
            // Turns the direction by a quarter and scales it to half the width, so the corners lie
            // evenly on both sides of the line.
            var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
            // Lengthens both ends by half the width, so that two bars meeting at a point overlap
            // and leave no notch. From (0, 0) to (10, 0) with width 2, the corners are (-1, -1),
            // (-1, 1), (11, 1) and (11, -1).
            var along = Vector2.Normalize(to - from) * width / 2;
            var a = mesh.Add(from - across - along, Color);
            mesh.Add(from + across - along, Color);
            mesh.Add(to + across + along, Color);
            mesh.Add(to - across + along, Color);
            // The triangles share the diagonal from a to a + 2. The indices count on the four
            // corners being added in a row, going round the outline.
            mesh.AddTriangle(a, a + 1, a + 2);
            mesh.AddTriangle(a + 2, a + 3, a);
        }
    }
}
