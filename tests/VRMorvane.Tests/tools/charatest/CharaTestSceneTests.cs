/*
 * Plays the character test scene through once, from its load to the button that leaves for the
 * main room. The local functions Body, Face and Copied look up the animators and the label again
 * on each call, so the same check can be repeated after a tap. The steps build on each other: the
 * pose and expression set by the buttons are the ones that must survive the out-of-range numbers.
 * The room button comes last because it makes another scene the active one.
 */
using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Develop;
using VRMorvane.Qem_TEST;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Tools.CharaTest;

/// <summary>The character test scene driven by its buttons, and its copy window.</summary>
public sealed class CharaTestSceneTests
{
    [Fact]
    public void HeStandsInHisDefaultOutfitAndTheButtonsSwitchWhatHeShowsAndWhatIsCopied()
    {
        using var game = new GameHarness(CharaTestLayout.SceneName);
        // The scene component may exist before its character does, so the wait is for morvane
        // itself, which the code below dereferences without a null check.
        game.Until(() => World.Find<CharaTestScene>() is { morvane: not null }, 60, "the boyfriend");
        // Built from no face record, he says he wears the default face.
        Assert.Contains(MorvaneChara.NoParameterError, game.TakeErrors());
        var scene = game.Run(() => World.Find<CharaTestScene>()!);
        string Body() => game.Run(() => scene.morvane!.BodyAnimator!.GetCurrentStateInfo().Name);
        string Face() => game.Run(() => scene.morvane!.FaceAnimator!.GetCurrentStateInfo().Name);
        string Copied() => game.Run(() => World.Find("CopyText")!.Require<Label>().Text);
        game.Run(() =>
        {
            var outfit = DefaultCoordinates.GetCoordinate(1);
            // The loop walks the enum's numeric values, both ends included. A slot with no
            // equipment data counts as id 0, so it passes only where the outfit also gives 0.
            for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
                Assert.Equal(outfit.GetEquipID(slot), scene.morvane!.Equipments.GetEquipmentData(slot)?.id ?? 0);
        });
        // The names preset development works on are those of his face model.
        game.Run(() =>
        {
            var root = scene.morvane!.Transform;
            foreach (var name in PresetCharaDev.arrowFaceMesheNames.Concat(PresetCharaDev.arrowFaceTransformNames))
                Assert.True(Transform_Utility.FindTransform(root, name) is not null, name);
            var face = Transform_Utility.FindTransform(root, "P_face")!.Object.Require<SkinnedMeshRenderer>();
            // The dot before the blink name keeps a shape from matching merely because a longer
            // word ends in the same letters.
            foreach (var blink in PresetCharaDev.blinkBlendShapeNames)
                Assert.Contains(
                    face.SharedMesh!.BlendShapes,
                    shape =>
                        shape.Name.StartsWith(PresetCharaDev.facialBlendShapeName, StringComparison.Ordinal)
                        && shape.Name.EndsWith("." + blink, StringComparison.Ordinal)
                );
        });
        game.Frames(2);
        Assert.Equal(("Take 001", "Facial_Normal", "Take 001\tFacial_Normal"), (Body(), Face(), Copied()));
        game.Seconds(1);
        game.Picture("tool-character-test");

        game.Tap("PoseButton2");
        game.Tap("ExpressionButton1");
        game.Frames(2);
        // Button numbers count from zero: PoseButton2 gives the third take, and ExpressionButton1
        // the one after Facial_Normal.
        Assert.Equal(("Take 003", "Facial_Smile00"), (Body(), Face()));
        Assert.Equal("Take 003\tFacial_Smile00", Copied());
        game.Tap("CopyButton");
        Assert.Equal("Take 003\tFacial_Smile00", game.Run(Clipboard.GetText));

        // Numbers outside the four change nothing.
        game.Run(() =>
        {
            // 4 is the first number past the range 0 to 3 and -1 the last before it, so both edges
            // are tried.
            scene.ChangePose(4);
            scene.ChangeExpression(-1);
        });
        game.Frames(2);
        Assert.Equal(("Take 003", "Facial_Smile00"), (Body(), Face()));

        game.Tap("RoomButton");
        game.Until(() => World.FindScene(MainRoomLayout.SceneName) is not null, 10, "the room");
        Assert.Equal(MainRoomLayout.SceneName, game.Run(() => World.ActiveScene.Name));
        game.Seconds(0.5);
        game.Picture("tool-character-test-room");
    }
}
