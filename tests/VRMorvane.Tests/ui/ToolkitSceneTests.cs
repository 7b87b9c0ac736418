using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Toolkit;

namespace VRMorvane.Tests.UI;

public sealed class ToolkitSceneTests
{
    [Fact]
    public void The_toolkit_scene_starts_once_the_managers_are_up_and_runs_every_widget()
    {
        using var game = new GameHarness("Toolkit");
        game.Until(() => World.Find<ToolkitRoot>() is not null, 5, "The toolkit scene");
        Assert.True(game.Run(() => VRMorvane.Core.Conductor.Instance!.IsInitialized));
        game.Seconds(3.2);
        game.Run(() =>
        {
            var root = World.Find<ToolkitRoot>()!;
            Assert.Equal(3, root.tabs!.m_TabNum);
            Assert.Equal(4, root.images!.list.Count);
            Assert.True(root.rounds >= 2);
            Assert.True(root.lists!.IsPlay);
        });
        game.Tap("Height0");
        game.Frames();
        Assert.Equal((472, 1024), game.Run(() => Display.Resolution));
        game.Picture("toolkit");
    }
}
