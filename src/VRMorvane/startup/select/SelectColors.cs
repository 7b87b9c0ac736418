using VRMorvane.UI;

namespace VRMorvane.Startup.Select;

/// <summary>The tones of each boyfriend's colour that character select paints with.</summary>
public static class SelectColors
{
    /// <summary>His colour taken towards white by that share.</summary>
    public static Color Pale(int id, float towardsWhite)
    {
        var colour = Theme.Colors.Personal(id);
        return new Color(
            colour.R + (1 - colour.R) * towardsWhite,
            colour.G + (1 - colour.G) * towardsWhite,
            colour.B + (1 - colour.B) * towardsWhite,
            1
        );
    }

    /// <summary>His colour darkened until white text on it, and it on white, read at 4.5:1.</summary>
    public static Color Deep(int id)
    {
        var colour = Theme.Colors.Personal(id);
        return new Color(colour.R * 0.72f, colour.G * 0.72f, colour.B * 0.72f, 1);
    }
}
