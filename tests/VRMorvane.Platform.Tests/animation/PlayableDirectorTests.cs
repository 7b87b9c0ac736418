/*
 * Checks how a director runs a timeline: what happens at its end, when markers fire, and how
 * tracks act on the objects bound to them. Time comes from ordinary frames or from one large
 * Advance, and Play and Stop are expected to take effect without waiting for a frame. The Director
 * helper makes a timeline of markers alone, while Recorder keeps each frame a custom track
 * receives.
 */
namespace VRMorvane.Platform.Tests;

public sealed class PlayableDirectorTests
{
    /// <summary>
    /// The timeline lasts 2 s and is run for 3.5 s. None stops and returns to 0, Hold stays at 2
    /// and still counts as playing, and Loop is 1.5 s into its second round.
    /// </summary>
    [Theory]
    [InlineData(DirectorWrapMode.None, DirectorState.Stopped, 0, "Start Middle End")]
    [InlineData(DirectorWrapMode.Hold, DirectorState.Playing, 2, "Start Middle End")]
    [InlineData(DirectorWrapMode.Loop, DirectorState.Playing, 1.5, "Start Middle End Start Middle")]
    public void WrapModesDecideWhatHappensAtTheEndAndMarkersFireOncePerCrossing(
        DirectorWrapMode mode,
        DirectorState state,
        double time,
        string markers
    )
    {
        using var loop = new TestLoop();
        var (director, heard) = Director();
        director.WrapMode = mode;
        director.Play();
        // The marker at 0 fires within Play itself, before time has moved.
        Assert.Equal(["Start"], heard);

        // One big jump over a whole round and a half, then a few ordinary frames.
        director.Advance(3.5 - 10 / 30.0);
        // These frames bring the total to exactly 3.5 s and pass no further marker, so all the
        // names were heard during the jump. Holding at the end must not repeat End.
        loop.Frames(10);
        Assert.Equal(state, director.State);
        Assert.Equal(time, director.Time, 1e-4);
        Assert.Equal(markers, string.Join(' ', heard));
    }

    [Fact]
    public void TracksDriveTheirBindingsAndStopLetsGoOfThemAtOnce()
    {
        using var loop = new TestLoop();
        // The controller's own clip ends at -1 after half a second, a value the timeline's clip
        // cannot reach, which keeps the two apart in the blend.
        var rig = new AnimationRig(AnimatorController.Of(AnimationRig.Reach("Idle", 0.5f, -1)));
        var prop = SceneObject.Create("Prop");
        prop.Active = false;
        var speaker = SceneObject.Create("Speaker").Add<AudioSource>();
        var behaviour = new Recorder();
        var (animation, activation, audio, custom) = (
            new AnimationTrack("Figure"),
            new ActivationTrack("Prop"),
            new AudioTrack("Voice"),
            new CustomTrack("Fade")
        );
        animation.Clips.Add(new TimelineClip(AnimationRig.Reach("Point", 2, 2), 0, 2) { Weight = 0.5f });
        // Active from 0.5 s to 1 s.
        activation.Clips.Add(new TimelineClip(null, 0.5, 0.5));
        audio.Clips.Add(new TimelineClip(Sounds.Constant(0.5f, seconds: 2), 0, 2));
        // Starts at 1 s but 3 s into its own content, and takes 0.4 s to reach full weight.
        custom.Clips.Add(new TimelineClip(behaviour, 1, 1) { ClipIn = 3, EaseIn = 0.4 });
        var director = SceneObject.Create("Director").Add<PlayableDirector>();
        director.Asset = new TimelineAsset { Tracks = [animation, activation, audio, custom] };
        director.Bind(animation, rig.Animator);
        director.Bind(activation, prop);
        director.Bind(audio, speaker);
        // A custom track takes any object as its binding and hands it to the behaviour, here a
        // plain string.
        director.Bind(custom, "bound");
        director.WrapMode = DirectorWrapMode.Hold;

        // The timeline is evaluated at time 0 straight away: the sound starts although no frame
        // has run.
        director.Play();
        Assert.True(speaker.IsPlaying);
        Assert.Equal(0, rig.Arm.Transform.LocalPosition.X, 1e-5f);

        loop.Frames(18);
        Assert.True(prop.Active);
        // Half the timeline's clip at 0.6 s over the controller's idle clip, held at its end.
        Assert.Equal(0.5f * -1 + 0.5f * 0.6f, rig.Arm.Transform.LocalPosition.X, 1e-3f);

        loop.Frames(12);
        // 30 frames make 1 s, where the activation clip ends and the custom clip begins. The end
        // no longer belongs to a clip, while the start does, with weight 0.
        Assert.False(prop.Active);
        Assert.Equal(3, behaviour.Frames[0].LocalTime, 1e-4);
        Assert.Equal(0, behaviour.Frames[0].Weight, 1e-4f);
        Assert.Equal("bound", behaviour.Frames[0].Binding);
        loop.Frames(6);
        // 0.2 s into the clip: 3 + 0.2 in local time, and half of the 0.4 s ease-in.
        Assert.Equal(3.2, behaviour.Frames[^1].LocalTime, 1e-4);
        Assert.Equal(0.5f, behaviour.Frames[^1].Weight, 1e-3f);

        director.Stop();
        Assert.Equal(0, director.Time);
        // Still without a frame, the arm is back at what the controller alone gives, the held end
        // of its idle clip.
        Assert.Equal(-1, rig.Arm.Transform.LocalPosition.X, 1e-5f);
        Assert.False(speaker.IsPlaying);
        Assert.False(prop.Active);
        Assert.Equal(1, behaviour.Exits);
    }

    /// <summary>
    /// Markers lie at both ends and in the middle. The listener is attached before the director is
    /// returned, so the one fired by Play is heard too.
    /// </summary>
    private static (PlayableDirector Director, List<string> Heard) Director()
    {
        var director = SceneObject.Create("Director").Add<PlayableDirector>();
        director.Asset = new TimelineAsset
        {
            Duration = 2,
            Markers = [new TimelineMarker(0, "Start"), new TimelineMarker(1, "Middle"), new TimelineMarker(2, "End")],
        };
        var heard = new List<string>();
        director.MarkerReached += marker => heard.Add(marker.Name);
        return (director, heard);
    }

    /// <summary>
    /// Every frame is kept, so a test can look at the first one, where the clip begins, as well as
    /// at the latest.
    /// </summary>
    private sealed class Recorder : ITimelineBehaviour
    {
        public List<(double LocalTime, float Weight, object? Binding)> Frames { get; } = [];
        public int Exits { get; private set; }

        public void ProcessFrame(TimelineFrame frame) => Frames.Add((frame.LocalTime, frame.Weight, frame.Binding));

        public void OnExit(TimelineFrame frame) => Exits++;
    }
}
