using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The faces all text is set in: one Japanese family, found on the machine, and per character whatever installed face
/// has a glyph the family lacks (emoji, rare symbols). Check <see cref="RequireJapanese"/> once at start-up.
/// </summary>
public static class Fonts
{
    private static readonly Lazy<FontSet> Installed = new(() => FontSet.Find(SKFontManager.Default));

    /// <summary>Whether a font that sets kana and kanji was found. Without one, text draws in a default face.</summary>
    public static bool HasJapanese => Set.HasJapanese;

    public static SKTypeface Regular => Set.Regular;

    /// <summary>The family's bold face, or <see cref="Regular"/> when it has none (then drawn emboldened).</summary>
    public static SKTypeface Bold => Set.Bold;

    public static bool BoldIsSynthetic => Set.BoldIsSynthetic;

    internal static FontSet Set => Installed.Value;

    /// <summary>Throws <see cref="MissingFontException"/>, with a message that names the package to install, when there is no Japanese font.</summary>
    public static void RequireJapanese() => Set.RequireJapanese();
}
