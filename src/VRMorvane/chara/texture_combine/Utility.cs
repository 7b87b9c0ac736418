namespace Qem.TextureCombine;

/// <summary>
/// Where to put an added picture on a base: the scale and offset that place its top-left corner at a pixel point of
/// the base, counted from the base's top-left.
/// </summary>
public static class Utility
{
    public static void CalcTexOffsetAndScale(
        GpuTexture baseTex,
        GpuTexture addTex,
        Vector2 point,
        out Vector2 offset,
        out Vector2 scale
    ) =>
        CalcTexOffsetAndScale(
            new Vector2(baseTex.Width, baseTex.Height),
            new Vector2(addTex.Width, addTex.Height),
            point,
            out offset,
            out scale
        );

    public static void CalcTexOffsetAndScale(
        Vector2 baseSize,
        Vector2 addSize,
        Vector2 point,
        out Vector2 offset,
        out Vector2 scale
    )
    {
        scale = baseSize / addSize;
        offset = new Vector2(
            -(point.X / baseSize.X) * scale.X,
            -((baseSize.Y - point.Y - addSize.Y) / baseSize.Y) * scale.Y
        );
    }

    /// <summary>The same placement, mirrored left to right.</summary>
    public static void CalcTexOffsetAndScaleRev(
        GpuTexture baseTex,
        GpuTexture addTex,
        Vector2 point,
        out Vector2 offset,
        out Vector2 scale
    ) =>
        CalcTexOffsetAndScaleRev(
            new Vector2(baseTex.Width, baseTex.Height),
            new Vector2(addTex.Width, addTex.Height),
            point,
            out offset,
            out scale
        );

    public static void CalcTexOffsetAndScaleRev(
        Vector2 baseSize,
        Vector2 addSize,
        Vector2 point,
        out Vector2 offset,
        out Vector2 scale
    )
    {
        scale = new Vector2(-baseSize.X / addSize.X, baseSize.Y / addSize.Y);
        offset = new Vector2(
            -(1 - point.X / baseSize.X) * scale.X,
            -((baseSize.Y - point.Y - addSize.Y) / baseSize.Y) * scale.Y
        );
    }
}
