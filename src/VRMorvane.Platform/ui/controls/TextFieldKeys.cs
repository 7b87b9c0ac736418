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
        if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down))
            edit.MoveTo(LineAbove(field, edit, Input.WasPressed(Key.Up) ? -1 : 1));
        return changed;
    }

    private static int LineEdge(TextField field, TextEditBuffer edit, bool end)
    {
        if (field.TextLabel?.Layout is not { } layout)
            return end ? edit.Text.Length : 0;
        var line = layout.Lines[layout.LineOf(edit.Caret)];
        return Math.Min(end ? line.End : line.Start, edit.Text.Length);
    }

    private static int LineAbove(TextField field, TextEditBuffer edit, int direction)
    {
        if (field.TextLabel?.Layout is not { } layout)
            return edit.Caret;
        var lineIndex = layout.LineOf(edit.Caret) + direction;
        if (lineIndex < 0 || lineIndex >= layout.Lines.Count)
            return direction < 0 ? 0 : edit.Text.Length;
        var line = layout.Lines[lineIndex];
        var x = layout.CaretPosition(edit.Caret).X;
        return Math.Min(layout.IndexAt(new Vector2(x, line.Top + line.Height / 2)), edit.Text.Length);
    }
}
