namespace VRMorvane.UI;

/// <summary>
/// A bloom over the camera's finished picture (a bright pass, then a pyramid of halved pictures down and back up),
/// followed by colour grading through a 16x16x16 table made from a 256x16 strip.
/// </summary>
public sealed class VRMorvanePostEffect : CustomPostEffectBase
{
    /// <summary>The edge length of the colour table.</summary>
    public const int DIMANSION = 16;

    /// <summary>With <see cref="OFFSET"/>, maps a channel 0..1 to the centres of the table's first and last cells.</summary>
    public const float SCALE = 0.9375f;

    public const float OFFSET = 0.03125f;
    public const int MAX_ITERATIONS = 16;

    public const string ShaderName = "Hidden/VRMorvanePostEffectShader";

    public Settings settings = Settings.defaultSettings;

    [NotCopied]
    public EffectImage?[] m_blurBuffer1 = new EffectImage?[MAX_ITERATIONS];

    [NotCopied]
    public EffectImage?[] m_blurBuffer2 = new EffectImage?[MAX_ITERATIONS];

    public readonly string m_Threshold = "_Threshold";
    public readonly string m_PrefilterOffs = "_PrefilterOffs";
    public readonly string m_SampleScale = "_SampleScale";
    public readonly string m_Intensity = "_Intensity";
    public readonly string m_BaseTex = "_BaseTex";
    public readonly string m_LUTTex = "_LUTTex";
    public readonly string m_Scale = "_Scale";
    public readonly string m_Offset = "_Offset";

    /// <summary>Built from <see cref="lut2D"/> when the effect is switched on.</summary>
    [NotCopied]
    public Texture3D? lut3D;

    /// <summary>16 tiles of 16x16 side by side: tile = blue, column = red, row = green with green 0 on top.</summary>
    public Texture2D? lut2D;

    static VRMorvanePostEffect() => VRMorvanePostEffectShader.Register();

    public override Shader? shader => _shader ??= Shader.Find(ShaderName);

    /// <summary>Every device the game runs on samples volume textures, so only the shader can be missing.</summary>
    public override bool IsSupported(Shader? s) => base.IsSupported(s);

    /// <summary>How many levels the bloom has for a working height, and the fraction between levels.</summary>
    public static (int Iterations, float SampleScale) Levels(int workingHeight, float radius)
    {
        var level = MathF.Log2(workingHeight) + radius - 8;
        var whole = (int)level;
        return (Math.Clamp(whole, 1, MAX_ITERATIONS), 0.5f + level - whole);
    }

    /// <summary>The 3D table of a 256x16 strip, or null (with a warning) for anything else.</summary>
    public static Texture3D? BuildLut(Texture2D? strip)
    {
        if (strip is null || strip.Width != DIMANSION * DIMANSION || strip.Height != DIMANSION)
        {
            SystemLog.Warning("Invalid texture.");
            return null;
        }
        var table = new Texture3D(DIMANSION, DIMANSION, DIMANSION, "LUT")
        {
            Filter = FilterMode.Bilinear,
            Wrap = WrapMode.Clamp,
        };
        for (var b = 0; b < DIMANSION; b++)
        for (var g = 0; g < DIMANSION; g++)
        for (var r = 0; r < DIMANSION; r++)
            table.SetPixel(r, g, b, strip.GetPixel(b * DIMANSION + r, DIMANSION - 1 - g));
        table.Apply();
        return table;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Enabled)
            return;
        lut3D?.Dispose();
        lut3D = BuildLut(lut2D);
    }

    protected override void OnDisabled()
    {
        lut3D?.Dispose();
        lut3D = null;
        base.OnDisabled();
    }

    protected override void OnRenderImage(IEffectBlitter blitter, EffectImage source, EffectImage destination)
    {
        if (material is not { } mat)
        {
            blitter.Blit(source, destination);
            return;
        }
        var divider = Math.Max(1, settings.divider);
        var (width, height) = (source.Width / divider, source.Height / divider);
        var (iterations, sampleScale) = Levels(height, settings.radius);
        var (antiFlicker, hiSample) = (settings.antiFlicker, settings.hiSample);

        mat.SetFloat(m_Threshold, settings.thresholdLinear);
        mat.SetFloat(m_PrefilterOffs, antiFlicker && !hiSample ? -0.5f : 0);
        mat.SetFloat(m_SampleScale, sampleScale);
        mat.SetFloat(m_Intensity, Math.Max(0, settings.intensity));

        var prefiltered = blitter.GetTemporary(width, height);
        blitter.Blit(source, prefiltered, mat, antiFlicker ? 1 : 0);

        var last = prefiltered;
        for (var level = 0; level < iterations; level++)
        {
            var down = blitter.GetTemporary(last.Width / 2, last.Height / 2);
            blitter.Blit(last, down, mat, level == 0 ? (antiFlicker ? 3 : 2) : 4);
            m_blurBuffer1[level] = last = down;
        }
        for (var level = iterations - 2; level >= 0; level--)
        {
            var baseImage = m_blurBuffer1[level]!;
            mat.SetTexture(m_BaseTex, baseImage);
            var up = blitter.GetTemporary(baseImage.Width, baseImage.Height);
            blitter.Blit(last, up, mat, hiSample ? 6 : 5);
            m_blurBuffer2[level] = last = up;
        }

        mat.SetTexture(m_BaseTex, source);
        mat.SetTexture(m_LUTTex, lut3D);
        mat.SetFloat("_LUTEnabled", lut3D is null ? 0 : 1);
        mat.SetFloat(m_Offset, OFFSET);
        mat.SetFloat(m_Scale, SCALE);
        blitter.Blit(last, destination, mat, hiSample ? 8 : 7);

        for (var i = 0; i < MAX_ITERATIONS; i++)
        {
            if (m_blurBuffer1[i] is { } down)
                blitter.ReleaseTemporary(down);
            if (m_blurBuffer2[i] is { } up)
                blitter.ReleaseTemporary(up);
            (m_blurBuffer1[i], m_blurBuffer2[i]) = (null, null);
        }
        blitter.ReleaseTemporary(prefiltered);
        mat.SetTexture(m_BaseTex, null);
    }

    /// <summary>The bloom's settings; <see cref="threshold"/> is in gamma space.</summary>
    [Serializable]
    public struct Settings
    {
        public float threshold;
        public float radius;
        public float intensity;

        /// <summary>The working size is the camera's divided by this; below 1 is not supported.</summary>
        public int divider;

        /// <summary>Filters the bright pass against flickering highlights.</summary>
        public bool antiFlicker;

        /// <summary>Upsamples with the wider filter.</summary>
        public bool hiSample;

        public Settings()
        {
            (threshold, radius, intensity, divider, antiFlicker, hiSample) = (0.9f, 2, 0.7f, 1, false, true);
        }

        public static Settings defaultSettings => new();

        public float thresholdGamma
        {
            readonly get => Math.Max(0, threshold);
            set => threshold = value;
        }

        public float thresholdLinear
        {
            readonly get => GammaToLinear(thresholdGamma);
            set => threshold = LinearToGamma(value);
        }

        private static float GammaToLinear(float c) =>
            c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        private static float LinearToGamma(float c) =>
            c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
    }
}
