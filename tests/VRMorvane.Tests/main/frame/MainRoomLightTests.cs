using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Tests.Main.Frame;

/// <summary>Where the room's window light comes from, seen from his home spot.</summary>
public sealed class MainRoomLightTests
{
    [Fact]
    public void The_window_light_falls_on_his_front_from_high_up_so_the_shade_edge_keeps_to_his_side()
    {
        using var loop = new TestLoop();
        var light = Assert.Single(MainRoomLayout.Build(), static o => o.Get<Light>() is not null);
        var towardLight = -light.Transform.Forward;
        // He faces the home camera, which looks back at him along -x.
        var across = new Vector2(towardLight.X, towardLight.Z).Normalized;
        Assert.InRange(Vector2.Dot(across, Vector2.UnitX), MathF.Cos(MathF.PI / 4), 1);
        Assert.InRange(towardLight.Y, 0.4f, 0.8f);
    }
}
