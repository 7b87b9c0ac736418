/*
 * Wraps a VideoPlayback in a small state machine that decides which calls are accepted. Create
 * builds the object; a film then starts either through Preload and PlayPrepared or through Play
 * from rest. The playback's own events, bound in OnCreated, move the state on and are passed to
 * listeners through four subjects. A subject does not replay what it has sent, so listeners
 * subscribe before the film is started.
 */
using VRMorvane.Core;

namespace VRMorvane.Scenario.View;

/// <summary>
/// A film over the whole screen in front of the scene camera, fitted inside it on black, with its sound on a source of
/// its own. Its state follows what was asked of it; asking out of turn is reported on the error stream, not logged.
/// </summary>
public sealed class VideoPlayer : Component, IVideoPlayer
{
    [NotCopied]
    private readonly Subject<Unit> _prepareCompletedSubject = new();

    [NotCopied]
    private readonly Subject<Unit> _endSubject = new();

    [NotCopied]
    private readonly Subject<Unit> _startedSubject = new();

    [NotCopied]
    private readonly Subject<string> _errorReceivedSubject = new();

    public required VideoPlayback Playback { get; init; }

    public VideoPlayerState State { get; private set; } = VideoPlayerState.Stoped;

    /// <summary>A new player object named "VideoPlayer", under the camera when there is one.</summary>
    public static IVideoPlayer Create(Camera? camera)
    {
        var root = VideoPlayerLayout.Build(camera);
        root.Place(camera?.Transform);
        return root.Require<VideoPlayer>();
    }

    public void Preload(string path)
    {
        State = VideoPlayerState.Loading;
        Playback.Clip = null;
        Playback.Url = path;
        Playback.Prepare();
    }

    /// <summary>
    /// Stoped is accepted as well as Loaded, so a film that has ended can be started again without
    /// a new Preload. While still Loading it reports an error and changes nothing, so wait for the
    /// prepared event first.
    /// </summary>
    public void PlayPrepared(bool loop)
    {
        if (State is not (VideoPlayerState.Stoped or VideoPlayerState.Loaded))
        {
            _errorReceivedSubject.OnNext("not prepared");
            return;
        }
        Playback.IsLooping = loop;
        State = VideoPlayerState.Playing;
        Playback.Play();
    }

    public void Play(string path, bool loop)
    {
        if (Refuses())
            return;
        Playback.Clip = null;
        Playback.Url = path;
        Start(loop);
    }

    public void Play(VideoClip clip, bool loop)
    {
        if (Refuses())
            return;
        Playback.Clip = clip;
        Start(loop);
    }

    /// <summary>
    /// Outside Playing this does nothing and, unlike a refused play, reports nothing; Resume treats
    /// any state but Paused the same way.
    /// </summary>
    public void Pause()
    {
        if (State != VideoPlayerState.Playing)
            return;
        State = VideoPlayerState.Paused;
        Playback.Pause();
    }

    public void Resume()
    {
        if (State != VideoPlayerState.Paused)
            return;
        State = VideoPlayerState.Playing;
        Playback.Play();
    }

    public void Stop()
    {
        if (Playback.IsPlaying)
            Playback.Stop();
        // Called directly so that a stopped film also sends the end event and whoever waits for it
        // is released. A second Stop sends nothing, as OnEnd returns when already Stoped.
        OnEnd();
    }

    public void SetEnabled(bool enabled) => Playback.Enabled = enabled;

    public void Destroy() => Object.Destroy();

    /// <summary>
    /// The streams finish with the object through DestroyToken, so a subscription does not outlive
    /// the player.
    /// </summary>
    public Observable<Unit> OnPrepareCompletedAsObservable() => _prepareCompletedSubject.TakeUntil(DestroyToken);

    public Observable<Unit> OnEndAsObservable() => _endSubject.TakeUntil(DestroyToken);

    public Observable<Unit> OnStartedAsObservable() => _startedSubject.TakeUntil(DestroyToken);

    public Observable<string> OnErrorReceivedAsObservable() => _errorReceivedSubject.TakeUntil(DestroyToken);

    protected override void OnCreated()
    {
        Playback.Prepared.Bind(this, static player => player.OnPrepared());
        Playback.LoopPointReached.Bind(this, static player => player.OnEnd());
        Playback.Started.Bind(this, static player => player._startedSubject.OnNext(Unit.Default));
        Playback.ErrorReceived.Bind(OnError);
        // An output that was set beforehand is kept. The group can be null when no music manager
        // is found, and the output then stays unset.
        Playback.AudioOutput?.Output ??= ScenarioMixer.Group(VolumeType.Bgm);
    }

    protected override void OnDestroyed()
    {
        _prepareCompletedSubject.Dispose();
        _endSubject.Dispose();
        _startedSubject.Dispose();
        _errorReceivedSubject.Dispose();
    }

    /// <summary>
    /// Returns true when a play must not start, and has then already reported why. Only Stoped
    /// passes: after a Preload, for example, Play gets "already prepared" and the caller has to use
    /// PlayPrepared.
    /// </summary>
    private bool Refuses()
    {
        var refusal = State switch
        {
            VideoPlayerState.Loading or VideoPlayerState.Loaded => "already prepared",
            VideoPlayerState.Playing or VideoPlayerState.Paused => "already playing",
            _ => null,
        };
        if (refusal is not null)
            _errorReceivedSubject.OnNext(refusal);
        return refusal is not null;
    }

    private void Start(bool loop)
    {
        Playback.IsLooping = loop;
        // Set before the playback is started, so that a prepared event arriving from now on finds
        // Playing and does not put the state back to Loaded.
        State = VideoPlayerState.Playing;
        Playback.Play();
    }

    private void OnPrepared()
    {
        // A play asked before the file was read goes on playing; only a preload rests at loaded.
        if (State != VideoPlayerState.Playing)
            State = VideoPlayerState.Loaded;
        _prepareCompletedSubject.OnNext(Unit.Default);
    }

    private void OnEnd()
    {
        // Both Stop and the playback's end point lead here; the guard lets only the first of them
        // send the event for one run.
        if (State == VideoPlayerState.Stoped)
            return;
        // Changed before the event goes out, so that a listener may start the next film from its
        // handler without being refused.
        State = VideoPlayerState.Stoped;
        _endSubject.OnNext(Unit.Default);
    }

    /// <summary>
    /// Leaves State alone: after an error during Playing, a new Play is refused until Stop or the
    /// film's end has brought the state back to Stoped.
    /// </summary>
    private void OnError(string message) => _errorReceivedSubject.OnNext(message);
}
