namespace VRMorvane.Tools.Debug;

/// <summary>
/// What the developer options offer for the boyfriend at home: the names of his home animations to pick from, a
/// request to play one by name and one to send him back to his stay loop. Whoever animates him at home fills the
/// names and answers the requests while it lives, and takes its handlers away when it ends. One per game.
/// </summary>
public sealed class DebugOptionSet
{
    public static DebugOptionSet Current => GameLoop.Current.Get<DebugOptionSet>();

    public IReadOnlyList<string> homeAnimationNames = [];

    /// <summary>The VR step's timeline time and length, two decimals, for the console's readout.</summary>
    public string VRTimelineTime { get; private set; } = "";

    public string VRTimelineAllTime { get; private set; } = "";

    /// <summary>Raised with the name of a readout that changed.</summary>
    public event Action<string>? PropertyChanged;

    public void SetVRTimeline(double? time, double? duration)
    {
        if (time is { } now)
        {
            VRTimelineTime = now.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
            PropertyChanged?.Invoke(nameof(VRTimelineTime));
        }
        if (duration is { } all)
        {
            VRTimelineAllTime = all.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
            PropertyChanged?.Invoke(nameof(VRTimelineAllTime));
        }
    }

    public event Action<string>? PlayHomeAnimation;

    public event Action? PlayStayMotion;

    /// <summary>Whether anything answers the requests now.</summary>
    public bool HasHandlers => PlayHomeAnimation is not null || PlayStayMotion is not null;

    public void RequestHomeAnimation(string name) => PlayHomeAnimation?.Invoke(name);

    public void RequestStayMotion() => PlayStayMotion?.Invoke();
}
