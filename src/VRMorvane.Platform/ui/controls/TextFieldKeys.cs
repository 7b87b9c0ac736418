/*
 * Turns the editing keys pressed in one frame into calls on a text field's buffer, and tells
 * whether the text changed. Backspace, delete, left and right need only the buffer, while home,
 * end, up and down look up the label's laid-out lines to find the caret's new index. With a
 * control key held, the shortcuts run last, on whatever selection the plain keys left.
 */
namespace VRMorvane.Platform;

/// <summary>What the editing keys of one frame do to a text field.</summary>
internal static class TextFieldKeys
{
    /// <summary>True if the text changed. Enter is the field's own business.</summary>
    public static bool Apply(TextField field, TextEditBuffer edit)
    {
        var changed = false;
        if (Input.WasPressed(Key.Backspace))
            changed |= edit.Backspace();
        if (Input.WasPressed(Key.Delete))
            changed |= edit.Delete();
        if (Input.WasPressed(Key.Left))
            edit.Left();
        if (Input.WasPressed(Key.Right))
            edit.Right();
        if (Input.WasPressed(Key.Home))
            edit.MoveTo(LineEdge(field, edit, end: false));
        if (Input.WasPressed(Key.End))
            edit.MoveTo(LineEdge(field, edit, end: true));
        // Up wins if both keys were pressed in the same frame.
        if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down))
            edit.MoveTo(LineAbove(field, edit, Input.WasPressed(Key.Up) ? -1 : 1));
        if (Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl))
            changed |= Shortcuts(edit);
        return changed;
    }

    /// <summary>
    /// Select all, and copy, cut and paste through the clipboard; a paste keeps to the limit and, on one line, drops
    /// line breaks.
    /// </summary>
    private static bool Shortcuts(TextEditBuffer edit)
    {
        if (Input.WasPressed(Key.A))
            edit.SelectAll();
        // Read after select all, so A and C pressed in one frame copy the whole text.
        var selected = edit.Text[edit.SelectionStart..edit.SelectionEnd];
        if (Input.WasPressed(Key.C) && selected.Length > 0)
            Clipboard.SetText(selected);
        if (Input.WasPressed(Key.X) && selected.Length > 0)
        {
            Clipboard.SetText(selected);
            // Returns before the paste check, so X and V in one frame cut without pasting.
            return edit.Insert("");
        }
        return Input.WasPressed(Key.V) && Clipboard.GetText() is { Length: > 0 } pasted && edit.Insert(pasted);
    }

    private static int LineEdge(TextField field, TextEditBuffer edit, bool end)
    {
        // With no layout the whole text counts as one line, from 0 to its length.
        if (field.TextLabel?.Layout is not { } layout)
            return end ? edit.Text.Length : 0;
        var line = layout.Lines[layout.LineOf(edit.Caret)];
        // If the layout still describes longer text than the buffer holds, a line end of 10 is cut
        // to the 9 characters left.
        return Math.Min(end ? line.End : line.Start, edit.Text.Length);
    }

    private static int LineAbove(TextField field, TextEditBuffer edit, int direction)
    {
        if (field.TextLabel?.Layout is not { } layout)
            return edit.Caret;
        var lineIndex = layout.LineOf(edit.Caret) + direction;
        // Up from the first line goes to the start of the text, down from the last line to its
        // end.
        if (lineIndex < 0 || lineIndex >= layout.Lines.Count)
            return direction < 0 ? 0 : edit.Text.Length;
        var line = layout.Lines[lineIndex];
        var x = layout.CaretPosition(edit.Caret).X;
        // Aims at the middle of the target line's height, at the caret's present x; no column is
        // remembered between presses.
        return Math.Min(layout.IndexAt(new Vector2(x, line.Top + line.Height / 2)), edit.Text.Length);
    }
}
