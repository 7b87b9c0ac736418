namespace VRMorvane.Platform;

/// <summary>Keeps an object active during its clips and inactive outside them.</summary>
public sealed class ActivationTrack(string name) : TimelineTrack(name)
{
    /// <summary>What the object is left as when the director stops: true or false, or null for how it was before.</summary>
    public bool? ActiveAfterwards { get; init; }

    internal override TrackPlayer CreatePlayer() => new Player(this);

    private sealed class Player(ActivationTrack track) : TrackPlayer
    {
        private bool? _before;

        public override void Evaluate(PlayableDirector director, object? binding, double time)
        {
            if (binding is not SceneObject target || target.IsDestroyed)
                return;
            _before ??= target.Active;
            var active = false;
            foreach (var clip in track.Clips)
                active |= clip.Contains(time);
            if (target.Active != active)
                target.Active = active;
        }

        public override void Release(object? binding)
        {
            if (
                binding is SceneObject { IsDestroyed: false } target
                && (track.ActiveAfterwards ?? _before) is { } after
            )
                target.Active = after;
            _before = null;
        }
    }
}
