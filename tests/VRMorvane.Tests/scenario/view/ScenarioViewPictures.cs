/*
 * Plays a short talk in the full game harness and saves a picture at each stage: his line, her
 * reply, three choices and the title card. Stage() prepares the room, light, camera and names
 * first; the test then builds the views on top and goes from one to the next by tapping. Pictures
 * are taken after waiting for a visible state, so they do not catch a view half way in. The
 * assertions along the way cover the name shown and the id picked.
 */
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Scenario;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Scenario.View;

/// <summary>The message window and the selection as a player meets them: over his living room, with him in it.</summary>
public sealed class ScenarioViewPictures
{
    [Fact]
    public void A_line_of_his_and_then_three_choices_over_his_room()
    {
        using var game = Stage();
        var ui = game.Run(() => UIControllerLayout.Build().Place().Require<UIController>());
        var selection = game.Run(() => SelectionControllerLayout.Build().Place().Require<SelectionController>());

        var line = game.Run(() =>
            ui.PrintAsync(
                "モルヴァン",
                "おかえり。今日もお疲れさま。\n＜プレイヤー名前＞の顔を見たら、なんだか安心したよ。",
                1,
                CancellationToken.None
            )
        );
        // The arrow appears once the whole line is typed, so waiting for it keeps a half-typed
        // text out of the picture.
        game.Until(() => ui.BoyfriendPrinter.Arrow!.Require<PrinterArrow>().IsShown, 10, "the whole line");
        game.Seconds(0.4);
        Assert.Equal("カイリ", game.Run(() => ui.BoyfriendPrinter.Name!.Text));
        game.Picture("scenario-views");

        // Outside auto mode a finished line holds until it is tapped, so without this tap the wait
        // below would run out.
        game.Tap(new Vector2(560, 1400));
        game.Until(() => line.IsCompleted, 5, "the line's end");
        var reply = game.Run(() =>
            ui.PrintAsync("ヒロイン", "ただいま！カイリくんもお疲れさま。", 0, CancellationToken.None)
        );
        game.Until(() => ui.PlayerPrinter.Arrow!.Require<PrinterArrow>().IsShown, 10, "her line");
        game.Picture("scenario-views-heroine");
        game.Tap(new Vector2(560, 1400));
        game.Until(() => reply.IsCompleted, 5, "her line's end");
        Choice[] choices =
        [
            new(10, "一緒に晩ごはんを作る"),
            new(20, "近くの公園を散歩する"),
            new(30, "ソファでのんびりする"),
        ];
        var pick = game.Run(() => selection.WaitSelectionAsync(choices, CancellationToken.None));
        // Clicks are ignored until the buttons have come in. Two seconds cover that, for the
        // picture as well as for the tap that follows.
        game.Seconds(2);
        game.Picture("scenario-select");

        // Button names count from 0, so SelectButton1 is the second choice and gives id 20.
        game.Tap("SelectButton1");
        game.Until(() => pick.IsCompleted, 5, "the pick");
        Assert.Equal(20, game.Run(() => pick.GetAwaiter().GetResult()));

        var effects = game.Run(() => EffectControllerLayout.Build().Place().Require<EffectController>());
        game.Run(() => effects.SetTitleNameAsync("はじめての\n晩ごはん", CancellationToken.None));
        // PreparationEndAsync has to be running before the tap, since a press made earlier does
        // not close the card. The picture is taken while it waits.
        var card = game.Run(() => effects.PreparationEndAsync(CancellationToken.None));
        game.Frames(2);
        game.Picture("scenario-title");
        game.Tap(new Vector2(560, 1400));
        game.Until(() => card.IsCompleted, 2, "the title card's end");
    }

    /// <summary>The boyfriend viewer's stage in his living room, its own buttons gone, its camera on him at chest height.</summary>
    private static GameHarness Stage()
    {
        var game = new GameHarness(BoyfriendViewLayout.SceneName);
        // The stage used further down belongs to this view, so nothing is moved until the view
        // reports that it is ready.
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Complete(async () =>
        {
            var room = await AASController.LoadAsset<ModelAsset>(LivingRoom.Key);
            // IsType also fails on null, so a room that did not load stops the set-up here and not
            // in a picture of an empty scene.
            Assert.IsType<ModelAsset>(room).Instantiate();
        });
        // The room's light values travel in the extras of the model's one top node, so they are
        // read from a freshly built model instead of being repeated here. Single throws if the
        // model has more than one such node, and a missing entry also ends the set-up.
        var light = (JsonObject)
            (
                (JsonObject)
                    SharpGLTF
                        .Schema2.ModelRoot.ParseGLB(LivingRoom.Build().Write())
                        .DefaultScene.VisualChildren.Single()
                        .Extras!
            )["light"]!;
        game.Run(() =>
        {
            var stage = World.Find<BoyfriendView>()!.stage!;
            World.Find("Canvas")!.Active = false;
            // With the touch camera off, the taps of the test cannot move the view away from the
            // position set below.
            World.Find<TouchCamera>()!.Enabled = false;
            stage.Position = Spot;
            stage.Rotation = Quaternion.CreateFromYawPitchRoll(Yaw(StandYaw), 0, 0);
            var sun = World.Find<Light>()!;
            sun.Color = Colour(light["color"]!);
            sun.Transform.LocalEulerAngles = Vector(light["euler"]!);
            Lighting.AmbientColor = Colour(light["ambient"]!);
            var camera = World.Find<Camera>()!;
            camera.FarClip = 200;
            camera.FieldOfView = 36;
            // Eye is an offset from Spot, so the camera lands at (1.5, 1.5, -3.8). It looks at a
            // point 1.22 above his feet, and moving Spot moves man and camera together.
            camera.Transform.Position = Spot + Eye;
            camera.Transform.LookAt(Spot + new Vector3(0, 1.22f, 0));
            var db = LocalDB.GetInstance();
            db.player.family_name = "早瀬";
            db.player.first_name = "紗季";
            db.bfs.Add(
                new ModelBoyfriend
                {
                    bfid = 1,
                    lastName = "冬木",
                    firstName = "カイリ",
                }
            );
            // The preference, the row added above and CreateBF must all use id 1. CreateBF comes
            // last because it needs the row.
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, 1);
            ViewUtility.CreateBF(1);
        });
        game.Seconds(0.5);
        return game;
    }

    /// <summary>In his living corner, facing the kitchen, with the window and the sofa behind him.</summary>
    private static readonly Vector3 Spot = new(2.4f, 0, -0.4f);

    private static readonly Vector3 Eye = new(-0.9f, 1.5f, -3.4f);

    private const float StandYaw = 195;

    /// <summary>
    /// CreateFromYawPitchRoll takes radians while the constant is in degrees: 195 becomes about
    /// 3.40.
    /// </summary>
    private static float Yaw(float degrees) => degrees * MathF.PI / 180;

    /// <summary>
    /// Takes the first three numbers of a JSON array; a shorter array throws.
    /// </summary>
    private static Color Colour(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);

    private static Vector3 Vector(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);
}
