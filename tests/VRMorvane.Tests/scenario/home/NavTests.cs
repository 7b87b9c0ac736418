/*
 * Tests Nav.CharaMoveAsync frame by frame on a bare object with a NavigationAgent and an Animator.
 * The constructor wires the agent, attaches the animator and runs one frame; each test then starts
 * a walk and advances the loop itself, reading values between frames. The first step is taken
 * within the call, so the first reading comes before any further frame. Finished or cancelled, a
 * walk must leave the animator's playback speed at 1.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario.Characters;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>His walking on a flat floor at 30 frames a second, with an animator that takes his speed.</summary>
public sealed class NavTests : IDisposable
{
    private readonly TestLoop _loop = new();
    private readonly Nav _nav;
    private readonly Animator _animator;

    public NavTests()
    {
        var walker = SceneObject.Create("Morvane");
        var agent = walker.Add<NavigationAgent>();
        _nav = walker.Add(new Nav { _agent = agent });
        _animator = walker.Add(
            new Animator
            {
                Controller = new AnimatorController
                {
                    Parameters = [new AnimatorParameter(Nav.Animation.SpeedParameter, AnimatorParameterType.Float, 1)],
                    Layers = [new AnimatorLayer("Base Layer") { States = [new AnimatorState("walk")] }],
                },
            }
        );
        _nav.AttachAnimator(_animator);
        _loop.Frames();
    }

    [Fact]
    public void AWalkSmoothsTheSpeedThenPlacesAndTurnsHimAndLeavesTheAnimatorAtRest()
    {
        var walk = _nav.CharaMoveAsync(new Vector3(0, 0, 3), new Vector3(0, 90, 0), CancellationToken.None);
        var speeds = new List<(float Parameter, float Playback)>();
        for (var i = 0; i < 3; i++)
        {
            speeds.Add((_animator.GetFloat(Nav.Animation.SpeedParameter), _animator.Speed));
            _loop.Frames();
        }
        // Each step covers half of what is left to 1.5: 0.75, then 0.75 + 0.375 = 1.125, then
        // 1.125 + 0.1875 = 1.3125. Playback follows the same value, so his legs keep pace with the
        // smoothed speed.
        Assert.Equal([(0.75f, 0.75f), (1.125f, 1.125f), (1.3125f, 1.3125f)], speeds);

        _loop.Finish(walk);
        Assert.Equal(new Vector3(0, 0, 3), _nav.Transform.LocalPosition);
        Assert.Equal(90, _nav.Transform.EulerAngles.Y, 1e-3f);
        // At the end the animator is no longer slowed by the last, shortest steps.
        Assert.Equal(0, _animator.GetFloat(Nav.Animation.SpeedParameter));
        Assert.Equal(1, _animator.Speed);
        Assert.Equal(new Vector3(0, 0, 3), _nav.LastCorner);
        // The agent is switched off once he has arrived.
        Assert.False(_nav._agent!.Enabled);
    }

    [Fact]
    public void ATargetBehindHimTurnsHimOnTheSpotBeforeHeWalks()
    {
        var walk = _nav.CharaMoveAsync(new Vector3(0, 0, -2), new Vector3(0, 180, 0), CancellationToken.None);
        var turns = new List<float>();
        // Four turns of 33.3 make 133.3 and leave 46.7 of the 180 degrees, still over 45, so a
        // fifth is made and leaves 13.3. The five readings therefore all find him at the origin
        // with playback at 1.
        for (var i = 0; i < 5; i++)
        {
            turns.Add(_nav.Transform.EulerAngles.Y);
            Assert.Equal(Vector3.Zero, _nav.Transform.Position);
            Assert.Equal(1, _animator.Speed);
            _loop.Frames();
        }
        // 1000 degrees a second is 33.3 a frame, either way round; the sixth frame is within 45 degrees and walks.
        var step = Math.Abs(Maths.DeltaAngle(turns[0], turns[1]));
        Assert.Equal(1000f / 30, step, 1e-2f);
        Assert.True(_nav.Transform.Position.Z < 0);
        _loop.Finish(walk);
        Assert.Equal(new Vector3(0, 0, -2), _nav.Transform.LocalPosition);
    }

    [Fact]
    public void ACancelledWalkLeavesHimWhereHeWasWithTheAnimatorAtRest()
    {
        using var cancel = new CancellationTokenSource();
        var walk = _nav.CharaMoveAsync(new Vector3(0, 0, 5), Vector3.Zero, cancel.Token);
        _loop.Frames(10);
        var there = _nav.Transform.Position;
        cancel.Cancel();
        _loop.Frames();
        Assert.True(walk.IsCanceled);
        Assert.InRange(there.Z, 0.5f, 2);
        // The tolerance leaves room for a last step: at a speed of 1.5 one frame covers 1.5 / 30 =
        // 0.05.
        Assert.Equal(there.Z, _nav.Transform.Position.Z, 0.1f);
        Assert.Equal(1, _animator.Speed);
    }

    public void Dispose() => _loop.Dispose();
}
