/*
 * Represents a colour as four floats and converts it to and from packed hex, bytes, vectors, HTML
 * text and Skia. Arithmetic goes through Vector4, so it treats alpha like the other channels and
 * may leave the 0 to 1 range. Values are clamped only on the way out to bytes, in ToByte, which
 * ToSkia and ToHtml share.
 */
using System.Globalization;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Packed as 0xRRGGBB without alpha, so a named colour comes out opaque.
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x00008B,
        ["fuchsia"] = 0xFF00FF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Blends all four channels, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a basic colour name. Gives white when it fails.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Set first, so that each failing return below leaves white in the result.
        color = White;
        if (text is not null && Named.TryGetValue(text, out var rgb))
        {
            color = Hex(rgb);
            return true;
        }
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Short forms double each digit: "f80" becomes "ff8800".
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Padding with F makes a missing alpha opaque: "ff8800" becomes "ff8800FF", while eight
        // digits stay as they are. A character that is not a hex digit fails here.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        // The top 24 bits are the colour and the low byte the alpha, so 0xFF880080 gives 0xFF8800
        // with alpha 128 / 255, about 0.5.
        color = Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }

    /// <summary>
    /// Alpha is added too: two opaque colours sum to an alpha of 2 until ToByte clamps it.
    /// </summary>
    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Scales alpha as well, so White * 0.5f is half transparent; follow with WithAlpha to keep the
    /// old alpha.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>As "#RRGGBB", without the alpha.</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes before the cast, since a value past 255 would wrap in a byte. A channel of
    /// 0.5 gives 127.5, which rounds to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
