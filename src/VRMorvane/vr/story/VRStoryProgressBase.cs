using Qem.Utility;

namespace VRMorvane.VR;

/// <summary>
/// A step of an episode: it plays its director from the start when entered and stops it when left, and acts once
/// when its timeline has ended (no director, stopped, or at its length).
/// </summary>
public abstract class VRStoryProgressBase(VRStoryProgressManager manager, PlayableDirector? playableDirector)
    : StateBase
{
    protected VRStoryProgressManager manager { get; } = manager;
    public PlayableDirector? playableDirector { get; } = playableDirector;
    protected bool isEnding;
    protected double duration = playableDirector?.Duration ?? 0;

    public double TimelineTime => playableDirector?.Time ?? 0;
    public double TimelineAllTime => playableDirector?.Duration ?? 0;

    public virtual void CheckUseAssets(List<string> assets) { }

    public virtual void OnEndTimeline() { }

    /// <summary>The names of the steps this one can lead to.</summary>
    public abstract IEnumerable<string> Targets { get; }

    public override void In()
    {
        if (playableDirector is { } director)
        {
            director.Stop();
            director.Play();
        }
        isEnding = false;
    }

    public override void Out() => playableDirector?.Stop();

    public override void Main()
    {
        if (!isEnding && HasEnded())
        {
            isEnding = true;
            OnEndTimeline();
        }
    }

    private bool HasEnded() =>
        playableDirector is not { } director || director.State != DirectorState.Playing || director.Time >= duration;
}
