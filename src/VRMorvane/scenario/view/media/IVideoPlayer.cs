/*
 * Drives one film, either by Preload and a later PlayPrepared or by Play at once. Results arrive
 * on the observables, so subscribe before starting, as VideoController does.
 */
namespace VRMorvane.Scenario.View;

/// <summary>A film player made for one film and destroyed after it.</summary>
public interface IVideoPlayer
{
    VideoPlayerState State { get; }

    void Preload(string path);

    void PlayPrepared(bool loop);

    void Play(string path, bool loop);

    void Play(VideoClip clip, bool loop);

    void Pause();

    void Resume();

    void Stop();

    void SetEnabled(bool enabled);

    void Destroy();

    Observable<Unit> OnPrepareCompletedAsObservable();

    Observable<Unit> OnEndAsObservable();

    Observable<Unit> OnStartedAsObservable();

    Observable<string> OnErrorReceivedAsObservable();
}
