/*
 * Follows an animator's state changes through the StateMachine component into the relay's enter
 * and exit callbacks. SetUp links relay and component, callbacks are then subscribed, and each
 * Play followed by frames of the loop should add entries to one list, whose content and count show
 * what was forwarded.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Chara;

/// <summary>A character's animator state moments reach the callbacks put on its state relay, and leave them again.</summary>
public sealed class StateRelayTests : IDisposable
{
    private readonly TestLoop _loop = new();

    [Fact]
    public void The_relay_forwards_entries_and_exits_to_the_user_callback_until_it_is_taken_off()
    {
        var figure = SceneObject.Create("Figure");
        var animator = figure.Add<Animator>();
        animator.Controller = AnimatorController.Of(new AnimationClip("idle"), new AnimationClip("nod"));
        var relay = new AnimationState();
        relay.SetUp(animator);
        // Without a StateMachine on the object SetUp finds nothing to link, so it is called again
        // once the component is there.
        Assert.Null(relay.stateMachine);

        figure.Add<StateMachine>();
        relay.SetUp(animator);
        Assert.Same(relay, relay.stateMachine!.animationState);
        var heard = new List<string>();
        relay.StateEnter.StateMethod = (_, info, layer) => heard.Add($"in {info.Name} {layer}");
        relay.StateEnter.OnState += relay.StateEnter.StateMethod;
        relay.StateExit.StateMethod = (_, info, _) => heard.Add($"out {info.Name}");
        relay.StateExit.OnState += relay.StateExit.StateMethod;

        _loop.Frames();
        animator.Play("nod");
        _loop.Frames();
        Assert.Equal(["in idle 0", "out idle", "in nod 0"], heard);

        // Clearing twice must do no harm. Only the enter side is cleared, so the change back to
        // idle adds just "out nod", the fourth entry.
        relay.StateEnter.Init();
        relay.StateEnter.Init();
        Assert.Null(relay.StateEnter.StateMethod);
        animator.Play("idle");
        _loop.Frames();
        Assert.Equal("out nod", heard[^1]);
        Assert.Equal(4, heard.Count);

        // With the relay detached, the exit callback that is still subscribed hears nothing
        // either, and the count stays at 4.
        relay.stateMachine.SetMotionState(null);
        animator.Play("nod");
        _loop.Frames();
        Assert.Equal(4, heard.Count);
    }

    public void Dispose() => _loop.Dispose();
}
