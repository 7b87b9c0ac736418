namespace VRMorvane.Content.Models;

/// <summary>
/// The soft shade a place bakes into its vertex colours: a sky-tinted ambient that is brighter facing up, the key
/// light (outdoors everywhere, indoors only where it falls through a window), darkening into a room's corners, and
/// the soft shadows under things.
/// </summary>
internal sealed class PlaceBake(PlaceLight light)
{
    public PlaceLight Light { get; } = light;

    public List<SoftShadow> Shadows { get; } = [];

    public List<WindowOpening> Windows { get; } = [];

    /// <summary>The inside of a room, whose walls, floor and ceiling darken what stands near them; null outdoors.</summary>
    public (Vector3 Min, Vector3 Max)? Room { get; set; }

    /// <summary>How strongly the key light counts (indoors the window patches carry it; outdoors the sun).</summary>
    public float KeyStrength { get; set; } = 1;

    public Vector3 Shade(Vector3 albedo, Vector3 point, Vector3 normal)
    {
        var up = normal.Y * 0.5f + 0.5f;
        var ambient = Rgb(Light.Ambient);
        var fill = ambient * (0.98f + 0.2f * up) + Rgb(Light.Sky) * (0.15f * up);
        var facing = MathF.Max(0, Vector3.Dot(normal, -Light.Travel));
        var reach = Room is null ? 1f : Windows.Sum(w => w.Through(point, Light.Travel));
        var direct = Rgb(Light.Key) * (facing * MathF.Min(1, reach) * KeyStrength);
        var keep = 1f;
        if (normal.Y > 0.6f)
            foreach (var shadow in Shadows)
                keep *= shadow.Keep(point);
        var corners = Corners(point, normal);
        var light = (fill * (0.45f + 0.55f * keep) + direct * keep) * corners;
        return albedo * light;
    }

    private float Corners(Vector3 p, Vector3 n)
    {
        if (Room is not { } room)
            return 1;
        var k = 1f;
        void Near(float distance, float facing)
        {
            // A surface lying on this plane is not shaded by it.
            if (distance < 0.03f && facing > 0.5f)
                return;
            k *= 1 - 0.3f * MathF.Exp(-MathF.Max(0, distance) / 0.28f);
        }
        Near(p.Y - room.Min.Y, n.Y);
        Near(room.Max.Y - p.Y, -n.Y);
        Near(p.X - room.Min.X, n.X);
        Near(room.Max.X - p.X, -n.X);
        Near(p.Z - room.Min.Z, n.Z);
        Near(room.Max.Z - p.Z, -n.Z);
        return k;
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
