namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>What the dressing room tells its root: the player is done and going home.</summary>
public sealed class FashionEvent(FashionEventType type)
{
    public FashionEventType Type { get; } = type;
}
