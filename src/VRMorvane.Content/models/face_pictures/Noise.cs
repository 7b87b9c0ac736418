namespace VRMorvane.Content.Models;

/// <summary>Deterministic value noise for painted grain (stubble, freckles): the same picture at every build.</summary>
internal static class Noise
{
    /// <summary>A repeatable 0..1 value for a lattice cell.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Smooth noise in 0..1 over a plane, one lattice cell per unit.</summary>
    public static float Value(Vector2 p, int seed = 0)
    {
        var (x0, y0) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
        var (fx, fy) = (p.X - x0, p.Y - y0);
        (fx, fy) = (fx * fx * (3 - 2 * fx), fy * fy * (3 - 2 * fy));
        var top = Smooth.Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), fx);
        var bottom = Smooth.Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), fx);
        return Smooth.Lerp(top, bottom, fy);
    }

    /// <summary>
    /// Scattered soft dots, one chance per cell of <paramref name="cell"/> units: 1 at a dot's centre, 0 between dots.
    /// </summary>
    public static float Dots(Vector2 p, float cell, float radius, float chance, int seed)
    {
        var g = p / cell;
        var (cx, cy) = ((int)MathF.Floor(g.X), (int)MathF.Floor(g.Y));
        var best = 0f;
        for (var i = -1; i <= 1; i++)
        for (var j = -1; j <= 1; j++)
        {
            var (x, y) = (cx + i, cy + j);
            if (Hash(x, y, seed) > chance)
                continue;
            var centre = new Vector2(x + Hash(x, y, seed + 1), y + Hash(x, y, seed + 2)) * cell;
            var r = radius * (0.7f + 0.6f * Hash(x, y, seed + 3));
            best = Math.Max(best, Smooth.Fall(Vector2.Distance(p, centre), r));
        }
        return best;
    }
}
