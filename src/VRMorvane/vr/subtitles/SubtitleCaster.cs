namespace VRMorvane.VR;

/// <summary>
/// The binding of subtitle tracks on one subtitle canvas: it takes a line as written, puts the names in, turns "\n"
/// into a line break, and hands it to its label. The same line twice does nothing.
/// </summary>
public sealed class SubtitleCaster : Component
{
    public required SubtitleManager subtitleMgr { get; init; }

    [NotCopied]
    private string? subtitleID;

    [NotCopied]
    private readonly List<ReplaceTextSet> replaces = [];

    public string? Subtitle
    {
        get => subtitleID;
        set => ChangeSubtitle(value, false);
    }

    public void ChangeSubtitle(string? id, bool autoWithout)
    {
        if (id == subtitleID)
            return;
        subtitleID = id;
        subtitleMgr.SetText(id is null ? "" : FixString(id));
    }

    public void AddReplaceSet(string original, string replaced) => replaces.Add(new ReplaceTextSet(original, replaced));

    public void AddReplaceSet(ReplaceTextSet set) => replaces.Add(set);

    public void AddReplaceSet(IEnumerable<ReplaceTextSet> sets) => replaces.AddRange(sets);

    public void ChangeShow(bool isShow) => subtitleMgr.fader.ChangeShow(isShow);

    public string FixString(string text)
    {
        foreach (var (original, replaced) in replaces)
        {
            if (original.Length > 0)
                text = text.Replace(original, replaced, StringComparison.Ordinal);
        }
        return text.Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
