namespace VRMorvane.Content.Models;

/// <summary>
/// An ear: an egg-shaped shell standing out from the side of the head and leaning back, with a raised rim, a ridge
/// inside it and a hollow bowl, closed behind by a back that runs into the head. Shade in the bowl and under the rim
/// is painted in the vertex colours.
/// </summary>
internal static class EarBuilder
{
    private const int Rings = 5;
    private const int Segments = 16;
    private const float Height = 25;
    private const float Width = 13.5f;

    public static void Build(MeshPart part, FaceLayout layout, int side, Vector2 uv)
    {
        var loft = layout.Loft;
        var (angle, y) = (MathF.PI / 2 + 0.16f, layout.Shape.Shorten(90) + 8);
        var root = loft.At(angle, y);
        var outward = loft.NormalAt(angle, y);
        outward = Vector3.Normalize(new Vector3(outward.X, 0, outward.Z));
        // Leaning back: the ear's up turns from straight up toward the back of the head.
        var up = Vector3.Normalize(new Vector3(0, 1, -0.2f));
        var forward = Vector3.Normalize(Vector3.Cross(outward, up));
        up = Vector3.Cross(forward, outward);

        Vector3 Point(float a, float b, float h)
        {
            var p = root + up * a + forward * b + outward * h;
            return side > 0 ? p : new Vector3(-p.X, p.Y, p.Z);
        }

        Vector3 Mirror(Vector3 n) => side > 0 ? n : new Vector3(-n.X, n.Y, n.Z);

        // The ear takes the light as the skin of the face beside it does (the same forward-leaning cylinder), so it
        // falls into light and shade with the cheek instead of glowing on the shaded side; the painted bowl and rim
        // give it its form.
        var axis = Vector3.Normalize(new Vector3(0, 1, 0.18f));
        var fromAxis = root - new Vector3(0, 0, -8);
        var cylinder = Vector3.Normalize(fromAxis - Vector3.Dot(fromAxis, axis) * axis);
        var shell = Mirror(Vector3.Normalize(0.9f * cylinder + 0.1f * Vector3.Normalize(outward + 0.75f * forward)));
        var rear = Mirror(-outward);

        var front = new int[Rings + 1, Segments];
        var back = new int[Rings + 1, Segments];
        for (var k = 0; k <= Rings; k++)
        {
            var r = k / (float)Rings;
            for (var j = 0; j < Segments; j++)
            {
                var phi = j / (float)Segments * MathF.Tau;
                var (a, b) = Outline(phi);
                (a, b) = (a * r, b * r);
                var flare = 1.5f + (Width - b) / (2 * Width) * 9; // stands further out at the back
                var rim =
                    1.8f
                    * Smooth.Step(0.74f, 0.92f, r)
                    * (1 - Smooth.Step(0.93f, 1, r))
                    * Smooth.Step(-0.9f, 0.2f, MathF.Sin(phi) + 0.35f);
                var ridge = 0.9f * Smooth.Fall(r - 0.62f, 0.14f);
                var bowl = 3.2f * Smooth.Fall(Vector2.Distance(new Vector2(a, b), new Vector2(-5, 2.5f)) / 8.5f, 1);
                var h = flare + rim + ridge - bowl;
                var shade =
                    1
                    - 0.2f * Smooth.Step(0.1f, 0.9f, bowl / 3.2f)
                    - 0.12f * Smooth.Step(0.6f, 0.75f, r) * (1 - Smooth.Step(0.8f, 0.9f, r));
                var colour = new Vector4(
                    shade,
                    shade * 0.9f + 0.1f * shade * shade,
                    shade * 0.9f + 0.1f * shade * shade,
                    1
                );
                // Its edge is drawn in, in the outline's rose brown, as the hull's line does round the face.
                var edge = Smooth.Step(0.84f, 1, r);
                colour = Vector4.Lerp(colour, new Vector4(0.66f, 0.45f, 0.42f, 1), edge * 0.85f);
                front[k, j] = part.Add(Point(a, b, h), shell, uv, colour);
                if (k == Rings)
                {
                    back[k, j] = front[k, j];
                    continue;
                }
                // The back sits behind the rim and sinks into the head toward where the ear is attached.
                var hb = flare * (0.35f + 0.65f * r) - 4.5f * (1 - r) - 1.4f;
                back[k, j] = part.Add(Point(a * 0.96f, b * 0.96f, hb), rear, uv, new Vector4(0.97f, 0.95f, 0.95f, 1));
            }
        }
        for (var k = 0; k < Rings; k++)
        for (var j = 0; j < Segments; j++)
        {
            var n = (j + 1) % Segments;
            if (k == 0)
            {
                Face(part, front[0, j], front[1, j], front[1, n]);
                Face(part, back[0, j], back[1, n], back[1, j]);
                continue;
            }
            Face(part, front[k, j], front[k + 1, j], front[k + 1, n]);
            Face(part, front[k, j], front[k + 1, n], front[k, n]);
            Face(part, back[k, j], back[k + 1, n], back[k + 1, j]);
            Face(part, back[k, j], back[k, n], back[k + 1, n]);
        }
    }

    /// <summary>The ear's outline: wider and rounder at the top, narrowing to the lobe.</summary>
    private static (float A, float B) Outline(float phi)
    {
        var (s, c) = MathF.SinCos(phi);
        var a = Height * s * (s > 0 ? 1.04f : 0.96f);
        var b = Width * c * (1 + 0.22f * s) - 1.5f * s;
        return (a, b);
    }

    // Each triangle is wound to face the way its corners' normals do, so that the front and back of the shell are
    // lit from their own sides and the outline's hull is drawn behind them.
    private static void Face(MeshPart part, int a, int b, int c)
    {
        var (pa, pb, pc) = (part.Positions[a], part.Positions[b], part.Positions[c]);
        var normal = part.Normals[a] + part.Normals[b] + part.Normals[c];
        if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), normal) >= 0)
            part.Triangle(a, b, c);
        else
            part.Triangle(a, c, b);
    }
}
