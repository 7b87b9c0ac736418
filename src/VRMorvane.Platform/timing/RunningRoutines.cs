namespace VRMorvane.Platform;

/// <summary>How many routines of the loop have started and not yet ended, for the diagnostics read-out.</summary>
internal sealed class RunningRoutines
{
    public int Count;
}
