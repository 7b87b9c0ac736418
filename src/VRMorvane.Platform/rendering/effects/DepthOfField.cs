namespace VRMorvane.Platform;

/// <summary>
/// Blurs what lies away from a focus distance, as a camera lens does. The blur gathers only what is itself out of
/// focus, so a sharp subject keeps its outline instead of smearing over what lies behind it.
/// </summary>
public sealed class DepthOfField : ImageEffect
{
    /// <summary>In metres from the camera.</summary>
    public float FocusDistance { get; set; } = 2;

    /// <summary>How far either side of the focus everything stays sharp, in metres: the depth of the subject.</summary>
    public float SharpDepth { get; set; }

    /// <summary>How far beyond the sharp depth the blur takes its full strength, in metres.</summary>
    public float FocusRange { get; set; } = 3;

    /// <summary>How wide the full blur is, in pixels of the half-size picture.</summary>
    public float BlurSize { get; set; } = 2;

    internal override bool SmoothsInLastPass => true;

    internal override void Apply(PostPass pass, GpuTarget source, PostOutput destination)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var blurred = pass.Scratch(width, height, 20);
        var across = pass.Scratch(width, height, 21);
        pass.Run(
            "DepthOfFieldGather.frag.glsl",
            source.Color,
            new PostOutput(blurred),
            program =>
            {
                SetFocus(pass, program);
                program.Set("uTexel", new Vector2(1f / source.Width, 1f / source.Height));
            }
        );
        for (var round = 0; round < 2; round++)
        {
            var step = BlurSize * (round + 1);
            pass.Run(
                "Blur.frag.glsl",
                blurred.Color,
                new PostOutput(across),
                p => p.Set("uDirection", new Vector2(step / width, 0))
            );
            pass.Run(
                "Blur.frag.glsl",
                across.Color,
                new PostOutput(blurred),
                p => p.Set("uDirection", new Vector2(0, step / height))
            );
        }
        pass.Run(
            "DepthOfField.frag.glsl",
            source.Color,
            destination,
            program =>
            {
                pass.Device.Bind(1, blurred.Color, FilterMode.Bilinear, WrapMode.Clamp);
                program.Set("uBlurred", 1);
                SetFocus(pass, program);
                pass.SetSourceSmoothing(program, source);
            }
        );
    }

    /// <summary>The scene's depth on unit 2 and the lens, for the passes that weigh each pixel by its blur.</summary>
    private void SetFocus(PostPass pass, ShaderProgram program)
    {
        var camera = pass.Camera;
        pass.Device.Bind(2, pass.Depth, FilterMode.Point, WrapMode.Clamp);
        program.Set("uDepth", 2);
        program.Set("uNear", camera.NearClip);
        program.Set("uFar", camera.FarClip);
        program.Set("uOrthographic", camera.Orthographic ? 1 : 0);
        program.Set("uFocusDistance", FocusDistance);
        program.Set("uSharpDepth", Math.Max(0, SharpDepth));
        program.Set("uFocusRange", FocusRange);
    }
}
