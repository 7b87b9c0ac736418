/*
 * Gathers one camera render's view, lighting and shadow values and hands them to the shader
 * programs that draw meshes. The constructor reads the camera and lights once, so later changes to
 * them don't reach this instance. Variant then tells which shader features those values call for,
 * and Apply uploads them to a program already in use. A set of programs already served limits the
 * upload to once per program, so an instance must not outlive its render.
 */
namespace VRMorvane.Platform;

/// <summary>What every mesh shader of one camera's render is told: the view, the lights and the shadow map.</summary>
internal sealed class FrameUniforms
{
    private const int ShadowUnit = 0;
    private const int MaxAddedLights = 4;

    private readonly HashSet<ShaderProgram> _applied = [];
    private readonly Matrix4x4 _viewProjection;
    private readonly float _pixelWorld;
    private readonly Vector3 _eye;
    private readonly Vector3 _mainDirection;
    private readonly Vector3 _mainColor;
    private readonly Vector3 _ambient;
    private readonly ShadowMap? _shadows;
    private readonly int _shadowMode;
    private readonly float _shadowStrength;
    private readonly Vector4[] _positions = new Vector4[MaxAddedLights];
    private readonly Vector4[] _colors = new Vector4[MaxAddedLights];
    private readonly Vector4[] _spots = new Vector4[MaxAddedLights];
    private readonly int _lightCount;

    public FrameUniforms(
        Camera camera,
        Matrix4x4 viewProjection,
        float pixelWorld,
        Light? main,
        ShadowMap? shadows,
        List<Light> lights
    )
    {
        _viewProjection = viewProjection;
        _pixelWorld = pixelWorld;
        _eye = camera.Transform.Position;
        _ambient = Rgb(Lighting.AmbientColor);
        if (main is not null)
        {
            // Negated so that it points from the surface towards the light. Without a main light
            // the direction is straight up and the colour stays zero.
            _mainDirection = -main.Transform.Forward;
            _mainColor = Rgb(main.Color) * main.Intensity;
            // 0 is no shadows, 1 hard and 2 soft; soft needs both the light's setting and a map
            // with soft edges, otherwise it falls to 1.
            _shadowMode =
                shadows is null ? 0
                : main.Shadows == ShadowMode.Soft && shadows.SoftEdges ? 2
                : 1;
            _shadowStrength = main.ShadowStrength;
        }
        else
            _mainDirection = Vector3.UnitY;
        _shadows = shadows;
        foreach (var light in lights)
        {
            // Lights are taken in list order and rejected ones use no slot: of six matching point
            // lights, the first four are kept.
            if (light.Type == LightType.Directional || _lightCount == MaxAddedLights)
                continue;
            if ((light.CullingMask & camera.CullingMask) == 0)
                continue;
            _positions[_lightCount] = new Vector4(light.Transform.Position, Math.Max(light.Range, 1e-3f));
            _colors[_lightCount] = new Vector4(Rgb(light.Color) * light.Intensity, 1);
            // W holds the cosine of half the cone angle, so a 60 degree spot stores about 0.866.
            // Other lights store -2, which is below any real cosine.
            _spots[_lightCount] =
                light.Type == LightType.Spot
                    ? new Vector4(light.Transform.Forward, MathF.Cos(light.SpotAngle * Maths.DegToRad / 2))
                    : new Vector4(0, 0, 1, -2);
            _lightCount++;
        }
    }

    /// <summary>What the mesh shaders compile in for this render's shadows and lights.</summary>
    public ShaderVariant Variant =>
        _shadowMode switch
        {
            0 => ShaderVariant.None,
            1 => ShaderVariant.Shadows,
            _ => ShaderVariant.Shadows | ShaderVariant.SoftShadows,
        } | (_lightCount > 0 ? ShaderVariant.AddedLights : ShaderVariant.None);

    /// <summary>Sets them once per program in a render; the program must be in use.</summary>
    public void Apply(GraphicsDevice device, ShaderProgram program)
    {
        // Comes before the early return because a texture unit's binding belongs to the device,
        // not the program, and may have changed since the last call.
        if (_shadows is not null)
            _shadows.Bind(ShadowUnit);
        if (!_applied.Add(program))
            return;
        program.Set("uViewProjection", _viewProjection);
        program.Set("uCameraPosition", _eye);
        program.Set("uPixelWorld", _pixelWorld);
        program.Set("uMainLightDirection", _mainDirection);
        program.Set("uMainLightColor", _mainColor);
        program.Set("uAmbient", _ambient);
        program.Set("uShadowMap", ShadowUnit);
        program.Set("uShadowStrength", _shadowStrength);
        if (_shadows is not null)
        {
            program.Set("uShadowMatrix", _shadows.ViewProjection);
            program.Set("uShadowTexel", _shadows.TexelWorld);
            program.Set("uShadowTexelUv", 1f / _shadows.Size);
        }
        // The arrays go up whole; entries from the count onwards are still zero.
        program.Set("uLightCount", _lightCount);
        program.Set("uLightPositions", _positions);
        program.Set("uLightColors", _colors);
        program.Set("uLightSpots", _spots);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
