namespace Qem.Timeline;

/// <summary>A subtitle clip: its text, with the name placeholders and "\n" for a line break.</summary>
public sealed class SubtitleBehaviour : ITimelineBehaviour
{
    public string String = "";

    public void ProcessFrame(TimelineFrame frame) { }
}
