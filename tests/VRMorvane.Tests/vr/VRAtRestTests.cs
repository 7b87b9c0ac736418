namespace VRMorvane.Tests.VR;

/// <summary>
/// A game at rest makes next to no garbage on its thread, so that the collector never pauses a frame there. Counted in
/// bytes over a run of frames, whatever the machine's speed.
/// </summary>
[Collection(nameof(VREpisodeFlowTests))]
public sealed class VRAtRestTests
{
    private const int Frames = 120;
    private const double MostBytesAFrame = 1024;

    [Fact]
    public void An_episode_on_his_first_line_allocates_next_to_nothing_a_frame()
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        vr.OpenEpisode(10001);
        vr.Play("PlayPortraitButton");
        vr.WaitForStory();
        game.Until(
            () => vr.Scene!.morvaneSubtitleCanvas!.subtitleMgr.LastText is { Length: > 0 },
            30,
            "His first line"
        );
        // The timeline, his animator under its clips, the subtitle and the view all run in these frames.
        game.Seconds(1);
        var before = game.Run(GC.GetAllocatedBytesForCurrentThread);
        game.Frames(Frames);
        var perFrame = (game.Run(GC.GetAllocatedBytesForCurrentThread) - before) / (double)Frames;
        Assert.True(perFrame < MostBytesAFrame, $"The episode allocated {perFrame:0} bytes a frame.");
    }
}
