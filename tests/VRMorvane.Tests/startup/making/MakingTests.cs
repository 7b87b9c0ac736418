/*
 * Makes a boyfriend by taps and checks that the save gives back what the screen held. MakeOne goes
 * from the title through the presets and the parts in Entries to the main screen, and returns the
 * serialized record it read just before the last OK. The test then opens a second MakingGame on
 * the same data folder, compares the stored record, outfits and pictures with that result, and
 * makes boyfriend 2 to see that boyfriend 1 stays as he was. Taps start glides and fades, so the
 * code waits for stillness before it reads the outcome.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Serverless;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;
using static VRMorvane.Chara.CharaMakeParameter;
using static VRMorvane.Scenes.CharaMake.CharaMakeCameraChanger;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Tests.Startup.Making;

public sealed class MakingTests
{
    /// <summary>The record entry each part's first list changes, for the check that every part was changed.</summary>
    private static readonly Dictionary<PART, PARAMETER> Entries = new()
    {
        [PART.HAIR] = PARAMETER.HAIR,
        [PART.CONTOUR] = PARAMETER.CONTOUR,
        [PART.EYE] = PARAMETER.EYE,
        [PART.EYEBROW] = PARAMETER.EYEBROW_SHAPE,
        [PART.NOSE] = PARAMETER.NOSE,
        [PART.MOUTH] = PARAMETER.MOUTH,
        [PART.PUPIL] = PARAMETER.PUPIL_SHAPE,
        [PART.BEARD] = PARAMETER.BEARD,
        [PART.MOLE] = PARAMETER.MOLE,
        [PART.FEATURE] = PARAMETER.FEATURE,
        [PART.MUSCLE] = PARAMETER.MUSCLE,
        [PART.SKIN] = PARAMETER.SKIN,
    };

    [Fact]
    public void A_new_boyfriend_is_made_by_clicks_part_by_part_saved_and_found_again_after_a_restart()
    {
        // The Guid gives each run its own folder, so no earlier save can be found there. Both
        // games get this same path, which is what lets the second one read what the first one
        // wrote.
        var data = Path.Combine(Path.GetTempPath(), "vrmorvane-making-" + Guid.NewGuid().ToString("N"));
        try
        {
            string saved;
            // The block disposes the first game before the second opens the folder; that is the
            // restart.
            using (var making = new MakingGame(data))
            {
                saved = MakeOne(making);
            }
            using (var again = new MakingGame(data))
            {
                var game = again.Game;
                var bf = game.Run(() => LocalDB.GetInstance().GetBfByBfid(1))!;
                // The stored text is parsed and serialized again, so both sides come out of
                // ToSerializedString and only a difference in the parameters can fail the
                // comparison.
                Assert.Equal(saved, new CharaMakeParameter(bf.serialized_data).ToSerializedString());
                // Hair is kept in the boyfriend's record and in each outfit slot, and the two must
                // agree. An empty slot loads as null and fails here too, because reading its hair
                // throws.
                Assert.All(
                    game.Run(() =>
                        Enumerable.Range(0, FashionSave.SLOT_NUM).Select(s => FashionSave.LoadCoordinate(1, s)).ToList()
                    ),
                    outfit => Assert.Equal(bf.hair, outfit!.GetEquipID(Equipment.TYPE.HAIR))
                );
                Assert.True(File.Exists(game.Run(() => MorvaneCapture.GetFacePicturePath(1))));
                Assert.True(File.Exists(game.Run(() => MorvaneCapture.GetWholeBodyPicturePath(1))));
                // The portrait is copied out because the data folder is deleted at the end.
                File.Copy(
                    game.Run(() => MorvaneCapture.GetFacePicturePath(1)),
                    Path.Combine(Artifacts.Folder("screens"), "making-portrait-face.png"),
                    overwrite: true
                );
                var face = game.Run(() => MorvaneCapture.GetFacePicture(1))!;
                // A picture named like the default resource would mean that the lookup fell back
                // instead of loading the saved portrait.
                Assert.NotEqual(MorvaneCapture.GetDefaultFaceResourcePath(1), face.Name);

                // A second boyfriend is made beside him without touching him or his pictures.
                var first = game.Run(() => RecordOf(LocalDB.GetInstance().GetBfByBfid(1)!));
                // The content is compared, not just the file's existence, so a portrait of the
                // second boyfriend written over the first one's would show.
                var picture = File.ReadAllBytes(game.Run(() => MorvaneCapture.GetFacePicturePath(1)));
                // The tutorials were read with the first.
                again.EnterFromTitle(2);
                game.Tap("PresetOkButton");
                again.WaitUntilStill();
                Assert.False(again.IsShown("TutorialWindow"));
                // OK is tapped without opening a part, so the second boyfriend is saved just as
                // his preset left him.
                game.Tap("PartMenuOkButton");
                again.WaitForMainScreen();
                Assert.Equal(first, game.Run(() => RecordOf(LocalDB.GetInstance().GetBfByBfid(1)!)));
                Assert.Equal(picture, File.ReadAllBytes(game.Run(() => MorvaneCapture.GetFacePicturePath(1))));
                Assert.True(File.Exists(game.Run(() => MorvaneCapture.GetFacePicturePath(2))));
                Assert.NotEmpty(game.Run(() => LocalDB.GetInstance().GetBfByBfid(2)!.serialized_data));
            }
        }
        finally
        {
            // If the first game fails before it creates the folder, Delete would throw and hide
            // the real failure. Both games are disposed by now, since their using blocks lie
            // inside the try.
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Flattens the face and the eight outfit ids into one string. The string is a snapshot: a
    /// later change to the record object cannot alter it, so the values before and after can be
    /// compared.
    /// </summary>
    private static string RecordOf(ModelBoyfriend bf) =>
        string.Join(
            ",",
            bf.serialized_data,
            bf.hair,
            bf.wearset,
            bf.tops,
            bf.bottoms,
            bf.shoes,
            bf.head_acc,
            bf.eye_acc,
            bf.body_acc
        );

    /// <summary>The whole making by taps; returns the record that the save should hold.</summary>
    private static string MakeOne(MakingGame making)
    {
        var game = making.Game;
        making.EnterFromTitle(1);
        // A first making starts on the presets, his own chosen, and offers no way back.
        Assert.False(making.IsShown("PresetBackButton"));
        Assert.Equal(
            BGMManager.TitleBgm,
            game.Run(static () => Conductor.Instance!.GetManager<BGMManager>().currentLoadBGMKey)
        );
        making.CloseTutorial();
        making.WaitUntilStill();
        var preset = game.Run(() => World.Find<CharaMakeChoosePreset>()!);
        Assert.Equal(0, game.Run(() => preset.lastSelectNo));

        // The list counts from zero, so this is the third preset, and lastSelectNo must go from 0
        // to 2.
        making.Tap(() => preset.select.list[2].Object);
        making.WaitUntilStill();
        Assert.Equal(2, game.Run(() => preset.lastSelectNo));
        game.Picture("making-preset");

        game.Tap("PresetOkButton");
        making.WaitUntilStill();
        making.CloseTutorial();
        making.WaitUntilStill();
        Assert.True(making.IsShown("StepTitle"));
        game.Picture("making-parts");

        // Right after a click the wheel zooms over him, but not over the menu; a drag over him orbits.
        var touch = game.Run(() => World.Find<TouchCamera>()!);
        var distance = game.Run(() => touch.distance);
        making.Wheel(new Vector2(160, 1500), 2);
        var zoomed = game.Run(() => touch.distance);
        Assert.True(zoomed < distance, $"The wheel left the camera at {zoomed}.");
        // The second turn is compared with the zoomed distance, not the first one, and exactly:
        // over the menu the camera must not move at all.
        making.Wheel(new Vector2(562, 400), 2);
        Assert.Equal(zoomed, game.Run(() => touch.distance));
        var yaw = game.Run(() => touch.euler.Y);
        making.Drag(new Vector2(160, 1500), new Vector2(320, 0));
        Assert.NotEqual(yaw, game.Run(() => touch.euler.Y));

        var manager = making.Manager;
        var custom = game.Run(() => World.Find<CharaMakeCustom>()!);
        var screen = custom.chooseCustom;
        // The set starts with the whole view, so a part fails if it repeats that framing as well
        // as if it repeats another part's. Add returns false for a focus and distance already in
        // the set.
        var framings = new HashSet<(Vector3, float)>
        {
            (
                game.Run(() => manager.CameraChanger.camParamDefault.focus),
                game.Run(() => manager.CameraChanger.camParamDefault.distance)
            ),
        };
        foreach (var (part, entry) in Entries)
        {
            var before = game.Run(() => manager.charaMakeParam.GetParameter(entry));
            // The centre is read while the menu is still open. The second tap goes to this point
            // and not to a name, so it needs no button to be found after the first tap.
            var button = game.Run(() => EventSystem.ScreenRectOf(World.Find("Part_" + part)!).Center);
            game.Tap("Part_" + part);
            // A second tap on the way in meets the blocker and opens nothing else.
            game.Tap(button);
            making.WaitUntilStill();
            // Each part has its own close-up, its depth of field focused where the camera stands, blurring more than the whole view.
            var (pos, framing, aperture, focus, away) = game.Run(() =>
            {
                var changer = manager.CameraChanger;
                return (
                    changer.NowCameraPos,
                    changer.GetCameraSetting(changer.NowCameraPos)!,
                    changer.aperture,
                    changer.dof!.FocusDistance,
                    touch.distance
                );
            });
            Assert.Equal(PartToCameraPos(part), pos);
            Assert.True(framings.Add((framing.focus, framing.distance)), $"{part} shares a framing.");
            Assert.Equal(framing.aperture, aperture, 3);
            Assert.True(aperture < 9, $"{part} has an aperture of {aperture}.");
            Assert.Equal(away, focus, 3);
            var panel = game.Run(() => screen.activeSelect!);
            var chosen = game.Run(() => panel.nowShapeListNo);
            var count = game.Run(() => panel.itemSelect.list.Count);
            // Takes the next thumbnail and wraps within the first three, or fewer if the list is
            // shorter: 0 gives 1, and 2 of ten gives 0. The result differs from the chosen one as
            // long as the list has at least two entries.
            making.TapThumbnail(panel, (chosen + 1) % Math.Min(count, 3));
            making.WaitUntilStill();
            // These two parts get a colour as well. For the pupils the entry compared below is the
            // shape, so their colour is checked only through the whole record after the save.
            if (part is PART.HAIR or PART.PUPIL)
            {
                making.TapChip(panel, 1);
                making.WaitUntilStill();
            }
            Assert.NotEqual(before, game.Run(() => manager.charaMakeParam.GetParameter(entry)));
            if (part == PART.EYE)
                game.Picture("making-eyes");
            if (part == PART.HAIR)
                game.Picture("making-hair");
            // The next round looks for its part button in the menu, so the list has to be closed
            // first.
            game.Tap("PartsBackButton");
            making.WaitUntilStill();
        }

        var back = game.Run(() => World.Find<CharaMakeSelectPart>()!);
        game.Tap("PartMenuBackButton");
        making.WaitUntilStill();
        game.Picture("making-back-question");
        game.Tap("BackQuestionCancel");
        making.WaitUntilStill();
        Assert.False(making.IsShown("BackQuestion"));

        // Read after the cancelled question and before OK, because OK leaves the making scene and
        // its manager behind.
        var saved = game.Run(() => manager.charaMakeParam.ToSerializedString());
        var hair = game.Run(() => manager.charaMakeParam.GetParameter(PARAMETER.HAIR));
        game.Tap("PartMenuOkButton");
        making.WaitForMainScreen();
        // The comparison is ordered and complete: a scene entered twice, or the two the other way
        // round, would fail.
        Assert.Equal([SceneNames.MainSystem, SceneNames.MainNameRegistration], making.MainArrivals);
        var bf = game.Run(() => LocalDB.GetInstance().GetBfByBfid(1))!;
        Assert.Equal(saved, new CharaMakeParameter(bf.serialized_data).ToSerializedString());
        // The hair id is saved twice, inside the serialized face and in the record's own field,
        // and both must hold the last choice.
        Assert.Equal(hair, bf.hair);
        return saved;
    }
}
