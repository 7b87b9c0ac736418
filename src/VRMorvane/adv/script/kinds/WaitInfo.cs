/*
 * Holds a pause in seconds; WaitCommand replaces its two words with the constants here.
 */
namespace VRMorvane.Adv;

public sealed class WaitInfo(float waitTime) : CommandInfo(CommandName.Type.Wait)
{
    public const float LongWait = 1.25f;
    public const float ShortWait = 0.7f;

    /// <summary>Seconds.</summary>
    public readonly float WaitTime = waitTime;
}
