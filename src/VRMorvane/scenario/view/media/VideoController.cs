namespace VRMorvane.Scenario.View;

/// <summary>
/// Plays a film for the script and holds it until the film ends. A film that does not load, a player that fails and a
/// cancelled play end it too, and the player goes in every case, so that no film runs on after its talk.
/// </summary>
public sealed class VideoController : Component, IVideoController, IVideoControllerSetup
{
    private Camera? _camera;

    public void Initialize(Camera? camera) => _camera = camera;

    public async Task PlayVideoAsync(string path, CancellationToken cancellationToken)
    {
        var clip = await ResourceLoader.LoadAsync<VideoClip>(path);
        if (clip is null)
        {
            SystemLog.Warning($"動画 {path} を読み込めませんでした。");
            return;
        }
        var player = VideoPlayer.Create(_camera);
        var ended = new TaskCompletionSource();
        using var end = player.OnEndAsObservable().Subscribe(ended, static (_, done) => done.TrySetResult());
        using var error = player
            .OnErrorReceivedAsObservable()
            .Subscribe(
                (ended, path),
                static (message, state) =>
                {
                    SystemLog.Warning($"動画 {state.path} を再生できませんでした: {message}");
                    state.ended.TrySetResult();
                }
            );
        using var cancel = cancellationToken.Register(
            static done => ((TaskCompletionSource)done!).TrySetCanceled(),
            ended
        );
        try
        {
            player.Play(clip, loop: false);
            await ended.Task;
        }
        finally
        {
            player.SetEnabled(false);
            player.Destroy();
        }
    }
}
