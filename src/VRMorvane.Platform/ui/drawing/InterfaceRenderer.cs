using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Draws the overlay canvases, bottom first, over whatever the cameras drew, in every frame that is drawn. The game's
/// units (y up, origin bottom left) become Skia's pixels (y down) on the way.
/// </summary>
public sealed class InterfaceRenderer
{
    private readonly GameLoop _loop;

    private InterfaceRenderer(GameLoop loop)
    {
        _loop = loop;
        loop.On(FramePhase.Interface, DrawFrame);
    }

    public static InterfaceRenderer Current =>
        GameLoop.Current.Find<InterfaceRenderer>() ?? GameLoop.Current.Provide(new InterfaceRenderer(GameLoop.Current));

    /// <summary>Where the screen's units land on a canvas of the screen at this many pixels a unit.</summary>
    public static SKMatrix ScreenToPixels(float pixelScale) =>
        new(pixelScale, 0, 0, 0, -pixelScale, Display.Height * pixelScale, 0, 0, 1);

    /// <summary>Draws every overlay canvas into any Skia canvas, such as a picture for a test.</summary>
    public static void DrawAll(SKCanvas target, float pixelScale)
    {
        LayoutRebuilder.Settle();
        var canvases = Canvases.Current;
        canvases.FitScreen();
        var screen = ScreenToPixels(pixelScale);
        foreach (var canvas in canvases.Sorted)
            DrawCanvas(canvas, target, screen);
    }

    /// <summary>Draws one canvas, with <paramref name="worldToTarget"/> taking its world units to the target's.</summary>
    public static void DrawCanvas(Canvas canvas, SKCanvas target, SKMatrix worldToTarget)
    {
        var count = target.Save();
        new CanvasPainter(target, worldToTarget, canvas.Rect).Draw(canvas.Rect, GroupAlphaAbove(canvas.Object));
        target.RestoreToCount(count);
    }

    /// <summary>
    /// Draws the world canvases that a camera sees over its picture on the frame, each plane projected through the
    /// camera, clipped to the camera's part of the frame. <paramref name="area"/> is that part in Skia's pixels.
    /// </summary>
    internal static void DrawWorldCanvases(Camera camera, SKCanvas target, SKRect area)
    {
        LayoutRebuilder.Settle();
        var viewProjection = camera.ViewMatrix * camera.Projection(area.Width / Math.Max(1, area.Height));
        foreach (var canvas in Canvases.Current.InWorld)
        {
            if (!canvas.Object.ActiveInHierarchy || !camera.Sees(canvas.Object))
                continue;
            var root = canvas.Rect.LocalToWorld;
            var m = root * viewProjection;
            // A plane behind the eye would fold over; one at the eye has no picture.
            if (Vector4.Transform(new Vector4(canvas.Rect.Rect.Center, 0, 1), m).W < camera.NearClip)
                continue;
            if (!Matrix4x4.Invert(root, out var toRoot))
                continue;
            var (a, b) = (area.Width / 2, area.Left + area.Width / 2);
            var (c, d) = (area.Height / 2, area.Top + area.Height / 2);
            var projection = new SKMatrix(
                a * m.M11 + b * m.M14,
                a * m.M21 + b * m.M24,
                a * m.M41 + b * m.M44,
                -c * m.M12 + d * m.M14,
                -c * m.M22 + d * m.M24,
                -c * m.M42 + d * m.M44,
                m.M14,
                m.M24,
                m.M44
            );
            var count = target.Save();
            target.ResetMatrix();
            target.ClipRect(area);
            new CanvasPainter(target, projection, canvas.Rect) { FromWorldToRoot = toRoot }.Draw(
                canvas.Rect,
                GroupAlphaAbove(canvas.Object)
            );
            target.RestoreToCount(count);
        }
    }

    private static float GroupAlphaAbove(SceneObject sceneObject)
    {
        var alpha = 1f;
        for (var node = sceneObject.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is not { IsRunning: true } group)
                continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups)
                break;
        }
        return alpha;
    }

    // Layout settles in every frame, drawn or not, so that what the game reads afterwards is current.
    private void DrawFrame()
    {
        LayoutRebuilder.Settle();
        if (!_loop.IsDrawing || _loop.Find<FrameTarget>()?.Surface is not { } surface)
            return;
        DrawAll(surface.Canvas, Display.PixelScale);
    }
}
