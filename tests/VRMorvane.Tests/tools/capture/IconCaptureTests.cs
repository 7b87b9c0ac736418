/*
 * Drives the icon capture scenes through their on-screen buttons and checks the PNG files and
 * settings they leave on disk. Each test starts a game whose data folder lies under a temporary
 * parent, waits for the scene to be ready, taps, and then reads the results back from beside that
 * data folder. Differs compares decoded pictures by sampling, to show that an icon is neither
 * empty nor a repeat of another. Sheet gathers some of the icons into one picture for viewing, and
 * Dispose removes the temporary parent.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Capture;
using CATEGORY = VRMorvane.Chara.CharaMakeInfo.CATEGORY;

namespace VRMorvane.Tests.Tools.Capture;

/// <summary>
/// The icon capture scenes driven by their buttons: real PNG files of every item under its asset key, beside the
/// data folder, with the settings kept in a file and brought back.
/// </summary>
public sealed class IconCaptureTests : IDisposable
{
    // The pictures go beside the data folder, so each test gives its data folder a parent of its own.
    private readonly string _parent = Path.Combine(
        Path.GetTempPath(),
        "vrmorvane-capture-" + Guid.NewGuid().ToString("N")
    );

    /// <summary>
    /// Has to match the scenes' starting export folder name; the test of names from the table
    /// compares it with the capture's own DirectoryPath.
    /// </summary>
    private string Output => Path.Combine(_parent, "Thumbnail");

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, even when the test
    /// failed. The games are closed inside the test methods, so they have ended before their folder
    /// is deleted; the check covers a test that stopped before the folder was made.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_parent))
            Directory.Delete(_parent, recursive: true);
    }

    [Fact]
    public void TheWearSceneWritesOnePictureOfEachGarmentUnderItsKey()
    {
        using var game = Start(CaptureScenes.Wear);
        game.Until(() => World.Find<ThumbnailCaptureScene>() is { IsReady: true }, 60, "the mannequin and the wear");
        var keys = game.Run(() =>
            World.Find<ThumbnailCapture_Childs>()!.objs.Select(static item => item.Name).ToList()
        );
        Assert.True(keys.Count >= 30, $"{keys.Count} garments");
        // The comparison is of sequences, so the scene must hold its garments in the order of the
        // stock's keys as well as hold the same ones.
        Assert.Equal(
            game.Run(() =>
                CaptureStock.Keys([
                    EquipmentResources.MASTER_CATEGORY.TOPS,
                    EquipmentResources.MASTER_CATEGORY.BOTTOMS,
                    EquipmentResources.MASTER_CATEGORY.SHOES,
                    EquipmentResources.MASTER_CATEGORY.WEAR_SET,
                ])
            ),
            keys
        );
        // One garment is shown only for the picture of the tool's screen, and hidden again so that
        // the capture starts without it.
        game.Run(() => World.Find<ThumbnailCapture_Childs>()!.objs[0].Active = true);
        game.Frames(2);
        game.Picture("tool-icon-capture");
        game.Run(() => World.Find<ThumbnailCapture_Childs>()!.objs[0].Active = false);

        Capture(game);
        var files = Directory.GetFiles(Output, "*" + ThumbnailCapture.FileSuffix).Select(Path.GetFileName).Order();
        // Both sides are sorted because a directory listing has no promised order. Comparing the
        // whole lists catches an extra file as well as a missing one.
        Assert.Equal(keys.Select(static key => key + ThumbnailCapture.FileSuffix).Order(), files);
        using var first = SKBitmap.Decode(Path.Combine(Output, keys[0] + ThumbnailCapture.FileSuffix));
        using var other = SKBitmap.Decode(Path.Combine(Output, keys[^1] + ThumbnailCapture.FileSuffix));
        Assert.Equal((512, 512), (first.Width, first.Height));
        Assert.True(Differs(first, other) > 500, "two garments gave the same picture");
        // The blank takes its colour from the top left pixel, so this relies on the garment
        // leaving that corner free. A 512 pixel picture gives 128 by 128, or 16384, samples, of
        // which more than 500 must differ.
        Assert.True(Differs(first, Blank(first)) > 500, "the picture shows no garment");
        Sheet(
            keys.Take(12).Select(key => Path.Combine(Output, key + ThumbnailCapture.FileSuffix)),
            "tool-icon-capture-wear"
        );
        // The capture must leave every garment hidden once it is done.
        Assert.All(
            game.Run(() => World.Find<ThumbnailCapture_Childs>()!.objs.Select(static item => item.Active).ToList()),
            Assert.False
        );
    }

    [Fact]
    public void SettingsComeBackFromTheirFileAndANewSizeTakesEffect()
    {
        using var game = Start(CaptureScenes.Wear);
        game.Until(() => World.Find<ThumbnailCaptureScene>() is { IsReady: true }, 60, "the mannequin and the wear");
        var scene = game.Run(() => World.Find<ThumbnailCaptureScene>()!);
        // The taps below count from this state: one tap takes the pose from T to I, and two take
        // the skin from INVISIBLE to MANNEQUIN_WITH_HEAD.
        Assert.Equal(
            ("T", ThumbnailCaptureScene.SKIN_SHOW.INVISIBLE),
            game.Run(() => (scene.lastPose, scene.lastSkinShow))
        );
        game.Tap("PoseButton");
        game.Tap("SkinButton");
        game.Tap("SkinButton");
        game.Run(() =>
        {
            scene.camera!.Transform.Position = new Vector3(0.2f, 1.1f, 3);
            scene.camera.FieldOfView = 24;
            scene.exportFolderName = "Small";
            scene.thumbnailSizeW = scene.thumbnailSizeH = 256;
        });
        game.Tap("SaveButton");
        var path = game.Run(() => scene.SettingsPath);
        var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Names and order are both compared, so adding, renaming or moving a setting in the file
        // fails here.
        Assert.Equal(
            [
                "cameraPos",
                "cameraRot",
                "cameraFov",
                "cameraIsOrthographic",
                "cameraOrthographicSize",
                "skinShow",
                "poseName",
                "exportFolderName",
                "thumbnailSizeW",
                "thumbnailSizeH",
            ],
            file.Select(static pair => pair.Key)
        );
        // The skin is stored as the number of its enum value and the pose as its name.
        Assert.Equal((2, "I"), ((int)file["skinShow"]!, (string)file["poseName"]!));

        // Pose, skin, field of view, folder and size are moved off the saved values, so that
        // finding them again after the load shows they came from the file.
        game.Tap("PoseButton");
        game.Run(() =>
        {
            scene.ChangeSkinShow(ThumbnailCaptureScene.SKIN_SHOW.INVISIBLE);
            scene.camera!.FieldOfView = 50;
            scene.exportFolderName = "Thumbnail";
            scene.thumbnailSizeW = scene.thumbnailSizeH = 512;
        });
        game.Tap("LoadButton");
        game.Run(() =>
        {
            Assert.Equal(
                ("I", ThumbnailCaptureScene.SKIN_SHOW.MANNEQUIN_WITH_HEAD, 24f),
                (scene.lastPose, scene.lastSkinShow, scene.camera!.FieldOfView)
            );
            Assert.True(Vector3.Distance(new Vector3(0.2f, 1.1f, 3), scene.camera.Transform.Position) < 1e-4f);
            Assert.Equal(("Small", 256, 256), (scene.exportFolderName, scene.thumbnailSizeW, scene.thumbnailSizeH));
        });

        // Capturing after the load shows that the restored folder and size reach the files
        // themselves, not just the scene's fields.
        Capture(game);
        var small = Directory.GetFiles(Path.Combine(_parent, "Small"));
        Assert.NotEmpty(small);
        using var picture = SKBitmap.Decode(small[0]);
        Assert.Equal((256, 256), (picture.Width, picture.Height));

        // A file that is not there leaves the scene as it was, with its error line.
        game.Run(() => scene.LoadInfo(Path.Combine(_parent, "none.json")));
        Assert.Contains(
            game.TakeErrors(),
            line => line.StartsWith(ThumbnailCaptureScene.LoadError, StringComparison.Ordinal)
        );
        Assert.Equal("I", game.Run(() => scene.lastPose));
    }

    [Fact]
    public void TheOnOffWearSceneWritesItsSkinAsTrueOrFalse()
    {
        using var game = Start(CaptureScenes.WearSkin);
        game.Until(
            () => World.Find<ThumbnailCaptureScene_Wear>() is { IsReady: true },
            60,
            "the mannequin and the wear"
        );
        game.Tap("SkinButton");
        game.Tap("SaveButton");
        var file = JsonNode.Parse(
            File.ReadAllText(game.Run(() => World.Find<ThumbnailCaptureScene_Wear>()!.SettingsPath))
        )!;
        // The cast throws unless the JSON value is a real true or false, so a number, as the other
        // wear scene writes, would fail.
        Assert.True((bool)file["skinShow"]!);
    }

    [Fact]
    public void HairAndAccessoriesAreTakenOneByOneAndTheHairAloneWhenBothModelsHide()
    {
        // Each game has its own block so that the first is closed before the second starts on the
        // same data folder.
        using (var game = Start(CaptureScenes.Hair))
        {
            game.Until(() => World.Find<ThumbnailCaptureScene_Hair>() is { mannequin.Active: true }, 60, "the hair");
            var scene = game.Run(() => World.Find<ThumbnailCaptureScene_Hair>()!);
            // Two taps reach the state where neither model shows; the third moves on from it
            // before the pictures are taken.
            game.Tap("ModelButton");
            game.Tap("ModelButton");
            game.Run(() => Assert.False(scene.mannequin!.Active || scene.human!.Active));
            game.Tap("ModelButton");
            Capture(game);
            var keys = game.Run(() => CaptureStock.Keys([EquipmentResources.MASTER_CATEGORY.HAIR]));
            Assert.All(
                keys,
                key => Assert.True(File.Exists(Path.Combine(Output, key + ThumbnailCapture.FileSuffix)), key)
            );
            // Taking indexes 0, 3, 6 and so on up to 33 spreads the twelve pictures over more of
            // the list than its first twelve would.
            Sheet(
                keys.Where(static (_, i) => i % 3 == 0)
                    .Take(12)
                    .Select(key => Path.Combine(Output, key + ThumbnailCapture.FileSuffix)),
                "tool-icon-capture-hair"
            );
        }
        // Emptied between the scenes so that a hair picture cannot pass for one the accessory
        // scene should have written.
        Directory.Delete(Output, recursive: true);
        using (var game = Start(CaptureScenes.Accessory))
        {
            game.Until(() => World.Find<ThumbnailCapture_Childs>() is { objs.Count: > 0 }, 60, "the accessories");
            game.Frames(2);
            Capture(game);
            var keys = game.Run(() =>
                World.Find<ThumbnailCapture_Childs>()!.objs.Select(static item => item.Name).ToList()
            );
            Assert.All(
                keys,
                key => Assert.True(File.Exists(Path.Combine(Output, key + ThumbnailCapture.FileSuffix)), key)
            );
            Sheet(
                keys.Take(12).Select(key => Path.Combine(Output, key + ThumbnailCapture.FileSuffix)),
                "tool-icon-capture-accessory"
            );
        }
    }

    [Fact]
    public void EachFaceRowIsTakenByItsValueUnderItsAssetKey()
    {
        using var game = Start(CaptureScenes.Face);
        game.Until(() => World.Find<FaceCaptureScene>() is { IsReady: true }, 60, "the boyfriend");
        // Categories count from 1 and the scene opens on the first, so reaching value n takes n -
        // 1 taps. The label checked next confirms where the taps ended.
        for (var i = 0; i < (int)CATEGORY.EYE - 1; i++)
            game.Tap("CategoryButton");
        Assert.Equal("目", game.Run(() => World.Find("CategoryName")!.Require<Label>().Text));
        game.Tap("CaptureButton");
        // Waits here instead of through Capture, because this scene's pictures are taken by a
        // different component from the one Capture watches.
        game.Complete(() => Wait.Until(() => !World.Find<ThumbnailCapture_CustomResources>()!.IsCapturing), draw: true);
        // The default face is put on before the first picture, and says that it is the default.
        Assert.Contains(MorvaneChara.NoParameterError, game.TakeErrors());

        var keys = game.Run(() => CharaMakeInfo.CreateFromMaster().GetAssetKeys(CATEGORY.EYE));
        var files = keys.Select(key => Path.Combine(Output, key + ThumbnailCapture.FileSuffix)).ToList();
        Assert.All(files, file => Assert.True(File.Exists(file), file));
        // Rows counted from 1: by list position the first two pictures would both show the first row.
        using var first = SKBitmap.Decode(files[0]);
        using var second = SKBitmap.Decode(files[1]);
        // The limit is far lower than for garments, since changing the eyes alters only a small
        // part of the picture.
        Assert.True(Differs(first, second) > 20, "the first two rows gave the same picture");
        Sheet(files, "tool-icon-capture-face");
    }

    [Fact]
    public void ANameFromTheTableCannotLeaveTheOutputFolder()
    {
        using var game = Start(CaptureScenes.Accessory);
        game.Until(() => World.Find<ThumbnailCapture_Childs>() is not null, 30, "the scene");
        // Only paths are asked for and nothing is written. The escaping name mixes both slashes,
        // as a backslash separates folders on Windows but not elsewhere.
        var (folder, plain, escaping) = game.Run(() =>
        {
            var capture = World.Find<ThumbnailCapture_Childs>()!;
            return (capture.DirectoryPath, capture.SaveFilePath("hat01"), capture.SaveFilePath("../../etc\\hat"));
        });
        Assert.Equal(Path.GetFullPath(Output), Path.GetFullPath(folder));
        // The suffix is spelled out here, where the other tests use the constant, so this line
        // pins its actual text.
        Assert.Equal(Path.Combine(Path.GetFullPath(Output), "hat01_icn.png"), Path.GetFullPath(plain));
        // Only the folder is compared, which leaves the capture free to choose how it rewrites the
        // name.
        Assert.Equal(Path.GetFullPath(Output), Path.GetDirectoryName(Path.GetFullPath(escaping)));
    }

    /// <summary>
    /// The data folder sits one level below the parent, so pictures written beside it stay inside
    /// what Dispose deletes. The cast gives the null a type for choosing the constructor.
    /// </summary>
    private GameHarness Start(string scene) =>
        new(
            null,
            Path.Combine(_parent, "data"),
            (Func<VRMorvane.Startup.GameStartOptions, VRMorvane.Startup.GameStartOptions>?)null,
            scene
        );

    /// <summary>
    /// Needs a scene with a ThumbnailCapture_Childs, and counts on IsCapturing being set by the
    /// time the tap returns, as the wait ends at the first false. The 120 seconds cover the whole
    /// run of items.
    /// </summary>
    private static void Capture(GameHarness game)
    {
        game.Tap("CaptureButton");
        game.Complete(
            () => Wait.Until(() => !World.Find<ThumbnailCapture_Childs>()!.IsCapturing),
            limitSeconds: 120,
            draw: true
        );
    }

    /// <summary>
    /// Counts differing samples on a grid of every fourth pixel of the first picture. The second is
    /// read at the matching proportion, so sizes may differ: x 100 of 512 reads x 50 of 256. A
    /// sample counts when its red, green and blue differences add up to more than 24, so 10 + 10 +
    /// 4 does not count and 10 + 10 + 5 does; alpha is ignored.
    /// </summary>
    private static int Differs(SKBitmap a, SKBitmap b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y += 4)
        for (var x = 0; x < a.Width; x += 4)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x * b.Width / a.Width, y * b.Height / a.Height));
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                changed++;
        }
        return changed;
    }

    /// <summary>A picture of the ground alone, the colour of the first one's corner.</summary>
    private static SKBitmap Blank(SKBitmap like)
    {
        var blank = new SKBitmap(like.Width, like.Height);
        blank.Erase(like.GetPixel(0, 0));
        return blank;
    }

    /// <summary>Up to twelve pictures, four to a row, in one sheet of the screens folder.</summary>
    private static void Sheet(IEnumerable<string> files, string name)
    {
        const int cell = 270;
        var list = files.ToList();
        // Adding 3 before dividing rounds the rows up: 12 pictures take 3 rows and 13 take 4. The
        // height follows the list, so a caller that wants twelve at most has to cut the list
        // itself.
        using var sheet = new SKBitmap(cell * 4, cell * ((list.Count + 3) / 4));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        for (var i = 0; i < list.Count; i++)
        {
            using var picture = SKImage.FromEncodedData(list[i]);
            // Picture 5 goes to column 1, row 1, at 273, 273. The 3 pixels left on each side make
            // a 6 pixel gap between neighbours.
            canvas.DrawImage(
                picture,
                SKRect.Create(i % 4 * cell + 3, i / 4 * cell + 3, cell - 6, cell - 6),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
            );
        }
        using var png = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 100);
        // Written outside the temporary parent, so the sheet outlives the test.
        File.WriteAllBytes(Path.Combine(RepositoryRoot.Screens, name + ".png"), png.ToArray());
    }
}
