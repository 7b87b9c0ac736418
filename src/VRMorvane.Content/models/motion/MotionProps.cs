namespace VRMorvane.Content.Models;

/// <summary>
/// The furniture his clips are made against, placed as the clips expect it about his standing place: the chair he
/// sits down onto behind him, and the kitchen counter in front of him with the pan he stirs.
/// </summary>
internal static class MotionProps
{
    private static readonly SurfaceMaterial Wood = new("m_prop_wood", Color.Hex(0xC89B6E));
    private static readonly SurfaceMaterial Counter = new("m_prop_counter", Color.Hex(0xF1EEE8));
    private static readonly SurfaceMaterial Pan = new("m_prop_pan", Color.Hex(0x4A4C55));

    public static byte[] Chair()
    {
        var chair = new ModelBuild("Chair");
        var wood = chair.Part(Wood);
        const float seat = HeldMotions.SeatHeight;
        var (back, front) = (-HeldMotions.SeatBack - 160, -HeldMotions.SeatBack + 230);
        Box(wood, new(-220, seat - 40, back), new(220, seat, front));
        foreach (var x in (ReadOnlySpan<float>)[-200, 170])
        foreach (var z in (ReadOnlySpan<float>)[back + 5, front - 35])
            Box(wood, new(x, 0, z), new(x + 30, seat - 40, z + 30));
        Box(wood, new(-220, seat, back), new(220, seat + 440, back + 30));
        return GlbWriter.Write(chair);
    }

    public static byte[] Kitchen()
    {
        var kitchen = new ModelBuild("Counter");
        const float top = Chores.CounterHeight;
        Box(kitchen.Part(Counter), new(-700, 0, Chores.CounterFront), new(700, top, Chores.CounterFront + 600));
        Box(kitchen.Part(Pan), new(-30, top, 200 + Chores.CounterFront - 120), new(230, top + 45, 440));
        return GlbWriter.Write(kitchen);
    }

    /// <summary>A box between two corners, each face flat.</summary>
    private static void Box(MeshPart part, Vector3 min, Vector3 max)
    {
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        foreach (
            var normal in (ReadOnlySpan<Vector3>)
                [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]
        )
        {
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var (a, b, c) = (normal * half, u * half, v * half);
            int Corner(float s, float t) =>
                part.Add(centre + a + s * b + t * c, normal, new Vector2((s + 1) / 2, (t + 1) / 2));
            part.Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        }
    }
}
