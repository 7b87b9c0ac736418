using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Tools;

/// <summary>The real boyfriend, built from the shipped catalogue and outfits, on the viewer's stage.</summary>
public sealed class BoyfriendViewTests
{
    [Fact]
    public void HeStandsDressedAndEveryPresetBuilds()
    {
        using var game = new GameHarness(BoyfriendViewLayout.SceneName);
        BoyfriendView View() => World.Find<BoyfriendView>()!;
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Seconds(1);
        game.Picture("boyfriend-view");
        for (var preset = 2; preset <= 4; preset++)
        {
            game.Tap("PresetButton");
            var expected = preset;
            game.Until(() => View() is { IsReady: true } view && view.Preset == expected, 60, $"preset {preset}");
            game.Seconds(0.5);
            game.Picture($"boyfriend-view-{preset}");
        }
        game.Run(() => World.Find<TouchCamera>()!.SetPosition(new Vector3(0, 0.95f, 0), new Vector3(2, 200, 0), 4.4f));
        game.Seconds(0.5);
        game.Picture("boyfriend-full");
    }
}
