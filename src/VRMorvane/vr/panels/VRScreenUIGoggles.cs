namespace VRMorvane.VR;

/// <summary>What the viewer shows over the episode: only the cancel hold.</summary>
public sealed class VRScreenUIGoggles : Component
{
    public required VRCancelUI cancelUI { get; init; }

    public void Setup(Action finishAction) => cancelUI.Setup(finishAction);
}
