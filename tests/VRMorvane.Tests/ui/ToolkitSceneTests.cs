using SkiaSharp;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools;

namespace VRMorvane.Tests.UI;

public sealed class ToolkitSceneTests
{
    [Fact]
    public void The_toolkit_scene_runs_every_widget_and_leaves_a_picture()
    {
        using var test = new TestLoop();
        ToolScenes.Register();
        World.LoadScene("Toolkit");
        test.Seconds(3.2);
        var root = World.Find<Tools.Toolkit.ToolkitRoot>()!;
        Assert.Equal(3, root.tabs!.m_TabNum);
        Assert.Equal(4, root.images!.list.Count);
        Assert.True(root.rounds >= 2);
        Assert.True(root.lists!.IsPlay);

        using var surface = SKSurface.Create(new SKImageInfo(540, 1170));
        surface.Canvas.Clear(SKColors.Black);
        InterfaceRenderer.DrawAll(surface.Canvas, 540f / Display.Width);
        Directory.CreateDirectory(RepositoryRoot.Screens);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(RepositoryRoot.Screens, "toolkit.png"), png.ToArray());
    }
}
