using VRMorvane.Scenario.Home;
using State = VRMorvane.Scenario.Home.MorvaneHomeAnimationController.AnimationState;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>Him in the living room at his home spot, bringing the plate, with the dish the script set on the counter.</summary>
public sealed class HomeStagePictureTests
{
    [Fact]
    public void HeHoldsOutThePlateOverTheCounterWithTheDishBeside()
    {
        using var stage = new HomeStage(room: true);
        var game = stage.Game;
        game.Run(() =>
        {
            var camera = stage.Camera;
            camera.Transform.Position = new Vector3(2.35f, 1.5f, -1.7f);
            camera.Transform.LookAt(new Vector3(0.45f, 1.16f, -2.05f));
            camera.FieldOfView = 40;
        });
        game.Complete(() => stage.Chara.PoseMatchItem(1, HomeTemplates.DishKey));
        var offer = stage.Start(stage.Home.PlayAnimationWithState(State.Talk, HomeTemplates.OfferDishState));
        game.Seconds(1.6);

        game.Run(() =>
        {
            Assert.True(offer.IsRunning);
            var plate = World.Find(HomeTemplates.PlateName, includeInactive: true)!;
            Assert.True(plate.ActiveInHierarchy);
            // Between his hands, held out in front of him over the counter's edge.
            var held = plate.Transform.Position;
            Assert.InRange(held.X, 0.25f, 0.5f);
            Assert.InRange(held.Y, 1.0f, 1.12f);
            Assert.Equal(HomeTemplates.DishPosition, World.Find(HomeTemplates.DishKey)!.Transform.Position);
        });
        game.Picture("home-stage");

        game.Until(() => !offer.IsRunning, 5, "the offer");
        game.Seconds(0.5);
        Assert.False(game.Run(() => World.Find(HomeTemplates.PlateName, includeInactive: true)!.ActiveInHierarchy));
        Assert.Empty(game.TakeErrors());
    }
}
