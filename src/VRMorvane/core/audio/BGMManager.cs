namespace VRMorvane.Core;

/// <summary>Background music.</summary>
public sealed class BGMManager : AudioManagerBase
{
    protected override string Category => "BGMManager";
}
