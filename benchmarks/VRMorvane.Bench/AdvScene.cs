/*
 * Builds a one-line story episode and brings the running game to rest on it. Content comes first:
 * it makes a temporary content tree that links to the shipped one but has its own catalogue, into
 * which a zip holding the script and a drawn background is entered. The game has to be started on
 * the folder it returns before Settle can play the episode. Settle then drives frames by hand
 * through initialisation, the save data from HomeScene.Prepare and the timed entry, until the line
 * has been spoken.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;
using VRMorvane.Adv;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes;
using VRMorvane.Serverless;

namespace VRMorvane.Bench;

/// <summary>
/// A story episode at rest on a spoken line: the boyfriend speaking over the blurred background, the message window,
/// the name plate and the buttons. The episode is a small script served with the shipped content as one more bundle.
/// </summary>
internal static class AdvScene
{
    public const int Boyfriend = 1;
    private const string Bundle = "adv_bench";
    /// <summary>
    /// Chapter 9, story 1 must agree with chapter_id and story_id of the row in Settle, since the
    /// script is served under this key.
    /// </summary>
    private static readonly string Key = SceneRootAdv.ScriptName(Boyfriend, 9, 1);

    /// <summary>
    /// Tabs separate the columns and each row ends in a real newline. The breaks inside the spoken
    /// text are a literal backslash and n, so that the line stays one row.
    /// </summary>
    private const string Script =
        "TSV_ver\t1.0.0\n"
        + "BG\tclassroom\t0\n"
        + "Camera\tbust\n"
        + "FadeIn\t0\n"
        + "CharaText\tモルヴァン\t\tShow\t待たせたな。\\n今日は少し、遠回りして帰ろうか。\\n話したいことがあるんだ。\t\n";

    /// <summary>The shipped tree with the episode's bundle added to its catalogue; the shipped files are linked.</summary>
    public static string Content()
    {
        var shipped = ContentTree.Find() ?? throw new InvalidOperationException("Build the content first.");
        var root = Directory.CreateTempSubdirectory("vrmorvane-bench-adv-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            // The Android folder is left out of the links because it gets a new bundle and a
            // changed catalogue; through a link, both would be written into the shipped tree.
            if (Path.GetFileName(entry) != "Android")
                Directory.CreateSymbolicLink(Path.Combine(root, Path.GetFileName(entry)), entry);
        }
        var platform = Directory.CreateDirectory(Path.Combine(root, "Android")).FullName;
        var catalogueFile = "";
        foreach (var file in Directory.EnumerateFiles(Path.Combine(shipped, "Android")))
        {
            // The catalogue is only remembered here, not linked, because a rewritten copy takes
            // its name in the new folder.
            if (Path.GetFileName(file).StartsWith("catalog_", StringComparison.Ordinal))
                catalogueFile = file;
            else
                File.CreateSymbolicLink(Path.Combine(platform, Path.GetFileName(file)), file);
        }
        (string Key, string Type, string Entry, byte[] Bytes)[] entries =
        [
            (Key, "TextAsset", Key + ".tsv", System.Text.Encoding.UTF8.GetBytes(Script)),
            ("adv_bg_classroom", "Texture", "adv_bg_classroom.png", Background()),
        ];
        using var memory = new MemoryStream();
        // The archive must be closed before the bytes are taken, as closing it writes the zip's
        // central directory. Each entry stream is likewise closed before the next entry is opened.
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (_, _, name, bytes) in entries)
            {
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        var zip = memory.ToArray();
        var hash = Convert.ToHexStringLower(SHA256.HashData(zip));
        // The file name carries the first 16 of the hash's 64 hex digits; the catalogue entry
        // carries all of them.
        var zipName = $"{Bundle}_{hash[..16]}.zip";
        File.WriteAllBytes(Path.Combine(platform, zipName), zip);
        var catalogue = JsonNode.Parse(File.ReadAllBytes(catalogueFile))!.AsObject();
        catalogue["bundles"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["name"] = Bundle,
                    ["file"] = zipName,
                    ["size"] = zip.Length,
                    ["hash"] = hash,
                }
            );
        foreach (var (key, type, name, _) in entries)
        {
            catalogue["locations"]!
                .AsArray()
                .Add(
                    new JsonObject
                    {
                        ["key"] = key,
                        ["type"] = type,
                        ["bundle"] = Bundle,
                        ["entry"] = name,
                    }
                );
        }
        File.WriteAllText(Path.Combine(platform, Path.GetFileName(catalogueFile)), catalogue.ToJsonString());
        return root;
    }

    /// <summary>From the title to the episode's spoken line; the way in is timed as "enter-adv".</summary>
    public static void Settle(OffscreenHost host, Timings timings)
    {
        for (var i = 0; i < 1800 && Conductor.Instance?.IsInitialized != true; i++)
            host.Play();
        host.Play(10);
        var ready = HomeScene.Prepare();
        // Prepare is asynchronous, so frames are played until it completes; GetResult then
        // rethrows whatever made it fail.
        while (!ready.IsCompleted)
            host.Play();
        ready.GetAwaiter().GetResult();
        var db = LocalDB.GetInstance();
        var row = new ModelMasterMainStoryList
        {
            id = 9001,
            bfid = Boyfriend,
            chapter_id = 9,
            story_id = 1,
        };
        // Stricter than Shown: the text arrow must be active too. Shown ends the timed way in,
        // Speaking ends the settling.
        static bool Speaking() =>
            World.Find<ADVSceneManager>() is { Runner: not null }
            && World.Find("TextArrow") is { Active: true }
            && Conductor.Instance?.GetManager<LoadingDisplay.LoadingDisplayManager>().IsShowDisplay() == false;
        // The way in ends when the loading screen has gone and the script runs; the line's typing is its own pacing.
        static bool Shown() =>
            World.Find<ADVSceneManager>() is { Runner: not null }
            && Conductor.Instance?.GetManager<LoadingDisplay.LoadingDisplayManager>().IsShowDisplay() == false;
        timings.TimeWayIn(
            "enter-adv",
            host,
            () => SceneUtil.PlayAdvScene(row, db.player, db.bfs, StorySelectMenuMode.Main, false, []),
            Shown
        );
        for (var i = 0; i < 30000 && !Speaking(); i++)
            host.Play();
        if (!Speaking())
            throw new InvalidOperationException("The episode did not reach its spoken line.");
        host.Play(30);
    }

    /// <summary>A plain warm room behind the window row; the blur softens it further.</summary>
    private static byte[] Background()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1400, 2716));
        var canvas = surface.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, 2716),
            [new SKColor(0xFF, 0xF1, 0xE6), new SKColor(0xE9, 0xC3, 0xB4)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, 1400, 2716, paint);
        // A shader takes precedence over the paint's colour, so it is cleared before the flat
        // panes are drawn.
        paint.Shader = null;
        paint.Color = new SKColor(0xFF, 0xE2, 0xC8);
        // Panes 380 wide, one every 440: x runs 90 to 470, 530 to 910 and 970 to 1350, within the
        // width of 1400.
        for (var i = 0; i < 3; i++)
            canvas.DrawRoundRect(new SKRect(90 + i * 440, 380, 470 + i * 440, 1300), 12, 12, paint);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }
}
