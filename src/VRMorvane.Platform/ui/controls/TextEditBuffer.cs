using System.Globalization;

namespace VRMorvane.Platform;

/// <summary>
/// The text of a field with its caret and selection, and the edits keys make to it. A character here is what a
/// reader sees as one, so that the limit and Backspace never split an emoji or a combined mark.
/// </summary>
internal sealed class TextEditBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>At most this many characters; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool MultiLine { get; set; }

    public bool HasSelection => Caret != Anchor;
    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);

    public void SetText(string text)
    {
        Text = CharacterLimit > 0 ? Limit(Clean(text), CharacterLimit) : Clean(text);
        Caret = Anchor = Text.Length;
    }

    /// <summary>Puts text in place of the selection, as much of it as the limit allows. True if anything changed.</summary>
    public bool Insert(string typed)
    {
        typed = Clean(typed);
        var kept = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        if (CharacterLimit > 0)
            typed = Limit(typed, CharacterLimit - new StringInfo(kept).LengthInTextElements);
        if (typed.Length == 0 && !HasSelection)
            return false;
        Text = kept.Insert(SelectionStart, typed);
        Caret = Anchor = SelectionStart + typed.Length;
        return true;
    }

    public bool Backspace() => HasSelection ? Insert("") : Caret > 0 && Remove(Previous(Caret), Caret);

    public bool Delete() => HasSelection ? Insert("") : Caret < Text.Length && Remove(Caret, Next(Caret));

    /// <summary>One character left; with a selection and no <paramref name="extend"/>, to its start.</summary>
    public void Left(bool extend = false) => MoveTo(HasSelection && !extend ? SelectionStart : Previous(Caret), extend);

    public void Right(bool extend = false) => MoveTo(HasSelection && !extend ? SelectionEnd : Next(Caret), extend);

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    private bool Remove(int start, int end)
    {
        Text = Text.Remove(start, end - start);
        Caret = Anchor = start;
        return true;
    }

    private string Clean(string text)
    {
        text = text.Replace("\r\n", "\n").Replace('\r', '\n');
        return string.Concat(text.Where(c => (c == '\n' && MultiLine) || !char.IsControl(c)));
    }

    private static string Limit(string text, int characters)
    {
        if (characters <= 0)
            return "";
        var elements = new StringInfo(text);
        return elements.LengthInTextElements <= characters ? text : elements.SubstringByTextElements(0, characters);
    }

    private int Previous(int index)
    {
        var start = 0;
        foreach (var boundary in Boundaries())
        {
            if (boundary >= index)
                break;
            start = boundary;
        }
        return start;
    }

    private int Next(int index)
    {
        foreach (var boundary in Boundaries())
        {
            if (boundary > index)
                return boundary;
        }
        return Text.Length;
    }

    private IEnumerable<int> Boundaries()
    {
        var enumerator = StringInfo.GetTextElementEnumerator(Text);
        while (enumerator.MoveNext())
            yield return enumerator.ElementIndex;
        yield return Text.Length;
    }
}
