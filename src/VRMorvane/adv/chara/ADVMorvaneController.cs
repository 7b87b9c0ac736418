using CustomDebugLog;
using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>
/// The boyfriend on the story stage: his motions and faces, his voice and lips, his gaze, his clothes, and the turn
/// that his animations make, after which he settles facing straight front or straight back.
/// </summary>
public sealed class ADVMorvaneController : ADVCharaController
{
    public const float springPower = 1.0f;
    public const float frontYaw = 0;
    public const float backYaw = 180;
    public const float boundaryYaw = 90;
    public const float lipSyncTime = 0.1f;
    public const string VoiceError = "ボイスが再生できませんでした。";

    public string defaultMotionName = "";

    /// <summary>The player's outfit for him; empty until he is set up.</summary>
    public Coordinate UserCoordinate { get; private set; } = new();

    public void Init(HumanChara chara, Coordinate coordinate, string defaultMotion)
    {
        humanChara = chara;
        chara.ChangeLookEye_Direction(0, 0, 0, true);
        UserCoordinate = coordinate;
        defaultMotionName = defaultMotion;
        if (chara.BodyAnimator is { } animator)
            animator.Moved += FixMorvaneRotation;
    }

    public override void DefaultMotion() => Chara.ChangeBodyAnimation(0, defaultMotionName, 0);

    /// <summary>With his voice playing the mouth follows it; otherwise it moves for 0.1 s a character.</summary>
    public override void PlayLipSync(int textLength)
    {
        if (Chara.IsVoicePlaying())
            Chara.AudioLipSync();
        else
            Chara.VirtualLipSync(textLength * lipSyncTime);
    }

    public void PlayVoice(AudioClip? audio)
    {
        if (audio is null)
        {
            Debug.LogError(VoiceError);
            return;
        }
        Chara.PlayVoice(audio);
    }

    public void StopVoice() => humanChara?.StopVoice();

    public bool IsVoicePlaying() => humanChara?.IsVoicePlaying() ?? false;

    public void ChangeLookEye_Direction(Vector3 euler) =>
        Chara.ChangeLookEye_Direction(euler.X, euler.Y, euler.Z, false);

    public void ChangeVoiceSpatial(bool is3D) => Chara.ChangeVoiceSpatial(is3D);

    public void SetAudioMixer(AudioMixerGroup? group) => Chara.SetAudioMixer(group);

    public void FlipBodyRotate() => ChangeBodyRotate(Object.Transform.LocalEulerAngles.Y + 180);

    public Task ChangeClothes(Coordinate coordinate) => Chara.ChangeClothes(coordinate);

    public Task ChangeClothes(AASKeyCoordinate keyCoordinate) => Chara.ChangeClothes(keyCoordinate);

    /// <summary>An animation that turns him turns him; one that does not lets him settle the short way round.</summary>
    public void FixMorvaneRotation(Animator morvaneAnimator)
    {
        if (!this.IsAlive())
            return;
        var transform = Object.Transform;
        if (morvaneAnimator.DeltaRotation != Quaternion.Identity)
        {
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * morvaneAnimator.DeltaRotation);
            return;
        }
        var yaw = SettleYaw(transform.LocalEulerAngles.Y, Clock.DeltaTime);
        transform.LocalEulerAngles = new Vector3(0, yaw, 0);
    }

    /// <summary>One spring step of the yaw toward 0 or 180 degrees, whichever is nearer, never overshooting.</summary>
    public static float SettleYaw(float yaw, float deltaTime)
    {
        var signed = yaw % 360;
        if (signed > 180)
            signed -= 360;
        else if (signed <= -180)
            signed += 360;
        var target =
            MathF.Abs(signed) < boundaryYaw ? frontYaw
            : signed >= 0 ? backYaw
            : -backYaw;
        var remaining = target - signed;
        var step = remaining * springPower * deltaTime;
        var least = 1f * deltaTime;
        if (MathF.Abs(step) < least)
            step = MathF.CopySign(least, remaining);
        return MathF.Abs(remaining) <= MathF.Abs(step) ? target : signed + step;
    }

    protected override void OnDestroyed()
    {
        if (humanChara?.BodyAnimator is { } animator)
            animator.Moved -= FixMorvaneRotation;
        base.OnDestroyed();
    }
}
