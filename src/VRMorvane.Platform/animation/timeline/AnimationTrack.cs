namespace VRMorvane.Platform;

/// <summary>Animation clips laid over an <see cref="Animator"/>'s own output, each with its weight and easing.</summary>
public sealed class AnimationTrack(string name) : TimelineTrack(name)
{
    internal override TrackPlayer CreatePlayer() => new Player(this);

    private sealed class Player(AnimationTrack track) : TrackPlayer
    {
        // The animator keeps the array it is given, so it is made again only when the number of clips changes.
        private ClipSample[] _samples = [];

        public override void Evaluate(PlayableDirector director, object? binding, double time)
        {
            if (binding is not Animator animator)
                return;
            var count = 0;
            foreach (var clip in track.Clips)
            {
                if (clip.Content is AnimationClip && clip.Contains(time))
                    count++;
            }
            if (count != _samples.Length)
                _samples = new ClipSample[count];
            var i = 0;
            foreach (var clip in track.Clips)
            {
                if (clip.Content is not AnimationClip animation || !clip.Contains(time))
                    continue;
                var local = (float)clip.LocalTime(time);
                local = animation.Loop && animation.Length > 0 ? Maths.Repeat(local, animation.Length) : local;
                _samples[i++] = new ClipSample(animation, local, clip.WeightAt(time));
            }
            animator.SetOverlay(this, _samples);
        }

        public override void Release(object? binding) => (binding as Animator)?.ClearOverlay(this);
    }
}
