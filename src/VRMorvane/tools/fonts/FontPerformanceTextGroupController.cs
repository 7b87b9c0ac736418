namespace VRMorvane.Tools.Fonts;

/// <summary>One group of the font meter: the same text once per font variant, one variant shown at a time, and its glow.</summary>
public sealed class FontPerformanceTextGroupController : Component
{
    public List<Label> TextObjs = [];
    public Label? GlowText;

    /// <summary>Hides every label, then shows label <paramref name="no"/>; a number the group lacks throws after the hiding.</summary>
    public void TextChangeEvent(int no)
    {
        foreach (var label in TextObjs)
            label.Object.Active = false;
        TextObjs[no].Object.Active = true;
    }

    public void StringUpdate(string testStr)
    {
        foreach (var label in TextObjs)
            label.Text = testStr;
        GlowText?.Text = testStr;
    }

    protected override void OnStarted() => TextChangeEvent(0);
}
