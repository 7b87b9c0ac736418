namespace VRMorvane.Platform;

/// <summary>
/// Side-by-side stereo for a phone viewer: while it is on, every camera with <see cref="StereoEyes"/> draws the left
/// eye into the left half of the screen and a twin draws the right eye into the right half.
/// </summary>
public static class StereoView
{
    /// <summary>The distance between the eyes, in metres.</summary>
    public const float EyeDistance = 0.064f;

    public static bool Enabled
    {
        get => GameLoop.Current.Get<StereoState>().Enabled;
        set => GameLoop.Current.Get<StereoState>().Enabled = value;
    }

    private sealed class StereoState
    {
        public bool Enabled;
    }
}
