/*
 * Tests ray hits on a capsule, first by a direct Raycast with known distances, then through a
 * camera and the EventSystem, where order, enabled state and layers decide what is found.
 */
namespace VRMorvane.Platform.Tests;

public sealed class CapsuleColliderTests
{
    /// <summary>
    /// The capsule spans y from 0 to 2, so a ray from x = 3 meets the side after 3 - 0.3 = 2.7, and
    /// one from y = 5 meets the top after 5 - 2 = 3. Null means a miss; a start inside counts as 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float?> Rays =>
        new()
        {
            // Into the side of the cylinder, into the top cap, past it, and from inside it.
            { new(3, 1, 0), -Vector3.UnitX, 2.7f },
            { new(0, 5, 0), -Vector3.UnitY, 3 },
            { new(3, 1, 0.5f), -Vector3.UnitX, null },
            { new(0, 1, 0), Vector3.UnitZ, 0 },
            { new(3, 1, 0), Vector3.UnitX, null },
        };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayMeetsTheCapsuleWhereItsSurfaceIs(Vector3 origin, Vector3 direction, float? distance)
    {
        using var loop = new TestLoop();
        // Standing at (0, 0, 0) with its middle at 1: 2 tall, 0.3 round, turned about y (which changes nothing).
        var collider = SceneObject.Create("Body").Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.3f });
        collider.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        var hit = collider.Raycast(new Ray(origin, direction));
        // Hit or miss is settled first, so the value is read only where a hit exists.
        Assert.Equal(distance is null, hit is null);
        if (distance is { } expected)
            Assert.Equal(expected, hit!.Value, 1e-3f);
    }

    [Fact]
    public void ThroughACameraAPressFindsOnlyRunningCollidersNearestFirst()
    {
        using var loop = new TestLoop();
        var camera = SceneObject.Create("Eye").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 1, -5);
        var near = SceneObject.Create("Near").Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.3f });
        var far = SceneObject.Create("Far").Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.3f });
        far.Transform.Position = new Vector3(0, 0, 3);
        // Projecting a point on the near capsule's axis avoids assuming a screen size; the same
        // ray then meets Far, 3 units behind.
        var middle = camera.WorldToScreenPoint(new Vector3(0, 1, 0));
        var point = new Vector2(middle.X, middle.Y);

        Assert.Equal(["Near", "Far"], EventSystem.Current.Raycast(point).Select(static hit => hit.Name));
        near.Enabled = false;
        Assert.Equal(["Far"], EventSystem.Current.Raycast(point).Select(static hit => hit.Name));
        far.Object.Layer = 5;
        // The mask keeps each layer but 5, and Near is still disabled, so nothing remains.
        camera.CullingMask = ~(1 << 5);
        Assert.Empty(EventSystem.Current.Raycast(point));
    }
}
