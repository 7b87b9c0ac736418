namespace VRMorvane.Core;

/// <summary>The boyfriends' voices.</summary>
public sealed class VoiceManager : AudioManagerBase
{
    protected override string Category => "VoiceManager";
}
