namespace VRMorvane.Adv;

/// <summary>A state change that waits its delay: a queued face, or a body motion waiting for its start.</summary>
public sealed class CharacterMotion(string stateName, float delay)
{
    public readonly string StateName = stateName;
    public readonly float Delay = delay;

    /// <summary>Seconds already waited; only the head of a face queue counts.</summary>
    public float Timer;

    /// <summary>Cancelling it drops the change while it still waits.</summary>
    public readonly CancellationTokenSource CancellationTokenSource = new();
}
