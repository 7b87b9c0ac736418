/*
 * Checks the drawing code at three levels: triangulation of outlines, the meshes that shapes hand
 * over, and the pixels of the blur, with a few rules of the vector type at the end. Triangulation
 * is judged by area through Area. Meshes are caught by MeshProbe while Mesh draws the interface
 * once. The blur test renders to a small surface and compares its middle pixel between draws, so
 * what changes between two draws decides the result.
 */
using SkiaSharp;
using Tavo;
using Tavo.UI;
using Tavo.UI.Blur;

namespace VRMorvane.Tests.UI;

public sealed class GraphicsTests
{
    /// <summary>
    /// Half the length of the cross product is a triangle's area, and the absolute value makes the
    /// winding irrelevant. Since every triangle adds to the sum, one that overlaps another or lies
    /// outside the outline makes the total too large.
    /// </summary>
    private static float Area(ImmutableVector3[] points, int[] triangles)
    {
        var area = 0f;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            area += MathF.Abs(ImmutableVector3.Cross(b - a, c - a).z) / 2;
        }
        return area;
    }

    /// <summary>
    /// Coordinates are x, y pairs in order round the outline, followed by the expected area. The
    /// last two cases are concave: the arrow is a triangle of 8 less a notch of 2, and the notched
    /// square is 16 less a triangle of 4 * 3 / 2 = 6.
    /// </summary>
    public static TheoryData<string, float[], float> Outlines =>
        new()
        {
            { "square", [0, 0, 2, 0, 2, 2, 0, 2], 4 },
            { "hexagon", [0, 0, 3, 0, 4, 2, 3, 4, 0, 4, -1, 2], 16 },
            { "arrow", [0, 0, 4, 2, 0, 4, 1, 2], 6 },
            { "notched", [0, 0, 4, 0, 4, 4, 2, 1, 0, 4], 10 },
        };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Ear_clipping_covers_the_outline_exactly(string shape, float[] coordinates, float area)
    {
        var points = Enumerable
            .Range(0, coordinates.Length / 2)
            .Select(i => new ImmutableVector3(coordinates[2 * i], coordinates[2 * i + 1]))
            .ToArray();
        var triangles = MeshUtility.CreateTriangles(points);
        // An outline of n corners splits into n - 2 triangles, so the arrow with 4 corners gives 2
        // triangles and 6 indices.
        Assert.Equal((points.Length - 2) * 3, triangles.Length);
        Assert.Equal(area, Area(points, triangles), 3);
        // The name only labels the case in the test results; this line gives the parameter a use.
        Assert.NotEmpty(shape);
    }

    [Fact]
    public void Outlines_with_no_ear_end_with_a_complaint_instead_of_running_for_ever()
    {
        using var ui = new UiFixture();
        // The first outline crosses itself, and the second is one point five times over, so all
        // its triangles have no area.
        ImmutableVector3[] crossing = [new(0, 0), new(2, 2), new(2, 0), new(0, 2), new(1, 3)];
        ImmutableVector3[] repeated = [new(1, 1), new(1, 1), new(1, 1), new(1, 1), new(1, 1)];
        Assert.NotEmpty(MeshUtility.CreateTriangles(crossing));
        // The result holds five entries here, so a caller cannot count on a multiple of three when
        // clipping gives up.
        Assert.Equal(5, MeshUtility.CreateTriangles(repeated).Length);
        Assert.All(ui.Test.TakeErrors(), error => Assert.Equal("Something was wrong.", error));
    }

    /// <summary>
    /// Sits on the same object as the graphic, receives its mesh during the draw and keeps the
    /// reference without altering it.
    /// </summary>
    private sealed class MeshProbe : Component, IMeshEffect
    {
        public VertexList? Mesh;

        public void ModifyMesh(VertexList mesh) => Mesh = mesh;
    }

    /// <summary>
    /// The surface is there only to make the graphic build its mesh; its pixels are not looked at.
    /// A graphic that produces an empty mesh still reaches the probe, so the exception means that
    /// no mesh was handed over at all.
    /// </summary>
    private static VertexList Mesh(UiFixture ui, MeshGraphic graphic)
    {
        var probe = new MeshProbe();
        ui.Place(UiFixture.Rect("Shape").With(graphic).With(probe), graphic);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(64, 64));
        Platform.InterfaceRenderer.DrawAll(surface.Canvas, 0.05f);
        return probe.Mesh ?? throw new InvalidOperationException("The graphic was not drawn.");
    }

    [Fact]
    public void A_unit_square_polygon_has_its_body_and_a_clear_rim_one_unit_out()
    {
        using var ui = new UiFixture();
        var polygon = new Polygon();
        polygon.SetMultipleVertices([
            new Vector2(-0.5f, -0.5f),
            new Vector2(0.5f, -0.5f),
            new Vector2(0.5f, 0.5f),
            new Vector2(-0.5f, 0.5f),
        ]);
        var mesh = Mesh(ui, polygon);
        Assert.Equal(8, mesh.Count);
        // Two triangles fill the square, and each of its four edges gets two more for the rim: 10
        // triangles, 30 indices.
        Assert.Equal((2 + 8) * 3, mesh.Indices.Count);
        Assert.Equal(new Vector2(-50, -50), mesh.PositionAt(0));
        // Vertices 4 to 7 are the rim: each corner at 50 is moved one unit out on both axes, to
        // 51, with alpha 0 so that the edge fades out.
        for (var i = 4; i < 8; i++)
        {
            Assert.Equal(51, MathF.Abs(mesh.PositionAt(i).X), 3);
            Assert.Equal(51, MathF.Abs(mesh.PositionAt(i).Y), 3);
            Assert.Equal(0, mesh.ColorAt(i).A);
        }
    }

    [Fact]
    public void The_default_frame_draws_with_finite_corners_and_a_frame_of_two_pairs_draws_nothing()
    {
        using var ui = new UiFixture();
        var mesh = Mesh(ui, new Frame());
        Assert.Equal(16, mesh.Count);
        // Adding X and Y tests both at once, since the sum is not finite if either is infinite or
        // not a number.
        Assert.All(
            Enumerable.Range(0, mesh.Count),
            i => Assert.True(float.IsFinite(mesh.PositionAt(i).X + mesh.PositionAt(i).Y))
        );
        Assert.Equal((3 * 6 + 6) * 3, mesh.Indices.Count);
        // Two pairs cannot enclose an area, so the mesh comes back empty instead of the draw
        // failing.
        var pairs = new Frame { _vertices = [new(Vector2.Zero, Vector2.One), new(Vector2.One, Vector2.Zero)] };
        Assert.Equal(0, Mesh(ui, pairs).Count);
    }

    [Fact]
    public void The_blur_clamps_its_value_and_scales_by_the_sum_of_the_screen_ratios()
    {
        using var ui = new UiFixture();
        var blur = ui.Live("Blur", new Blur());
        ui.Frames();
        // Each ratio is 3, so the scale is 6; the default value of 10 then gives a blur of 60.
        var scale = 1125f / 375 + 2436f / 812;
        Assert.Equal(10 * scale, blur.Material!.Blur, 3);
        Assert.Equal(scale, blur.Material.Add, 3);
        // The value is held within 1 to 100, so even 0 leaves the weakest blur.
        blur.Value = 0;
        Assert.Equal(1, blur.Value);
        blur.Value = 250;
        Assert.Equal(100, blur.Value);
    }

    [Fact]
    public void A_kept_blur_matches_the_live_one_and_is_made_again_only_when_what_lies_beneath_changes()
    {
        using var ui = new UiFixture();
        // Two images 400 wide, centred at -200 and 200, meet at the middle of the screen; the blur
        // is placed after them and so lies on top.
        Image Half(string name, uint colour, float x)
        {
            var image = new Image { Color = Color.Hex(colour) };
            var rect = UiFixture.Rect(name, 400, 600).With(image);
            ((RectTransform)rect.Transform).AnchoredPosition = new Vector2(x, 0);
            return ui.Place(rect, image);
        }
        var left = Half("Left", 0xE04060, -200);
        Half("Right", 0x3060E0, 200);
        var blur = ui.Live("Blur", new Blur { _value = 3 });
        ui.Frames();

        const float scale = 0.2f;
        var (width, height) = ((int)(Display.Width * scale), (int)(Display.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Clears and draws everything anew on each call, so two results differ only if the scene
        // changed or the blur was made again.
        SKColor Middle()
        {
            surface.Canvas.Clear(SKColors.White);
            InterfaceRenderer.DrawAll(surface.Canvas, scale);
            using var picture = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(width / 2, height / 2);
        }
        var live = Middle();
        var version = 1;
        // Without this function the blur is worked out at each draw; with it, the result is kept
        // for as long as the number stays the same. The lambda reads the variable itself, so
        // raising version later is enough.
        blur.BeneathVersion = () => version;
        var kept = Middle();
        // The seam between the two colours is smeared alike either way.
        Assert.Equal(live, kept);
        // Pure left has red 224 and blue 96, pure right 48 and 224; values in between show that
        // the seam is really mixed and not one plain side.
        Assert.InRange(kept.Red, 100, 200);
        Assert.InRange(kept.Blue, 100, 220);

        // A change beneath that the version does not tell is not seen; once it does, the blur is made again.
        left.Color = Color.Hex(0x3060E0);
        ui.Frames();
        Assert.Equal(kept, Middle());
        version++;
        var remade = Middle();
        // Both halves now have the same colour, so the middle loses the red that the kept blur
        // still showed.
        Assert.NotEqual(kept, remade);
        blur.BeneathVersion = null;
        Assert.Equal(Middle(), remade);
    }

    [Fact]
    public void The_vector_keeps_its_contracts()
    {
        Assert.Equal("(1.0, 2.0, 3.0)", new ImmutableVector3(1, 2, 3).ToString());
        // A vector this short gives zero, not a unit vector blown up from a tiny length.
        Assert.Equal(ImmutableVector3.zero, ImmutableVector3.Normalize(new ImmutableVector3(0.000001f, 0, 0)));
        Assert.Equal(180, ImmutableVector3.Angle(ImmutableVector3.up, ImmutableVector3.down), 3);
        // A zero vector has no direction; the angle is given as 0 and not as a value that is no
        // number.
        Assert.Equal(0, ImmutableVector3.Angle(ImmutableVector3.zero, ImmutableVector3.up));
        Assert.Throws<IndexOutOfRangeException>(() => new ImmutableVector3(1, 2, 3)[3]);
        // The operator allows a small difference while Equals compares exactly, so the two can
        // disagree on the same pair.
        Assert.True(new ImmutableVector3(1, 0, 0) == new ImmutableVector3(1.000001f, 0, 0));
        Assert.False(new ImmutableVector3(1, 0, 0).Equals(new ImmutableVector3(1.000001f, 0, 0)));
    }
}
