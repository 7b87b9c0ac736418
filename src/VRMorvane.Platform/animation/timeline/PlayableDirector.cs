namespace VRMorvane.Platform;

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on the objects bound to its tracks, advancing in the update so that the
/// animators see its clips in the same frame. It plays at once on <see cref="Play"/>; <see cref="Stop"/> rewinds it
/// and lets go of everything it drove at once. Markers fire once per crossing, also when a frame jumps past several.
/// </summary>
public sealed class PlayableDirector : Component
{
    private readonly Dictionary<TimelineTrack, object?> _bindings = [];

    [NotCopied]
    private Dictionary<TimelineTrack, TrackPlayer>? _players;

    [NotCopied]
    private TimelineAsset? _playersOf;

    [NotCopied]
    private bool _countsItsStart;

    public event Action<PlayableDirector>? Played;
    public event Action<PlayableDirector>? Stopped;
    public event Action<TimelineMarker>? MarkerReached;

    public TimelineAsset? Asset { get; set; }

    public DirectorWrapMode WrapMode { get; set; }

    /// <summary>Starts when the component starts.</summary>
    public bool PlaysOnStart { get; set; }

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public DirectorState State { get; private set; }

    public double Duration => Asset?.Duration ?? 0;

    /// <summary>Seconds into the timeline. Set while playing or paused, it jumps there without firing markers.</summary>
    public double Time
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Duration);
            if (State != DirectorState.Stopped)
                Apply();
        }
    }

    public void Bind(TimelineTrack track, object? target) => _bindings[track] = target;

    public object? GetBinding(TimelineTrack track) => _bindings.GetValueOrDefault(track);

    /// <summary>Plays from where it is, and evaluates that moment at once. Does nothing while playing.</summary>
    public void Play()
    {
        if (Asset is null || State == DirectorState.Playing)
            return;
        if (State == DirectorState.Stopped)
            _countsItsStart = true;
        State = DirectorState.Playing;
        Cross(Time, Time);
        Apply();
        PoseAnimatorsNow();
        Played?.Invoke(this);
    }

    /// <summary>Rewinds, and drops its clips from every animator, sound and object it drove.</summary>
    public void Stop()
    {
        if (State == DirectorState.Stopped)
            return;
        State = DirectorState.Stopped;
        Time = 0;
        foreach (var (track, player) in _players ?? [])
            SystemLog.Guard(() => player.Release(GetBinding(track)));
        PoseAnimatorsNow();
        Stopped?.Invoke(this);
    }

    protected internal override void OnStarted()
    {
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnUpdate()
    {
        if (State == DirectorState.Playing)
            Advance(UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>Moves on by seconds, as a frame does.</summary>
    public void Advance(double seconds)
    {
        if (State != DirectorState.Playing || seconds <= 0)
            return;
        var (from, duration) = (Time, Duration);
        var to = from + seconds;
        if (to < duration)
        {
            Cross(from, to);
            Time = to;
            return;
        }
        switch (WrapMode)
        {
            case DirectorWrapMode.Hold:
                Cross(from, duration);
                Time = duration;
                break;
            case DirectorWrapMode.Loop when duration > 0:
                Cross(from, duration);
                // Whole rounds that one frame skipped still pass every marker, up to a few rounds.
                var laps = Math.Min((int)Math.Floor(to / duration) - 1, 4);
                for (var lap = 0; lap < laps; lap++)
                    Cross(0, duration, includeStart: true);
                var wrapped = to % duration;
                Cross(0, wrapped, includeStart: true);
                Time = wrapped;
                break;
            default:
                Cross(from, duration);
                Time = duration;
                Stop();
                break;
        }
    }

    private void Cross(double from, double to, bool includeStart = false)
    {
        includeStart |= _countsItsStart;
        _countsItsStart = false;
        foreach (var marker in Asset?.Markers ?? [])
        {
            if (
                (marker.Time > from || (includeStart && marker.Time == from))
                && marker.Time <= to
                && State != DirectorState.Stopped
            )
                Reach(marker);
        }
    }

    // Apart from the loop, whose every turn would otherwise make the closure over its marker, reached or not.
    private void Reach(TimelineMarker marker)
    {
        MarkerReached?.Invoke(marker);
        Object.Notify<ITimelineMarkerReceiver>(receiver => receiver.OnMarker(this, marker));
    }

    private void Apply()
    {
        if (Asset is null)
            return;
        if (_players is null || _playersOf != Asset)
        {
            foreach (var (track, player) in _players ?? [])
                player.Release(GetBinding(track));
            _players = Asset.Tracks.ToDictionary(track => track, track => track.CreatePlayer());
            _playersOf = Asset;
        }
        foreach (var (track, player) in _players)
        {
            if (!track.Muted)
                SystemLog.Guard(
                    (Director: this, Player: player, Binding: GetBinding(track)),
                    static step => step.Player.Evaluate(step.Director, step.Binding, step.Director.Time)
                );
        }
    }

    // The animators would otherwise show the change only in the frame's animator step.
    private void PoseAnimatorsNow()
    {
        foreach (var (track, _) in _players ?? [])
        {
            if (track is AnimationTrack && GetBinding(track) is Animator { IsRunning: true } animator)
                animator.Evaluate(0);
        }
    }
}
