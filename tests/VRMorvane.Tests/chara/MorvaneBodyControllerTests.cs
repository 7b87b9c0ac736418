using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup;

namespace VRMorvane.Tests.Chara;

public sealed class MorvaneBodyControllerTests
{
    [Fact]
    public void TheShippedClipsLoadIntoTheControllerAndAreGivenBack()
    {
        using var game = new GameHarness();
        game.UntilManagersStarted();
        Assert.True(game.Await(() => AASController.InitializeAssetSystem(null)).IsSuccess);
        var controller = game.Await(MorvaneBodyController.LoadAsync);
        var states = controller.Layers[0].States;
        Assert.All(states, state => Assert.True(state.Clip is { Length: > 1, Loop: true }, state.Name));
        Assert.True(game.Run(() => AASController.LoadedKeys.Contains("motion_take001")));
        game.Run(() => MorvaneBodyController.Release(controller));
        Assert.All(states, state => Assert.True(state.Clip!.IsDisposed, state.Name));
    }
}
