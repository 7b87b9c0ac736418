/*
 * Runs the viewer's scene with the real boyfriend, and waits until BoyfriendView is ready before
 * doing anything with him. One test taps through the presets and pictures each. The other creates
 * a second boyfriend beside the first, checks that the two have separate looks, then destroys him
 * and compares the counts of loaded assets and live graphics objects with those from before.
 */
using VRMorvane.Chara;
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
        // The scene opens on the first preset and each tap moves on by one, so the expected
        // numbers start at 2.
        for (var preset = 2; preset <= 4; preset++)
        {
            game.Tap("PresetButton");
            // A for loop shares its variable between turns, so the condition captures a copy that
            // keeps this turn's number.
            var expected = preset;
            game.Until(() => View() is { IsReady: true } view && view.Preset == expected, 60, $"preset {preset}");
            game.Seconds(0.5);
            game.Picture($"boyfriend-view-{preset}");
        }
        game.Run(() => World.Find<TouchCamera>()!.SetPosition(new Vector3(0, 0.95f, 0), new Vector3(2, 200, 0), 4.4f));
        game.Seconds(0.5);
        game.Picture("boyfriend-full");
    }

    [Fact]
    public void ASecondBoyfriendSharesNothingAndLeavesNothingBehind()
    {
        using var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        // Drawn before the count, so that what the first drawing creates is already part of it.
        game.Picture("boyfriend-view");
        (int Assets, int Gpu) Counts() =>
            game.Run(() => (GameLoop.Current.Require<AssetSystem>().LoadedCount, GraphicsDevice.Current!.LiveObjects));
        var before = Counts();
        MorvaneChara? second = null;
        game.Complete(async () =>
        {
            // The second preset's face and outfit differ from the first's, which the comparison of
            // hair ids below relies on.
            var record = await CharaCustomResources.GetPresetParameter(2);
            second = await MorvaneCreator.CreateChara(
                record,
                new Coordinate(DefaultCoordinates.GetCoordinate(2)),
                null,
                MorvaneFaceController.Create()
            );
            second.Transform.Position = new Vector3(0.6f, 0, 0);
        });
        game.Picture("boyfriend-second");
        var first = game.Run(() => World.Find<BoyfriendView>()!.Chara!);
        game.Run(() =>
        {
            // His own materials, textures and equipment; the first boyfriend's looks are untouched by his.
            Assert.NotSame(first.GetBodyMaterial(), second!.GetBodyMaterial());
            Assert.NotSame(first.faceSkin!.Material, second.faceSkin!.Material);
            Assert.NotSame(first.Custom, second.Custom);
            Assert.NotEqual(
                first.Equipments.GetEquipmentData(Equipment.TYPE.HAIR)!.id,
                second.Equipments.GetEquipmentData(Equipment.TYPE.HAIR)!.id
            );
        });
        // Both counts must rise while he exists. This shows that they register him, without which
        // the equality at the end would prove nothing.
        Assert.True(Counts().Assets > before.Assets && Counts().Gpu > before.Gpu);

        game.Run(() => second!.Object.Destroy());
        game.Frames(2);
        game.Picture("boyfriend-after");
        // Both numbers must match exactly, so a single asset or graphics object left over fails
        // the test.
        Assert.Equal(before, Counts());
    }
}
