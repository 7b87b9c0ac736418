/*
 * Extracts the bright parts of the picture at half size, blurs them and combines the result with
 * the full-size source. Two scratch targets take turns as input and output: each blur round goes
 * horizontally into one and vertically back into the other. The glow therefore always ends in the
 * target it started in, ready for the combining pass.
 */
namespace VRMorvane.Platform;

/// <summary>A soft glow around what is brighter than a threshold.</summary>
public sealed class Bloom : ImageEffect
{
    /// <summary>Brightness, 0 to 1, above which things glow.</summary>
    public float Threshold { get; set; } = 0.85f;

    /// <summary>How gradually the glow starts below the threshold.</summary>
    public float SoftKnee { get; set; } = 0.3f;

    public float Intensity { get; set; } = 0.6f;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Blur rounds; each doubles the glow's reach.</summary>
    public int Spread { get; set; } = 2;

    internal override bool SmoothsInLastPass => true;

    internal override void Apply(PostPass pass, GpuTarget source, PostOutput destination)
    {
        // The floor of 1 keeps a one-pixel side from halving to zero.
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var bright = pass.Scratch(width, height, 10);
        pass.Run(
            "BloomBright.frag.glsl",
            source.Color,
            new PostOutput(bright),
            program =>
            {
                program.Set("uTexel", new Vector2(1f / source.Width, 1f / source.Height));
                program.Set("uThreshold", Threshold);
                // The knee scales with the threshold: the defaults give 0.85 * 0.3 = 0.255. The
                // minimum keeps it above zero.
                program.Set("uKnee", Math.Max(1e-3f, Threshold * SoftKnee));
            }
        );
        // Needs a different slot from the bright target, or a pass would read the picture it is
        // writing.
        var across = pass.Scratch(width, height, 11);
        for (var round = 0; round < Math.Max(1, Spread); round++)
        {
            // Doubles each round: a spread of 2 steps 1, then 2 pixels of the half-size picture,
            // divided by its size to give texture coordinates.
            var step = 1 << round;
            pass.Run(
                "Blur.frag.glsl",
                bright.Color,
                new PostOutput(across),
                p => p.Set("uDirection", new Vector2(step / (float)width, 0))
            );
            pass.Run(
                "Blur.frag.glsl",
                across.Color,
                new PostOutput(bright),
                p => p.Set("uDirection", new Vector2(0, step / (float)height))
            );
        }
        pass.Run(
            "BloomCombine.frag.glsl",
            source.Color,
            destination,
            program =>
            {
                pass.Device.Bind(1, bright.Color, FilterMode.Bilinear, WrapMode.Clamp);
                program.Set("uBloom", 1);
                program.Set("uIntensity", Intensity);
                program.Set("uTint", new Vector3(Tint.R, Tint.G, Tint.B));
                pass.SetSourceSmoothing(program, source);
            }
        );
    }
}
