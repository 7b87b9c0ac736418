/*
 * Tests a parameter's value, held as a float, where Animator stores bools and triggers as 1 or 0.
 */
namespace VRMorvane.Platform;

/// <summary>A test of one parameter against a threshold.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0)
{
    /// <summary>
    /// Computed once at construction; a "with" copy that changes Parameter keeps the old hash.
    /// </summary>
    public int Hash { get; } = Animator.StringToHash(Parameter);

    /// <summary>
    /// Equality is exact, with no tolerance.
    /// </summary>
    public bool Holds(float value) =>
        Mode switch
        {
            AnimatorConditionMode.If => value != 0,
            AnimatorConditionMode.IfNot => value == 0,
            AnimatorConditionMode.Greater => value > Threshold,
            AnimatorConditionMode.Less => value < Threshold,
            AnimatorConditionMode.Equals => value == Threshold,
            _ => value != Threshold,
        };
}
