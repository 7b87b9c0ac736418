namespace VRMorvane.Chara;

/// <summary>
/// Turns bones towards a target after the frame's animation. Each runs itself in the late update, unless a
/// <see cref="LookAtRotatorSortManager"/> runs a group of them in a fixed order.
/// </summary>
public abstract class LookAtRotator_Base : Component
{
    /// <summary>Takes the rest pose that every later turn starts from.</summary>
    public abstract void Init();

    /// <summary>One frame's turn.</summary>
    public abstract void Calc();
}
