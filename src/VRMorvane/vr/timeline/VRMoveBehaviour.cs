using VRMorvane.VR;

namespace Qem.Timeline;

/// <summary>
/// Moves the boyfriend's stage from where it was when the clip began to the clip's place, eased, turning him on the
/// way when a heading is given; walking plays his walk while he moves.
/// </summary>
public sealed class VRMoveBehaviour(VRMove move) : ITimelineBehaviour
{
    private Vector3? _from;
    private float _fromYaw;

    public void ProcessFrame(TimelineFrame frame)
    {
        if (frame.Binding is not VRMorvaneStage stage)
            return;
        if (_from is null)
        {
            _from = stage.Transform.LocalPosition;
            _fromYaw = stage.Transform.LocalEulerAngles.Y;
            if (move.Walk)
                stage.PlayState(VRMorvane.Chara.MorvaneBodyController.WalkStateName, 0.25f, face: false);
        }
        var t = move.Length <= 0 ? 1 : Ease.InOutSine.Evaluate((float)(frame.LocalTime / move.Length));
        Place(stage, t);
    }

    public void OnExit(TimelineFrame frame)
    {
        if (frame.Binding is not VRMorvaneStage stage || _from is null)
            return;
        Place(stage, 1);
        if (move.Walk)
            stage.PlayState(VRMorvane.Chara.MorvaneBodyController.DefaultStateName, 0.35f, face: false);
        _from = null;
    }

    private void Place(VRMorvaneStage stage, float t)
    {
        stage.Transform.LocalPosition = Vector3.Lerp(_from!.Value, move.Position, t);
        if (move.Yaw is { } yaw)
            stage.Transform.LocalEulerAngles = new Vector3(0, _fromYaw + Maths.DeltaAngle(_fromYaw, yaw) * t, 0);
    }
}
