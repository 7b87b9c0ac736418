using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// What the sheet tests share: the real boyfriend on the viewer's stage, pictures of him cut square (or twice as
/// tall) from the middle of the screen with the viewer's own buttons hidden, and sheets made of those pictures.
/// </summary>
internal static class ViewerStage
{
    public const int Cell = 300;

    public static GameHarness Start()
    {
        var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Seconds(0.5);
        return game;
    }

    /// <summary>The boyfriend the viewer shows now.</summary>
    public static MorvaneChara Shown() => World.Find<BoyfriendView>()!.Chara!;

    /// <summary>Taps the viewer's button until it shows <paramref name="preset"/>, built.</summary>
    public static void Next(GameHarness game, int preset)
    {
        game.Tap("PresetButton");
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true } view && view.Preset == preset, 60);
        game.Seconds(0.5);
    }

    /// <summary>The camera turned round <paramref name="focus"/>, after <paramref name="frames"/> frames.</summary>
    public static SKImage Shot(
        GameHarness game,
        Vector3 focus,
        float yaw,
        float distance,
        float pitch = 2,
        int frames = 1,
        bool tall = false
    )
    {
        game.Run(() =>
        {
            World.Find<BoyfriendView>()!.Object.Get<Canvas>()!.Enabled = false;
            World.Find<TouchCamera>()!.SetPosition(focus, new Vector3(pitch, yaw, 0), distance);
        });
        game.Frames(frames);
        using var picture = game.Snapshot();
        game.Run(() => World.Find<BoyfriendView>()!.Object.Get<Canvas>()!.Enabled = true);
        var size = picture.Width;
        var height = tall ? size * 2 : size;
        var top = picture.Height / 2 - height / 2;
        return picture.Subset(SKRectI.Create(0, top, size, height))!.ToRasterImage(true);
    }

    /// <summary>How many samples on a grid of <paramref name="step"/> differ visibly between two pictures.</summary>
    public static int Changed(SKImage a, SKImage b, int step = 2, int threshold = 24)
    {
        using var first = SKBitmap.FromImage(a);
        using var second = SKBitmap.FromImage(b);
        var changed = 0;
        for (var y = 0; y < first.Height; y += step)
        for (var x = 0; x < first.Width; x += step)
        {
            var (p, q) = (first.GetPixel(x, y), second.GetPixel(x, y));
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > threshold)
                changed++;
        }
        return changed;
    }

    /// <summary>Rows of pictures side by side, each drawn into a cell (twice as tall with <paramref name="tall"/>).</summary>
    public static void Save(List<List<SKImage>> rows, string name, bool tall = false)
    {
        var columns = rows.Max(static row => row.Count);
        var height = tall ? Cell * 2 : Cell;
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows.Count * height));
        surface.Canvas.Clear(new SKColor(0xF3, 0xEC, 0xEF));
        for (var r = 0; r < rows.Count; r++)
        for (var c = 0; c < rows[r].Count; c++)
            surface.Canvas.DrawImage(
                rows[r][c],
                SKRect.Create(c * Cell, r * height, Cell, height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        using var image = surface.Snapshot();
        Artifacts.SavePicture(image, name);
    }
}
