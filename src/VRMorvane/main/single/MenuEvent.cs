namespace VRMorvane.Scenes.Main;

/// <summary>Published by a menu button; the single-scene main root decides what it opens.</summary>
public sealed class MenuEvent(MenuEventType type)
{
    public MenuEventType Type { get; } = type;
}
