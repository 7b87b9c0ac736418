namespace VRMorvane.Adv;

/// <summary>The episode's play modes, which the tasks consult. Every episode starts with all of them off.</summary>
public sealed class StateManager : Singleton<StateManager>
{
    /// <summary>Text lines advance by themselves.</summary>
    public bool Auto;

    /// <summary>The runner plays each task's fast form.</summary>
    public bool Fast;

    /// <summary>Kept for a jump mode that this build never turns on.</summary>
    public bool Jump;

    /// <summary>The line the runner is at.</summary>
    public int CommanCnt;

    public bool CanNextText() => Auto || Fast || Jump;
}
