namespace VRMorvane.VR;

/// <summary>
/// One VR episode as written (see <see cref="VREpisodeParser"/>): its progress list, kept as the text the story scene
/// reads, the stage, and one timeline per progress line in the list's order.
/// </summary>
public sealed class VREpisode(string key)
{
    /// <summary>The key of its story scene.</summary>
    public string Key { get; } = key;

    /// <summary>The progress list's lines joined by line feeds, exactly as the story scene's steps read them.</summary>
    public string ProgressList { get; set; } = "";

    /// <summary>Where he stands at the start, and his heading in degrees (180 faces the viewer).</summary>
    public Vector3 BoyfriendPosition { get; set; } = new(0, 0, 1.4f);

    public float BoyfriendYaw { get; set; } = 180;

    /// <summary>The viewer's eye, looking along +z.</summary>
    public Vector3 Eye { get; set; } = new(0, 1.5f, 0);

    /// <summary>The looping sound of the place, or empty.</summary>
    public string Ambient { get; set; } = "";

    public float AmbientVolume { get; set; } = 0.5f;

    /// <summary>The name of the background's object that the fairground-wheel hook turns, or null for no hook.</summary>
    public string? Wheel { get; set; }

    public VRRide? Ride { get; set; }

    /// <summary>One per progress line, in order.</summary>
    public List<VRStepTimeline> Steps { get; } = [];
}
