/*
 * Looks up the video by the id in its first argument, starts it by its path and gives the playback
 * task to Next.After, which ties the next step to it.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays a preset video to its end.</summary>
public sealed class VideoCommand(IVideoDataList videoDataList, IVideoView videoView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(
            videoView.PlayVideoAsync(videoDataList.Get(command.GetIntValue(0)).Path, cancellationToken),
            command
        );
    }
}
