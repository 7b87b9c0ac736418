using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>
/// What the staging commands do to one 3D character of an episode: body motions after a delay and after the
/// stage's fade, a queue of faces, place, yaw and lip motion. At most one body motion waits at a time.
/// </summary>
public abstract class ADVCharaController : Component
{
    public const float MotionFadeTime = 0.5f;
    public const float FacialFadeTime = 0.5f;

    public HumanChara? humanChara;
    public readonly FacialManager facialManager = new();

    [NotCopied]
    protected CancellationTokenSource? cancellationTokenSource;

    public HumanChara Chara => humanChara ?? throw new InvalidOperationException("The character is not set up.");

    public abstract void DefaultMotion();

    public abstract void PlayLipSync(int textLength);

    /// <summary>
    /// Plays the motion <paramref name="delay"/> seconds after the stage stopped fading, or at once on a hidden stage.
    /// A newer request drops an older one that still waits.
    /// </summary>
    public void StartDelayChangeMotion(
        ReadOnlyReactiveProperty<CharaDrawGroup.State> rpState,
        string motionStateName,
        float delay
    )
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = null;
        if (rpState.CurrentValue == CharaDrawGroup.State.Hide)
        {
            ChangeMotion(motionStateName, MotionFadeTime);
            return;
        }
        var motion = new CharacterMotion(motionStateName, delay);
        cancellationTokenSource = motion.CancellationTokenSource;
        DelayChange(rpState, motion).Forget();
    }

    private async Task DelayChange(ReadOnlyReactiveProperty<CharaDrawGroup.State> rpState, CharacterMotion motion)
    {
        var token = motion.CancellationTokenSource.Token;
        try
        {
            if (rpState.CurrentValue == CharaDrawGroup.State.Fading)
                await Wait.Until(() => rpState.CurrentValue != CharaDrawGroup.State.Fading, token);
            await Wait.Seconds(motion.Delay, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!token.IsCancellationRequested && this.IsAlive())
            ChangeMotion(motion.StateName, MotionFadeTime);
    }

    public void ChangeMotion(string motionStateName, float duration) =>
        Chara.ChangeBodyAnimation(0, motionStateName, duration);

    /// <summary>The body's first layer plays the state and has reached its end.</summary>
    public bool IsMotionEnd(string motionStateName)
    {
        if (Chara.BodyAnimator is not { } animator)
            return false;
        var info = animator.GetCurrentStateInfo(0);
        return info.IsName(motionStateName) && info.NormalizedTime >= 1;
    }

    /// <summary>The body's first layer has a state of that name.</summary>
    public bool HasMotion(string motionStateName) =>
        Chara.BodyAnimator is { } animator && animator.HasState(0, Animator.StringToHash(motionStateName));

    public void PushFacial(string facialState, float delay) => facialManager.Push(facialState, delay);

    public void ClearFacial() => facialManager.Clear();

    public void SetPosition(Vector3 position) => Object.Transform.LocalPosition = position;

    /// <summary>Sets the yaw in degrees and keeps pitch and roll.</summary>
    public void ChangeBodyRotate(float angleY)
    {
        var euler = Object.Transform.LocalEulerAngles;
        Object.Transform.LocalEulerAngles = new Vector3(euler.X, angleY, euler.Z);
    }

    public void StopLipSync() => humanChara?.StopLipSync();

    protected override void OnUpdate()
    {
        facialManager.Update(Clock.DeltaTime);
        if (facialManager.CanPlayMotion && humanChara is not null)
            humanChara.ChangeFacialAnimation(facialManager.Pull().StateName, FacialFadeTime);
    }

    protected override void OnDestroyed() => cancellationTokenSource?.Cancel();
}
