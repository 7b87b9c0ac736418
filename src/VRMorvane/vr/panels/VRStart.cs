namespace VRMorvane.VR;

/// <summary>
/// The gaze start: looking at the target fills the gauge in a second, looking away drains it as fast; a full gauge
/// starts the episode. Guides point the way when the target is 45 degrees or more off the view. A click does nothing.
/// </summary>
public sealed class VRStart : Component
{
    public required Transform cameraTrans { get; init; }
    public required CapsuleCollider targetCollider { get; init; }
    public required Image gage { get; init; }
    public required Color[] morvaneColors { get; init; }
    public required VRGazeGuide[] gazeGuides { get; init; }
    public AudioSource? se { get; init; }
    public float gageSpeed { get; init; } = 1;
    public float gazeGuideAngle { get; init; } = 45;

    [NotCopied]
    private int morvaneID;

    [NotCopied]
    private bool finish;

    [NotCopied]
    private Action? onGageMax;

    public float Fill => gage.FillAmount;

    public void Setup(int morvaneID, Action onGageMax)
    {
        (this.morvaneID, this.onGageMax, finish) = (morvaneID, onGageMax, false);
        gage.FillAmount = 0;
    }

    public void Reset() => finish = false;

    protected override void OnUpdate()
    {
        if (finish)
            return;
        gage.Color = morvaneColors[Math.Clamp(morvaneID - 1, 0, morvaneColors.Length - 1)];
        var ray = new Ray(cameraTrans.Position, cameraTrans.Forward);
        var step = gageSpeed * Clock.DeltaTime;
        gage.FillAmount = Maths.Clamp01(gage.FillAmount + (targetCollider.Raycast(ray) is not null ? step : -step));
        if (gage.FillAmount >= 1)
        {
            se?.Play();
            finish = true;
            onGageMax?.Invoke();
        }
        var toTarget = targetCollider.Transform.Position - cameraTrans.Position;
        var angle = Vector3.Dot(cameraTrans.Forward, toTarget.Normalized) is var cos
            ? MathF.Acos(Math.Clamp(cos, -1, 1)) * Maths.RadToDeg
            : 0;
        var local = Quaternion.Conjugate(cameraTrans.Rotation) * toTarget;
        var signed = MathF.Atan2(-local.X, local.Y) * Maths.RadToDeg;
        foreach (var guide in gazeGuides)
            guide.SetUpdate(angle >= gazeGuideAngle, signed);
    }
}
