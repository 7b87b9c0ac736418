/*
 * Holds a parsed motion line, with the motion already resolved by MotionCommand from an id to a
 * state name.
 */
namespace VRMorvane.Adv;

public sealed class MotionInfo(int charaID, string motionStateName, float delayStart)
    : CommandInfo(CommandName.Type.Motion)
{
    public readonly int CharaID = charaID;
    public readonly string MotionStateName = motionStateName;

    /// <summary>Seconds before the motion starts.</summary>
    public readonly float DelayStart = delayStart;
}
