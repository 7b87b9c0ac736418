/*
 * Draws from the field's edit state and the label's layout, read afresh on each draw.
 * TextField.ShowText adds it to the label's own object and sets Field, so both are found here
 * without a search. Nothing is drawn unless the field is being edited.
 */
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Drawn over a text field's label: the selection, the line under the composition, and the caret, which blinks
/// once a second but shows steadily just after an edit.
/// </summary>
internal sealed class TextCaret : Graphic
{
    public TextCaret() => RaycastTarget = false;

    public TextField? Field { get; set; }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Field is not { IsEditing: true } field || Object.Get<Label>() is not { } label)
            return;
        var layout = label.Layout;
        var paint = Paint;
        canvas.Save();
        // Layout positions exclude the label's offset; TextField.IndexAt subtracts the same one.
        canvas.Translate(label.Offset.X, label.Offset.Y);
        if (field.SelectionEnd > field.SelectionStart)
        {
            paint.Color = (field.SelectionColor with { A = field.SelectionColor.A * alpha }).ToSkia();
            foreach (var box in layout.RangeRects(field.SelectionStart, field.SelectionEnd))
                canvas.DrawRect(box, paint);
        }
        var caret = field.CaretIndex;
        paint.Color = (field.CaretColor with { A = field.CaretColor.A * alpha }).ToSkia();
        // Size 48 gives 3; anything under 32 stays at 2.
        var thickness = Math.Max(2, label.FontSize / 16);
        if (field.Composition.Length > 0)
        {
            // The label's text has the composition inserted at the caret, so it starts at that
            // index.
            foreach (var box in layout.RangeRects(caret, caret + field.Composition.Length))
                canvas.DrawRect(new SKRect(box.Left, box.Bottom - thickness, box.Right, box.Bottom), paint);
            // With the caret at 3 and the composition's own at 2, the bar stands at 5.
            caret += Math.Min(Input.CompositionCaret, field.Composition.Length);
        }
        // ShowText resets LastEdit, restarting the cycle: 0.6 seconds shown, 0.4 hidden.
        var blink = (Clock.RealTime - field.LastEdit) % 1.0 < 0.6;
        if (blink && layout.Lines.Count > 0)
        {
            var top = layout.CaretPosition(caret);
            var height = layout.Lines[layout.LineOf(caret)].Height;
            canvas.DrawRect(SKRect.Create(top.X - thickness / 2, top.Y, thickness, height), paint);
        }
        canvas.Restore();
    }
}
