/*
 * Runs the behaviour of each clip that holds the current time, reports an exit once when time
 * leaves it, then passes all clips to the optional mixer. The player keeps the last frame of each
 * clip it is inside, so an exit gets the clip's last moment inside rather than the time after it.
 * Release exits the clips still inside before it releases the mixer.
 */
namespace VRMorvane.Platform;

/// <summary>Clips whose content is an <see cref="ITimelineBehaviour"/>, called with the clip's local time and weight.</summary>
public sealed class CustomTrack(string name) : TimelineTrack(name)
{
    /// <summary>Made for each director that plays the track, after its clips' own behaviours have run.</summary>
    public Func<ITimelineMixer>? CreateMixer { get; init; }

    internal override TrackPlayer CreatePlayer() => new Player(this);

    private sealed class Player(CustomTrack track) : TrackPlayer
    {
        private readonly Dictionary<TimelineClip, TimelineFrame> _inside = [];
        private readonly ITimelineMixer? _mixer = track.CreateMixer?.Invoke();
        private readonly List<(TimelineClip Clip, float Weight)> _inputs = [];

        public override void Evaluate(PlayableDirector director, object? binding, double time)
        {
            foreach (var clip in track.Clips)
            {
                if (clip.Content is not ITimelineBehaviour behaviour)
                    continue;
                if (clip.Contains(time))
                {
                    var frame = new TimelineFrame(director, binding, clip, clip.LocalTime(time), clip.WeightAt(time));
                    // Stored before the call, so a behaviour that throws here still gets its exit
                    // later.
                    _inside[clip] = frame;
                    behaviour.ProcessFrame(frame);
                }
                else if (_inside.Remove(clip, out var last))
                    behaviour.OnExit(last);
            }
            if (_mixer is null)
                return;
            // The same list is refilled for each evaluation, so a mixer must copy what it wants to
            // keep.
            _inputs.Clear();
            foreach (var clip in track.Clips)
                _inputs.Add((clip, clip.Contains(time) ? clip.WeightAt(time) : 0));
            _mixer.ProcessFrame(director, binding, _inputs);
        }

        public override void Release(object? binding)
        {
            // The cast holds because only clips with a behaviour are added, and a clip's content
            // cannot be replaced.
            foreach (var (clip, last) in _inside)
                ((ITimelineBehaviour)clip.Content!).OnExit(last);
            _inside.Clear();
            _mixer?.OnRelease(binding);
        }
    }
}
