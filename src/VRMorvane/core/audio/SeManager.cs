namespace VRMorvane.Core;

/// <summary>Sound effects.</summary>
public sealed class SeManager : AudioManagerBase
{
    protected override string Category => "SeManager";
}
