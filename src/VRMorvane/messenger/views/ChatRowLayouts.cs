/*
 * Builds the template objects for a chat column's rows and wires each one to the view component
 * that runs it. The left and right rows start from the frame made by Row, add their parts, attach
 * a MessengerViewText and then pass through Also to Bind, which hands that view the row's
 * LayoutElement; the stamp row makes its element itself. Balloon and row sizes set here hold only
 * until the views measure their content, while offsets, pivots and paddings stay in force and have
 * to agree with the views' arithmetic.
 */
using VRMorvane.UI;

namespace VRMorvane.Messenger;

/// <summary>
/// The three row templates of a chat column, each as wide as the column: his balloon under his icon and name with the
/// typing dots in its place until he has written, her balloon on the right with its read mark, and his stamp.
/// </summary>
public static class ChatRowLayouts
{
    public const int Width = 1125;
    public const float IconSize = 112;
    /// <summary>
    /// The icon ends at 40 + 112 = 152, so the balloon starts 24 to the right of it.
    /// </summary>
    public const float BalloonLeft = 176;
    public const float NameHeight = 48;

    /// <summary>Around the text in the balloon; his also leaves room above the balloon for his name.</summary>
    private static readonly Vector2 LeftPadding = new(36, 32);
    /// <summary>
    /// The view makes the row 2 * 28 = 56 taller than the balloon, which hangs 24 below the row's
    /// top, so 32 stays free beneath it.
    /// </summary>
    private static readonly Vector2 RightPadding = new(36, 28);

    public static readonly Color BalloonLeftColor = Color.White;
    public static readonly Color BalloonRightColor = Theme.Colors.Rose;

