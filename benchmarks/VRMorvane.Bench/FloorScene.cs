namespace VRMorvane.Bench;

/// <summary>
/// The floor every scene is measured against: one lit, opaque grid of 60,000 triangles over the whole picture,
/// drawn, presented and finished, and nothing else.
/// </summary>
internal static class FloorScene
{
    public const int Triangles = 60_000;
    private const float Distance = 2;
    private const float FieldOfView = 60;

    public static void Build()
    {
        var camera = SceneObject.Create("Floor camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -Distance);
        camera.Transform.LookAt(Vector3.Zero);
        camera.FieldOfView = FieldOfView;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Hex(0x202028);
        var light = SceneObject.Create("Floor light").Add<Light>();
        light.Transform.EulerAngles = new Vector3(30, 30, 0);
        var grid = SceneObject.Create("Floor grid");
        // Just over the view, so that every triangle is on the screen and the screen is covered.
        var height = 2 * Distance * MathF.Tan(FieldOfView / 2 * MathF.PI / 180) * 1.02f;
        var width = height * OffscreenHost.PictureWidth / OffscreenHost.PictureHeight;
        grid.Add<MeshFilter>().Mesh = Grid(width, height);
        grid.Add<MeshRenderer>().SharedMaterials = [new Material("Toon") { Color = Color.Hex(0xD8C8C0) }];
    }

    /// <summary>A gently waved sheet facing the camera, so that the light gives it shading to compute.</summary>
    private static Mesh Grid(float width, float height)
    {
        // columns * rows * 2 = 60,000
        const int columns = 100,
            rows = 300;
        var positions = new Vector3[(columns + 1) * (rows + 1)];
        for (var j = 0; j <= rows; j++)
        for (var i = 0; i <= columns; i++)
        {
            var (x, y) = ((i / (float)columns - 0.5f) * width, (j / (float)rows - 0.5f) * height);
            positions[j * (columns + 1) + i] = new Vector3(x, y, 0.03f * MathF.Sin(x * 19) * MathF.Cos(y * 11));
        }
        var indices = new int[columns * rows * 6];
        var k = 0;
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
        {
            var a = j * (columns + 1) + i;
            var (b, c, d) = (a + 1, a + columns + 2, a + columns + 1);
            (indices[k], indices[k + 1], indices[k + 2], indices[k + 3], indices[k + 4], indices[k + 5]) = (
                a,
                d,
                c,
                a,
                c,
                b
            );
            k += 6;
        }
        var mesh = new Mesh("Floor grid") { Positions = positions, Indices = indices };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
