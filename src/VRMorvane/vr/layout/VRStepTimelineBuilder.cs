/*
 * Converts a written step into a playable object in one pass. Director fills a timeline asset with
 * tracks and markers, remembering for each track which object it drives, then creates the
 * PlayableDirector and binds the tracks. Markers carry their data as payloads, and the receivers
 * placed on the same object hold the stage and audio sources they act on. Nothing plays until
 * something starts the director.
 */
using Qem.Timeline;

namespace VRMorvane.VR;

/// <summary>
/// Turns one step's timeline as written into its director: a subtitle track per speaker (mixed so the heavier line
/// wins), his moves and gaze as clips on his stage, and markers for his motions, faces, voice, the scene's sounds,
/// the animator jumps and the ambient fades, with their receivers beside the director.
/// </summary>
public static class VRStepTimelineBuilder
{
    /// <summary>Seconds a subtitle clip eases in and out, so that lines that follow each other blend.</summary>
    public const double SubtitleEase = 0.1;

    /// <summary>
    /// The casters must hold an entry for every speaker who has a line in the step, because a
    /// missing one makes the lookup below throw.
    /// </summary>
    public static SceneObject Director(
        VRStepTimeline step,
        VRMorvaneStage stage,
        IReadOnlyDictionary<VRSpeaker, SubtitleCaster> casters,
        AudioSource ambient,
        AudioSource sounds
    )
    {
        var asset = new TimelineAsset(step.Name) { Duration = step.Duration };
        // Targets are collected here because the director that binds them is created only after
        // the asset is filled.
        var bindings = new List<(TimelineTrack Track, object Target)>();
        // Gives one track per speaker in order of first line; a step without subtitles gets none.
        foreach (var group in step.Subtitles.GroupBy(static line => line.Speaker))
        {
            var track = new CustomTrack("Subtitle" + group.Key)
            {
                CreateMixer = static () => new SubtitleMixerBehaviour(),
                Clips =
                [
                    .. group.Select(static line => new TimelineClip(
                        new SubtitleBehaviour { String = line.Text },
                        line.Start,
                        line.Length
                    )
                    {
                        // Capping each ease at half the length keeps the two from overlapping: a 3
                        // second line eases for 0.1 at each end, a 0.12 second line for 0.06.
                        EaseIn = Math.Min(SubtitleEase, line.Length / 2),
                        EaseOut = Math.Min(SubtitleEase, line.Length / 2),
                    }),
                ],
            };
            asset.Tracks.Add(track);
            bindings.Add((track, casters[group.Key]));
        }
        if (step.Moves.Count > 0)
        {
            var moves = new CustomTrack("Moves")
            {
                Clips =
                [
                    .. step.Moves.Select(static move => new TimelineClip(
                        new VRMoveBehaviour(move),
                        move.Start,
                        move.Length
                    )),
                ],
            };
            asset.Tracks.Add(moves);
            bindings.Add((moves, stage));
        }
        if (step.Gazes.Count > 0)
        {
            // The gaze behaviour gets no data, so only the clip's start and length carry meaning.
            var gazes = new CustomTrack("Gaze")
            {
                Clips =
                [
                    .. step.Gazes.Select(static gaze => new TimelineClip(
                        new VRGazeBehaviour(),
                        gaze.Start,
                        gaze.Length
                    )),
                ],
            };
            asset.Tracks.Add(gazes);
            bindings.Add((gazes, stage));
        }
        foreach (var state in step.States)
            asset.Markers.Add(new TimelineMarker(state.Start, VRCueReceiver.StateMarker) { Payload = state });
        foreach (var sound in step.Sounds)
            asset.Markers.Add(new TimelineMarker(sound.Start, VRCueReceiver.SoundMarker) { Payload = sound });
        foreach (var marker in step.Markers)
        {
            // Every kind other than Animation ends up as an audio fade, so a new marker kind needs
            // its own branch. Value is used by both, State only by the first and FadeTime only by
            // the second.
            asset.Markers.Add(
                marker.Kind == VRMarkerKind.Animation
                    ? new TimelineMarker(marker.Time, AnimationControlMarker.Id)
                    {
                        Payload = new AnimationControlMarker(marker.State, marker.Value),
                    }
                    : new TimelineMarker(marker.Time, AudioFadeMarker.Id)
                    {
                        Payload = new AudioFadeMarker(marker.Value, marker.FadeTime),
                    }
            );
        }
        // States, sounds and the rest were added in three runs, so they must be merged by time.
        // Only times are compared, which sets no order between markers at the same moment.
        asset.Markers.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        var director = new PlayableDirector { Asset = asset, PlaysOnStart = false };
        foreach (var (track, target) in bindings)
            director.Bind(track, target);
        var stepObject = new SceneObject("Step_" + step.Name);
        // Only a null question is skipped; VRQuestionWords is added for any other value.
        if (step.Question is { } words)
            stepObject.Add(new VRQuestionWords { words = words });
        // The animator is looked up when asked for, not now, so the character may arrive on the
        // stage later; until then the lookup gives null.
        return stepObject
            .With(director)
            .With(new VRCueReceiver { stage = stage, sounds = sounds })
            .With(new AnimationControlMarkerReceiver { animatorLookup = () => stage.Chara?.bodyAnimator })
            .With(new AudioFadeMarkerReceiver { audio = ambient });
    }
}
