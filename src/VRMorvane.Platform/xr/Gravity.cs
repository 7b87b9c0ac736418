namespace VRMorvane.Platform;

/// <summary>
/// The pull of the earth in the phone's own axes (x right, y up, z out of the screen), in units of g. A desktop
/// window has no sensor and stands for a phone already turned landscape-left, its left edge down.
/// </summary>
public static class Gravity
{
    public static readonly Vector3 LandscapeLeft = new(-1, 0, 0);

    /// <summary>Whether the sensor is read; a phone saves power with it off.</summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    /// <summary>Zero while the sensor is off.</summary>
    public static Vector3 Vector => State.Enabled ? State.Reading : Vector3.Zero;

    /// <summary>Sets what the sensor reads, for a host with a real one or a test that turns the phone.</summary>
    public static void Report(Vector3 reading) => State.Reading = reading;

    private static GravityState State => GameLoop.Current.Get<GravityState>();

    private sealed class GravityState
    {
        public bool Enabled;
        public Vector3 Reading = LandscapeLeft;
    }
}
