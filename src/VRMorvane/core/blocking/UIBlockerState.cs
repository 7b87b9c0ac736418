namespace VRMorvane.Core;

/// <summary>What the input blocker keeps for the whole run.</summary>
internal sealed class UIBlockerState
{
    public UIBlocker? s_instance;
    public bool s_initialized;
    public bool s_isQuitting;
}