    public static SceneObject Left()
    {
        var text = Text("Text", Theme.Colors.Ink, LeftPadding);
        var balloon = Balloon("Balloon", BalloonLeftColor, new Vector2(0, 1), new Vector2(BalloonLeft, -NameHeight - 8))
            .Children(text.Object);
        // The centres fall at 52, 92 and 132, symmetric in the 184 wide indicator. The dots share
        // one height because the indicator takes the first dot's resting place for them all;
        // starting at -4 and rising by the default 8, they swing evenly about the middle. Array
        // order is the order in which they move.
        var dots = Enumerable
            .Range(0, 3)
            .Select(i =>
                Ui.Rect($"Dot{i}")
                    .At(new Vector2(0, 0.5f), new Vector2(22, 22), new Vector2(52 + i * 40, -4), new Vector2(0.5f))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 11,
                            Color = Theme.Colors.RoseLight,
                            RaycastTarget = false,
                        }
                    )
            )
            .ToArray();
        // Held in a variable because the same component is both drawn on the indicator and given
        // to its view, which fades it and reads its size.
        var waitFace = new RoundedBox
        {
            CornerRadius = 48,
            Color = BalloonLeftColor,
            RaycastTarget = false,
        };
        // Has the same top left corner as the balloon, 56 below the row's top, so the text appears
        // where the dots were. Its height of 96 plus twice the padding of 32 gives a row of 160.
        var wait = Ui.Rect("InputWait")
            .At(new Vector2(0, 1), new Vector2(184, 96), new Vector2(BalloonLeft, -NameHeight - 8), new Vector2(0, 1))
            .With(waitFace)
            .Children(dots);
        wait.With(
            new MessengerViewInputWait
            {
                balloon = waitFace,
                dots = [.. dots.Select(dot => (Graphic)dot.Require<RoundedBox>())],
            },
            out var inputWait
        );
        var name = Kit.Text("Name", "", Theme.Text.Caption, Theme.Colors.SubInk, bold: true)
            .At(new Vector2(0, 1), new Vector2(640, NameHeight), new Vector2(BalloonLeft + 8, 0), new Vector2(0, 1));
        var icon = Icon();
        return Row("MessageLeft")
            .Children(icon, name, wait, balloon)
            .With(
                new MessengerViewText
                {
                    text = text,
                    balloon = balloon.Require<RoundedBox>(),
                    icon = icon.Require<Image>(),
                    padding = LeftPadding,
                    forceWidth = Width,
                    bfName = name.Require<Label>(),
                    inputBalloon = inputWait,
                }
            )
            .Also(Bind);
    }

    public static SceneObject Right()
    {
        var text = Text("Text", Theme.Colors.OnAccent, RightPadding);
        var balloon = Balloon("Balloon", BalloonRightColor, new Vector2(1, 1), new Vector2(-48, -24))
            .Children(text.Object);
        // This is the mark's place beside a balloon of no size: its right edge is 16 left of the
        // balloon's right edge. The view shifts it left by the balloon's width, which turns those
        // 16 into the gap between the two.
        var read = Kit.Text("Read", "既読", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Right)
            .At(new Vector2(1, 1), new Vector2(96, 48), new Vector2(-48 - 16, -24), new Vector2(1, 1));
        return Row("MessageRight")
            .Children(read, balloon)
            .With(
                new MessengerViewText
                {
                    text = text,
                    balloon = balloon.Require<RoundedBox>(),
                    padding = RightPadding,
                    forceWidth = Width,
                    readedText = read.Require<Label>(),
                }
            )
            .Also(Bind);
    }

    public static SceneObject Stamp()
    {
        var stamp = Ui.Rect("Stamp")
            .At(new Vector2(0, 1), new Vector2(320, 288), new Vector2(BalloonLeft - 16, 0), new Vector2(0, 1))
            .With(new Image { RaycastTarget = false, PreserveAspect = true });
        var icon = Icon();
        // The preferred height starts at 0 so that it differs from the stamp's 288 on the view's
        // first update, which makes the view store the height, mark the column for layout and
        // report the change.
        var row = Ui.Rect("StampLeft")
            .At(new Vector2(0, 1), new Vector2(320, 288), default, new Vector2(0, 1))
            .With(new LayoutElement { PreferredWidth = Width, PreferredHeight = 0 }, out var entry);
        // The view is as large as its stamp; his icon and the stamp sit within the column's width to its right.
        return row.Children(icon, stamp)
            .With(
                new MessengerViewStamp
                {
                    stamp = stamp.Require<Image>(),
                    icon = icon.Require<Image>(),
                    layoutElement = entry,
                    forceWidth = Width,
                }
            );
    }

    private static SceneObject Row(string name) =>
        Ui.Rect(name)
            .At(new Vector2(0, 1), new Vector2(Width, 160), default, new Vector2(0, 1))
            .With(new LayoutElement { PreferredWidth = Width, PreferredHeight = 160 });

    /// <summary>
    /// Needs the view and the LayoutElement both on the row already, so it runs after the With that
    /// adds the view. Without it the view would size the row but leave the preferred size at its
    /// starting value.
    /// </summary>
    private static void Bind(SceneObject row)
    {
        var view = row.Require<MessengerViewText>();
        view.layoutElement = row.Require<LayoutElement>();
    }

    private static SceneObject Also(this SceneObject sceneObject, Action<SceneObject> action)
    {
        action(sceneObject);
        return sceneObject;
    }

    private static SceneObject Icon() =>
        Ui.Rect("Icon")
            .At(new Vector2(0, 1), new Vector2(IconSize, IconSize), new Vector2(40, -8), new Vector2(0, 1))
            .With(new Image { RaycastTarget = false, PreserveAspect = true });

    /// <summary>
    /// The corner serves as anchor and pivot alike, so a resize keeps that corner fixed: his
    /// balloon grows right and down, hers left and down.
    /// </summary>
    private static SceneObject Balloon(string name, Color color, Vector2 corner, Vector2 offset) =>
        Ui.Rect(name)
            .At(corner, new Vector2(200, 112), offset, corner)
            .With(
                new RoundedBox
                {
                    CornerRadius = 44,
                    Color = color,
                    RaycastTarget = false,
                }
            );

    /// <summary>
    /// The label sits one padding in from the balloon's top left corner. The view adds the padding
    /// twice to the text's size, which leaves the same space on the opposite sides, provided it is
    /// given the same padding as here.
    /// </summary>
    private static Label Text(string name, Color color, Vector2 padding)
    {
        var text = Kit.Text(name, "", Theme.Text.Body, color)
            .At(
                new Vector2(0, 1),
                new Vector2(MessengerViewText.MaxTextWidth, 56),
                new Vector2(padding.X, -padding.Y),
                new Vector2(0, 1)
            );
        return text.Require<Label>();
    }
}
