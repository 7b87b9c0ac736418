namespace VRMorvane.UI;

/// <summary>
/// Keeps, every frame, the corners of the last visible character of a label, in the label's own space: where a
/// "more" arrow sits after a line of text. All four are zero when nothing is visible.
/// </summary>
public sealed class LastTextPosition : Component
{
    public Label? Text { get; set; }

    public Vector3 BottomLeft { get; private set; }
    public Vector3 TopLeft { get; private set; }
    public Vector3 TopRight { get; private set; }
    public Vector3 BottomRight { get; private set; }

    protected override void OnLateUpdate() => Measure();

    /// <summary>What the per-frame step does; for a caller that needs the corners at once.</summary>
    public void Measure()
    {
        BottomLeft = TopLeft = TopRight = BottomRight = Vector3.Zero;
        if (Text is not { } label)
            return;
        var characters = label.Layout.Characters;
        var shown = Math.Min(characters.Count, label.VisibleCharacters);
        for (var i = shown - 1; i >= 0; i--)
        {
            if (characters[i].IsWhiteSpace)
                continue;
            // Layout space runs down from the top left of the rectangle; the label's own space runs up from its pivot.
            var quad = characters[i].Rect;
            var rect = label.Rect.Rect;
            var (left, right) = (rect.X + label.Offset.X + quad.Left, rect.X + label.Offset.X + quad.Right);
            var (top, bottom) = (rect.Top - label.Offset.Y - quad.Top, rect.Top - label.Offset.Y - quad.Bottom);
            BottomLeft = new Vector3(left, bottom, 0);
            TopLeft = new Vector3(left, top, 0);
            TopRight = new Vector3(right, top, 0);
            BottomRight = new Vector3(right, bottom, 0);
            return;
        }
    }
}
