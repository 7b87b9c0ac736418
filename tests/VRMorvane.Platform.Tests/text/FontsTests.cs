/*
 * Checks how faces are found, in two ways. The shared Fonts is asked about the faces really
 * installed, so those tests depend on the machine, while a FontSet built from stub lookups plays a
 * machine with no Japanese font.
 */
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

public sealed class FontsTests
{
    [Fact]
    public void The_installed_Japanese_family_is_found_with_its_bold()
    {
        Fonts.RequireJapanese();
        Assert.True(Fonts.HasJapanese);
        using var font = new SKFont(Fonts.Regular);
        Assert.True(font.ContainsGlyphs("あア漢字。"));
        Assert.True(Fonts.BoldIsSynthetic ? Fonts.Bold == Fonts.Regular : Fonts.Bold.IsBold);
        Assert.Equal(Fonts.Regular.FamilyName, Fonts.Bold.FamilyName);
    }

    [Fact]
    public void Without_a_Japanese_font_one_clear_message_names_the_package()
    {
        foreach (var found in new[] { null, SKTypeface.Empty })
        {
            // SKTypeface.Empty is a real object without glyphs, so a null check alone would not
            // count it as missing.
            var fonts = new FontSet((_, _) => found, _ => null);
            Assert.False(fonts.HasJapanese);
            Assert.True(fonts.BoldIsSynthetic);
            var error = Assert.Throws<MissingFontException>(fonts.RequireJapanese);
            Assert.Equal("No Japanese font is installed (on Debian: fonts-noto-cjk).", error.Message);
        }
    }

    [Fact]
    public void Characters_the_family_lacks_come_from_another_face()
    {
        const int emoji = 0x1F600;
        var fallback = Fonts.Set.Fallback(emoji, bold: false);
        using var regular = new SKFont(Fonts.Regular);
        // The fallback only means something if the regular face lacks the character, so that is
        // settled first.
        Assert.False(regular.ContainsGlyph(emoji));
        // Machines without any face for it draw a box, and that is all they can do.
        if (SKFontManager.Default.MatchCharacter(emoji) is null)
            return;
        Assert.NotNull(fallback);
        Assert.NotEqual(Fonts.Regular.FamilyName, fallback.FamilyName);
    }
}
