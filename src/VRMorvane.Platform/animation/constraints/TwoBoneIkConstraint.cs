namespace VRMorvane.Platform;

/// <summary>
/// Keeps a limb's end on a target after the animators have posed it, so that feet stay planted and hands rest on
/// what they touch. It runs in the late update; the end may also take the target's rotation.
/// </summary>
public sealed class TwoBoneIkConstraint : Component
{
    public Transform? Root { get; set; }
    public Transform? Middle { get; set; }
    public Transform? Tip { get; set; }
    public Transform? Target { get; set; }

    /// <summary>Where the middle joint should point; with none, it bends the way it already does.</summary>
    public Transform? Pole { get; set; }

    public float Weight { get; set; } = 1;

    public bool MatchesTargetRotation { get; set; }

    protected internal override void OnLateUpdate() => Solve();

    public void Solve()
    {
        if (Root is null || Middle is null || Tip is null || Target is null)
            return;
        var pole = Pole?.Position ?? Middle.Position;
        TwoBoneIk.Apply(Root, Middle, Tip, Target.Position, pole, Weight);
        if (MatchesTargetRotation)
            Tip.Rotation = Quaternion.Slerp(Tip.Rotation, Target.Rotation, Maths.Clamp01(Weight));
    }
}
