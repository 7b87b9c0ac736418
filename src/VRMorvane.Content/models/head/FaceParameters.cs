namespace VRMorvane.Content.Models;

/// <summary>
/// What makes one face differ from another, in millimetres on the face seen straight on (x to his left is negative,
/// y up from the chin's table origin), and its colours in sRGB.
/// </summary>
internal sealed record FaceParameters
{
    /// <summary>How much of the lower face is kept when it is shortened below the eyes.</summary>
    public float LowerFace { get; init; } = 0.86f;

    /// <summary>Scales the jaw's half width; below 1 is a narrower, sharper jaw.</summary>
    public float JawWidth { get; init; } = 1;

    public float EyeInner { get; init; } = 16;
    public float EyeOuter { get; init; } = 52;
    public float EyeInnerY { get; init; } = 98.5f;

    /// <summary>How far the outer corner sits above the inner one: more is a sharper, upturned eye.</summary>
    public float EyeTilt { get; init; } = 5;

    public float UpperLid { get; init; } = 8;
    public float LowerLid { get; init; } = 7;

    /// <summary>Where along the eye the upper lid is highest, 0 at the inner corner.</summary>
    public float UpperLidPeak { get; init; } = 0.42f;

    public float BrowY { get; init; } = 120;

    /// <summary>How much higher the brow's outer end is than its inner end.</summary>
    public float BrowRise { get; init; } = 6;
    public float BrowArch { get; init; } = 2.2f;
    public float BrowThickness { get; init; } = 2.4f;

    public float NoseHeight { get; init; } = 15;

    /// <summary>Scales how wide the nose's ridge is; above 1 is a softer, rounder nose.</summary>
    public float NoseWidth { get; init; } = 1;

    /// <summary>Scales how far the lips stand out of the face.</summary>
    public float LipFullness { get; init; } = 1;
    public float MouthWidth { get; init; } = 22;

    /// <summary>How far the mouth's corners rise at rest.</summary>
    public float MouthCurve { get; init; } = 0.6f;

    /// <summary>How much the fringe shades the forehead: 0 for hair swept off it.</summary>
    public float FringeShade { get; init; } = 1;

    public Color Skin { get; init; } = Color.Bytes(255, 230, 214);
    public Color Iris { get; init; } = Color.Hex(0x4F7FC4);
    public Color Brow { get; init; } = Color.Hex(0x3A2E38);
    public Color Lash { get; init; } = Color.Hex(0x2E2230);
    public Color Blush { get; init; } = Color.Hex(0xFF9A9A);
}
