using VRMorvane.VR;

namespace Qem.Timeline;

/// <summary>
/// The mixer of a subtitle track. While a clip plays its line stays on the caster; while two blend the heavier one's
/// line shows, set once a frame so that its reveal is not restarted; between clips the caster falls back to what it
/// showed when the track first played.
/// </summary>
public sealed class SubtitleMixerBehaviour : ITimelineMixer
{
    private string? m_DefaultString;
    private bool m_FirstFrameHappened;
    private SubtitleCaster? m_TrackBinding;

    public void ProcessFrame(
        PlayableDirector director,
        object? binding,
        IReadOnlyList<(TimelineClip Clip, float Weight)> inputs
    )
    {
        if (binding is not SubtitleCaster caster)
            return;
        m_TrackBinding = caster;
        if (!m_FirstFrameHappened)
        {
            m_DefaultString = caster.Subtitle;
            m_FirstFrameHappened = true;
        }
        var (greatest, total, active) = (0f, 0f, 0);
        string? heaviest = null;
        foreach (var (clip, weight) in inputs)
        {
            if (weight > greatest && clip.Content is SubtitleBehaviour line)
            {
                heaviest = line.String;
                greatest = weight;
            }
            total += weight;
            if (!Maths.Approximately(weight, 0))
                active++;
        }
        if (active != 1 && 1 - total > greatest)
            caster.Subtitle = m_DefaultString;
        else if (heaviest is not null)
            caster.Subtitle = heaviest;
    }

    public void OnRelease(object? binding)
    {
        m_FirstFrameHappened = false;
        if ((binding as SubtitleCaster ?? m_TrackBinding) is { IsDestroyed: false } caster)
            caster.Subtitle = m_DefaultString;
    }
}
