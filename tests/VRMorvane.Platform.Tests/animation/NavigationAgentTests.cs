/*
 * Checks that an agent's path is a straight line from where it stands to its target, both while it
 * walks by itself and while something else moves it. A new destination replaces the path at once,
 * and the last one can still be read after the agent has been disabled.
 */
namespace VRMorvane.Platform.Tests;

public sealed class NavigationAgentTests
{
    [Fact]
    public void ThePathIsHereToTheTargetReplannedFromWhereItIsAndReadableAfterDisabling()
    {
        using var loop = new TestLoop();
        var agent = SceneObject.Create("Walker").Add<NavigationAgent>();
        agent.Transform.Position = new Vector3(1, 0, 1);
        (agent.Speed, agent.Acceleration, agent.StoppingDistance) = (2, 4, 0.5f);

        // The target's height of 3 is dropped: the path ends on the agent's own level.
        Assert.True(agent.SetDestination(new Vector3(1, 3, 6)));
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(1, 0, 6)], agent.Path);
        // At 4 m/s² the agent reaches 2 m/s after half a second and about 0.5 m, then covers 1 m
        // more. That puts z near 2.5, the middle of the range.
        loop.Seconds(1);
        var midway = agent.Transform.Position;
        Assert.InRange(midway.Z, 1.5f, 3.5f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, agent.Transform.Forward) < 1e-4f);

        agent.SetDestination(new Vector3(5, 0, 6));
        Assert.Equal([midway, new Vector3(5, 0, 6)], agent.Path);
        loop.Seconds(10);
        Assert.True(agent.HasArrived);
        // It stops short by the stopping distance, so that is what remains.
        Assert.Equal(0.5f, agent.RemainingDistance, 1e-2f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // Copied, so that the comparisons below do not depend on the agent's own list. A
        // destination refused while disabled must leave the path as it was.
        var path = agent.Path.ToArray();
        agent.Enabled = false;
        Assert.Equal(path, agent.Path);
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.Equal(path, agent.Path);
    }

    [Fact]
    public void AnAgentThatOnlyPlansFollowsTheObjectAnotherMovesAndKeepsItsLastPlanOnceDisabled()
    {
        using var loop = new TestLoop();
        var agent = SceneObject.Create("Walker").Add<NavigationAgent>();
        (agent.Speed, agent.Acceleration, agent.AngularSpeed) = (0, 0, 0);
        Assert.True(agent.SetDestination(new Vector3(0, 0, 4)));
        Assert.False(agent.PathPending);

        agent.Transform.Position = new Vector3(1, 0, 1);
        // With speed, acceleration and turning at 0 the agent stays where it was put, while the
        // path's start follows it.
        loop.Frames(3);
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(0, 0, 4)], agent.Path);
        Assert.Equal(new Vector3(1, 0, 1), agent.Transform.Position);

        agent.Transform.Position = new Vector3(0, 0, 3);
        // No frame runs between the move and this line, so the kept plan must start at (0, 0, 3)
        // and not at the previous frame's place. Moves made afterwards no longer count.
        agent.Enabled = false;
        agent.Transform.Position = new Vector3(9, 0, 9);
        Assert.Equal([new Vector3(0, 0, 3), new Vector3(0, 0, 4)], agent.Path);
    }
}
