namespace VRMorvane.Platform;

/// <summary>
/// How finely the game asks to be drawn: one of the host's named presets, and the fixed-DPI factor that caps the
/// backing resolution of screen-sized targets at <see cref="Display.Dpi"/> times the factor. The host never backs a
/// target finer than the window shows, whatever is asked here.
/// </summary>
public static class RenderQuality
{
    /// <summary>The presets the host knows, by name; the game picks one by its index.</summary>
    public static IReadOnlyList<string> PresetNames
    {
        get => Current.PresetNames;
        set => Current.PresetNames = value;
    }

    /// <summary>The index in <see cref="PresetNames"/> of the preset in use.</summary>
    public static int Preset
    {
        get => Current.Preset;
        set => Current.Preset = value;
    }

    /// <summary>Target dots per inch over <see cref="Display.Dpi"/>; 1 draws the screen at its own size.</summary>
    public static float FixedDpiFactor
    {
        get => Current.FixedDpiFactor;
        set => Current.FixedDpiFactor = value;
    }

    private static State Current => GameLoop.Current.Get<State>();

    private sealed class State
    {
        public IReadOnlyList<string> PresetNames = ["Extra", "High", "Middle", "Low"];
        public int Preset;
        public float FixedDpiFactor = 1;
    }
}
