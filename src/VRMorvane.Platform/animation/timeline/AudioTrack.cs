/*
 * Keeps one AudioSource in step with the timeline. Each evaluation picks a clip, sets the volume
 * from its weight, and restarts the source only when it plays the wrong clip, is silent or has
 * drifted. In between, the source runs by itself. The player remembers the clip it started, so it
 * stops the source only after having started it.
 */
namespace VRMorvane.Platform;

/// <summary>Sound clips played on an <see cref="AudioSource"/>, at the volume of their weight.</summary>
public sealed class AudioTrack(string name) : TimelineTrack(name)
{
    // Further apart than this, the source is moved to where the timeline is, as after a jump.
    private const double Drift = 0.1;

    internal override TrackPlayer CreatePlayer() => new Player(this);

    private sealed class Player(AudioTrack track) : TrackPlayer
    {
        private TimelineClip? _playing;

        public override void Evaluate(PlayableDirector director, object? binding, double time)
        {
            if (binding is not AudioSource source)
                return;
            TimelineClip? clip = null;
            // The first match in list order wins. Contains includes both ends, so of two clips
            // meeting at 3 s, the one listed first plays at 3.
            foreach (var candidate in track.Clips)
            {
                if (candidate.Content is AudioClip && candidate.Contains(time))
                {
                    clip = candidate;
                    break;
                }
            }
            if (clip is null)
            {
                if (_playing is not null)
                    source.Stop();
                _playing = null;
                return;
            }
            var local = (float)clip.LocalTime(time);
            source.Volume = clip.WeightAt(time);
            // With local at 2.0, a source at 1.95 plays on, while one at 1.8 is set to 2.0.
            if (_playing != clip || !source.IsPlaying || Math.Abs(source.Time - local) > Drift)
            {
                source.Clip = (AudioClip)clip.Content!;
                source.Time = local;
                source.Play();
                _playing = clip;
            }
        }

        public override void Release(object? binding)
        {
            if (_playing is not null)
                (binding as AudioSource)?.Stop();
            _playing = null;
        }
    }
}
