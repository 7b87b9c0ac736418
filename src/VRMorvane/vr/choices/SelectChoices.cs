using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// One choice of a SELECT step. In the viewer it is taken by holding it in the middle of the view until its gauge
/// fills (two seconds); looking away lets the gauge fall. In the hand-held views it shows a button of its kind on the
/// 2D screen instead. A choice close to the eye shrinks, so it never fills the view.
/// </summary>
public sealed class SelectChoices : Component
{
    public const string StateOn = "On";
    public const string StateOff = "Off";
    public const string StateCount = "Count";
    public const string StateToOn = "ToOn";
    public const string StateToOff = "ToOff";
    public const string StateChoiced = "Choiced";
    public const string NoSpriteWarning = "2D用スプライトが用意されていない";

    public required int id { get; init; }
    public required Animator timeAnimator { get; init; }
    public SelectChoicesManager? manager { get; set; }
    public AudioSource? se_choice { get; init; }
    public AudioSource? se_enter { get; init; }
    public VRChoiceKind ui2DType { get; init; }
    public Texture? ui2DSprite { get; set; }

    public float upSpeed { get; set; } = 0.5f;
    public float downSpeed { get; set; } = 2;
    public float minSpeed { get; set; } = 1;
    public float radius { get; set; } = 1;
    public float baseSize { get; set; } = 1;
    public float nearMaxDistance { get; set; } = 1;
    public float nearMinScale { get; set; } = 0.1f;
    public float nearMinDistance { get; set; } = 0.1f;

    [NotCopied]
    private bool prevCheck;

    public float Rate { get; private set; }

    public bool IsChecking { get; private set; }

    private VRStoryScene? Scene => manager?.scene;

    private bool IsVR => Scene?.IsVRViewMode ?? true;

    protected override void OnStarted()
    {
        timeAnimator.Play(StateOff, 0, 0);
        prevCheck = false;
    }

    public void ResetGauge() => (Rate, prevCheck) = (0, false);

    public void Show()
    {
        IsChecking = true;
        if (IsVR)
            timeAnimator.Play(StateToOn, 0, 0);
        else
            Show2DButton();
    }

    public void Choiced()
    {
        IsChecking = false;
        if (IsVR)
            timeAnimator.Play(StateChoiced, 0, 0);
    }

    public void Hide()
    {
        IsChecking = false;
        if (IsVR)
        {
            if (!timeAnimator.GetCurrentStateInfo().IsName(StateOff))
                timeAnimator.Play(StateToOff, 0, 0);
            return;
        }
        if (World.Find<VRScreenUI2D>(includeInactive: true) is not { } screen)
            return;
        if (ui2DType == VRChoiceKind.TEXT)
            screen.HideTalkButton();
        else
            screen.HideLookButton();
    }

    public void ChoiceAction()
    {
        se_enter?.Play();
        manager?.Choiced(id);
    }

    /// <summary>Whether the eye's ray meets the choice's sphere, widened by the scene's eye radius.</summary>
    public bool Check_Ray()
    {
        if (Scene?.eyeTrans is not { } eye)
            return false;
        var scale = Transform.WorldScale.X;
        return Collision_SphereAndRay(Transform.Position, radius * scale + Scene.eyeRadius, eye.Position, eye.Forward);
    }

    public static bool Collision_SphereAndRay(Vector3 c, float r, Vector3 o, Vector3 d)
    {
        var m = o - c;
        var b = Vector3.Dot(m, d);
        var q = Vector3.Dot(m, m) - r * r;
        if (b > 0 && q > 0)
            return false;
        return b * b - q >= 0;
    }

    protected override void OnUpdate()
    {
        if (!IsVR || !IsChecking)
            return;
        if (Check_Ray())
        {
            if (!prevCheck)
                se_choice?.Play();
            Rate = Maths.Clamp01(Rate + upSpeed * Clock.DeltaTime);
            if (Rate >= 1)
            {
                ChoiceAction();
                return;
            }
            prevCheck = true;
        }
        else
        {
            Rate = Spring(Rate, 0, downSpeed, Clock.DeltaTime, minSpeed);
            prevCheck = false;
        }
        if (Scene?.eyeTrans is { } eye)
        {
            var d = Vector3.Distance(eye.Position, Transform.Position);
            var size = baseSize;
            if (d < nearMaxDistance)
            {
                var t = Maths.Clamp01(Maths.InverseLerp(nearMinDistance, nearMaxDistance, d));
                size = float.Lerp(nearMinScale, baseSize, t * t);
            }
            Transform.LocalScale = new Vector3(size);
        }
        if (Rate > 0)
            timeAnimator.Play(StateCount, 0, Rate);
        else
        {
            var state = timeAnimator.GetCurrentStateInfo();
            if (!state.IsName(StateToOn) && !state.IsName(StateOn))
                timeAnimator.Play(StateOn, 0, 0);
        }
    }

    /// <summary>One step of a spring toward the goal, at least <paramref name="minSpeed"/> a second, landing on it.</summary>
    public static float Spring(float now, float goal, float k, float seconds, float minSpeed)
    {
        var step = (goal - now) * k * seconds;
        if (minSpeed > 0 && MathF.Abs(step) < minSpeed * seconds)
            step = MathF.Sign(goal - now) * minSpeed * seconds;
        return MathF.Abs(goal - now) <= MathF.Abs(step) ? goal : now + step;
    }

    private void Show2DButton()
    {
        if (World.Find<VRScreenUI2D>(includeInactive: true) is not { } screen)
            return;
        if (ui2DType == VRChoiceKind.TEXT)
        {
            var label = FindNamed("Text")?.Get<Label>();
            screen.ShowTalkButton(label?.Text ?? "", ChoiceAction);
            return;
        }
        // Without a picture of its own the button shows the choice's drawn mark; only a choice with neither is a fault.
        var icon = ui2DSprite ?? FindNamed("Icon")?.Get<RawImage>()?.Texture;
        if (icon is null && FindNamed("Icon") is null)
            SystemLog.Warning(NoSpriteWarning);
        screen.ShowLookButton(icon, ChoiceAction);
    }

    private SceneObject? FindNamed(string name) =>
        Object.Name == name
            ? Object
            : Object
                .GetAllInChildren<Transform>(includeInactive: true)
                .FirstOrDefault(t => t.Object.Name == name)
                ?.Object;
}
