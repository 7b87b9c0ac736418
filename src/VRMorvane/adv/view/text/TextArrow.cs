namespace VRMorvane.Adv;

/// <summary>The next mark: while it shows, it gives a small hop every two seconds.</summary>
public sealed class TextArrow : Component
{
    public const float MaxDistance = 10;
    public const float AnimationTime = 0.5f;
    public const float AroundTime = 2;

    private UIAnimator? uiAnimator;
    private float time;

    protected override void OnCreated()
    {
        if (Transform is RectTransform rect)
            uiAnimator = new UIAnimator(rect);
    }

    protected override void OnUpdate()
    {
        if (time > AroundTime)
        {
            uiAnimator?.Punch(new Vector2(0, MaxDistance), AnimationTime);
            time = 0;
        }
        time += Clock.DeltaTime;
    }
}
