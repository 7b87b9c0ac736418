namespace VRMorvane.Chara;

/// <summary>
/// Runs several look-at rotators in the order of its list, after the frame's animation, in place of their own steps:
/// for a chain where the head must turn before the eyes measure their target.
/// </summary>
public sealed class LookAtRotatorSortManager : Component
{
    public LookAtRotator_Base[] rotators = [];

    protected override void OnCreated()
    {
        foreach (var rotator in rotators)
        {
            rotator.Enabled = false;
            rotator.Init();
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var rotator in rotators)
        {
            if (rotator.IsAlive())
                rotator.Calc();
        }
    }
}
