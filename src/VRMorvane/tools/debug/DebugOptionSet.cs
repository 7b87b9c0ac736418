namespace VRMorvane.Tools.Debug;

/// <summary>
/// What the developer options offer for the boyfriend at home: the names of his home animations to pick from, a
/// request to play one by name and one to send him back to his stay loop. Whoever animates him at home fills the
/// names and answers the requests while it lives, and takes its handlers away when it ends.
/// </summary>
public static class DebugOptionSet
{
    public static IReadOnlyList<string> homeAnimationNames = [];

    public static event Action<string>? PlayHomeAnimation;

    public static event Action? PlayStayMotion;

    public static void RequestHomeAnimation(string name) => PlayHomeAnimation?.Invoke(name);

    public static void RequestStayMotion() => PlayStayMotion?.Invoke();

    /// <summary>Whether anything answers the requests now.</summary>
    public static bool HasHandlers => PlayHomeAnimation is not null || PlayStayMotion is not null;
}
