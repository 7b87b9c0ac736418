namespace VRMorvane.Core;

/// <summary>Interface sounds by id.</summary>
public sealed class UIAudioManager : AudioManagerBase
{
    protected override string Category => "UIAudioManager";
}
