/*
 * Loads the body controller from the shipped content in a whole game, not from a fixture's small
 * asset tree. The managers must have started and the asset system must be initialised before
 * LoadAsync can fetch the clips, and Release gives them back.
 */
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
        // The pattern fails for a missing clip as well as for one of half a second or less, and
        // the message names the state.
        Assert.All(states, state => Assert.True(state.Clip is { Length: > 0.5f }, state.Name));
        // Idles, held loops, walking and cooking repeat; gestures and the turn play once and stop.
        var repeats = states.ToDictionary(static state => state.Name, static state => state.Loops);
        Assert.All(
            (string[])["Take 001", "loop_001", "pose1", "think_loop", "sit_loop", "walk", "cook_001"],
            name => Assert.True(repeats[name], name)
        );
        Assert.All(
            (string[])["start_001", "qv_mt_kl99_033_act", "wave", "think_in", "sit_out", "turn", "offer_dish"],
            name => Assert.False(repeats[name], name)
        );
        Assert.True(game.Run(() => AASController.LoadedKeys.Contains("motion_take001")));
        game.Run(() => MorvaneBodyController.Release(controller));
        // The states were kept from before the release, so their clips can still be asked whether
        // they are disposed.
        Assert.All(states, state => Assert.True(state.Clip!.IsDisposed, state.Name));
    }
}
