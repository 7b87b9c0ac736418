namespace VRMorvane;

/// <summary>
/// The left-to-right wipe shared by the text fades. Each character stands in for its quad at the middle of its
/// advance: below 0 the fade brings the text in from the left, above 0 it takes it away from the left, and at 0
/// everything shows.
/// </summary>
internal static class TextWipe
{
    /// <summary>Rewrites the alpha of every drawn character's colour; the others keep theirs.</summary>
    public static void Apply(Label label, float fade)
    {
        var characters = label.Layout.Characters;
        var colors = label.CharacterColors;
        if (colors is null || colors.Length != characters.Count)
            colors = label.CharacterColors = [.. characters.Select(character => character.Color)];
        var (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var character in characters)
        {
            var x = character.Rect.MidX;
            (minX, maxX) = (MathF.Min(minX, x), MathF.Max(maxX, x));
        }
        for (var i = 0; i < characters.Count; i++)
            colors[i] = colors[i] with { A = Alpha(characters[i].Rect.MidX, minX, maxX, fade) };
    }

    /// <summary>The alpha at <paramref name="x"/>, in whole 255ths as a vertex colour would carry it.</summary>
    public static float Alpha(float x, float minX, float maxX, float fade)
    {
        var t = minX == maxX ? 0 : Math.Clamp((x - maxX) / (minX - maxX), 0, 1);
        var a =
            fade < 0 ? t + fade
            : fade > 0 ? 1 - t - fade
            : 1;
        return (int)(Math.Clamp(a, 0, 1) * 255) / 255f;
    }
}
