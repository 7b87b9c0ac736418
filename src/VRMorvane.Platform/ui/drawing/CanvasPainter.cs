/*
 * Draws a canvas's tree onto a Skia canvas, each node's graphics before its children, so that
 * children cover their parent. Draw first scans a node's components for what governs the branch,
 * then draws the graphics, then the children inside any clip, and applies a mask last. Every node
 * sets its full matrix instead of building on its parent's, while clips and layers nest on Skia's
 * save stack, which is back at its old count when a node is done.
 */
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>Walks one canvas's tree in drawing order, with its groups' alpha, clips and masks.</summary>
internal readonly struct CanvasPainter(SKCanvas target, SKMatrix worldToTarget, RectTransform root)
{
    /// <summary>
    /// For a world canvas, the inverse of its root's place in the world: its rectangles are then laid out in the
    /// root's own plane, which <c>worldToTarget</c> projects.
    /// </summary>
    public Matrix4x4? FromWorldToRoot { get; init; }

    /// <summary>
    /// Keeps what is already drawn only as far as the new layer is opaque: where the mask's alpha
    /// is 0.5, the children keep half of theirs.
    /// </summary>
    private static readonly SKPaint MaskPaint = new() { BlendMode = SKBlendMode.DstIn };

    public void Draw(RectTransform node, float alpha)
    {
        var sceneObject = node.Object;
        if (!sceneObject.ActiveInHierarchy)
            return;
        RectMask? clip = null;
        Mask? mask = null;
        foreach (var component in sceneObject.Components)
        {
            switch (component)
            {
                // A nested canvas with its own sorting is left out with its whole branch; the test
                // against the root lets such a canvas draw when it is itself the root.
                case Canvas { IsRunning: true, OverrideSorting: true } when node != root:
                    return;
                case CanvasGroup { IsRunning: true } group:
                    // Under a parent at 0.5, a group at 0.5 gives 0.25, or 0.5 if it ignores its
                    // parents.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case RectMask { IsRunning: true } rectMask:
                    clip = rectMask;
                    break;
                case Mask { IsRunning: true, Graphic: not null } shapeMask:
                    mask = shapeMask;
                    break;
            }
        }
        if (alpha <= 0)
            return;

        var rect = node.Rect;
        var bounds = new SKRect(0, 0, rect.Width, rect.Height);
        var local = LocalMatrix(node);
        var count = target.Save();
        foreach (var component in sceneObject.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;
            // A hidden mask shape is skipped here but still cuts the children below.
            if (mask is not null && graphic == mask.Graphic && !mask.ShowGraphic)
                continue;
            target.SetMatrix(local);
            SystemLog.Guard(
                (graphic, target, bounds, alpha),
                static args => args.graphic.Draw(args.target, args.bounds, args.alpha)
            );
        }
        // Clipping starts after the node's own graphics, so it limits only the children.
        if (clip is not null || mask is not null)
        {
            target.SetMatrix(local);
            target.ClipRect(bounds, antialias: true);
        }
        // The children get a layer of their own; otherwise the mask would also erase what lies
        // beneath them.
        if (mask is not null)
            target.SaveLayer(bounds, null);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i] is RectTransform child)
                Draw(child, alpha);
        }
        if (mask is not null)
        {
            // The children have left their own matrix behind. The shape is drawn at alpha 1
            // because the children already carry the group's alpha, which would otherwise count
            // twice.
            target.SetMatrix(local);
            target.SaveLayer(bounds, MaskPaint);
            mask.Graphic!.Draw(target, bounds, 1);
        }
        // Closes the mask's layer, then the children's, then the clip; the order matters, as the
        // mask must merge into the children first.
        target.RestoreToCount(count);
    }

    /// <summary>The rectangle's own space turned to Skia's: origin at its top left, y down.</summary>
    private SKMatrix LocalMatrix(RectTransform node)
    {
        var m = FromWorldToRoot is { } toRoot ? InRoot(node, toRoot) : node.WorldMatrix2D;
        // SKMatrix takes its values row by row with the translation in the third column, so the
        // matrix goes in transposed.
        var world = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        // With X at -50 and Top at 20, Skia's point (10, 5) becomes (-40, 15).
        var flip = new SKMatrix(1, 0, node.Rect.X, 0, -1, node.Rect.Top, 0, 0, 1);
        return worldToTarget.PreConcat(world).PreConcat(flip);
    }

    private static Matrix3x2 InRoot(RectTransform node, in Matrix4x4 toRoot)
    {
        // Only x and y are kept, so a node tilted out of the root's plane is flattened onto it.
        var m = node.LocalToWorld * toRoot;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }
}
