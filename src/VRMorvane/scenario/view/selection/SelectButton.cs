namespace VRMorvane.Scenario.View;

/// <summary>One choice: the button, its text, a root that shrinks and fades, and the flash of the picked one.</summary>
public sealed class SelectButton : Component
{
    public required Button Button { get; init; }
    public required Label Text { get; init; }
    public required Transform ButtonRoot_TF { get; init; }
    public required CanvasGroup ButtonRoot_CVG { get; init; }
    public required Graphic SelectBG_IMG { get; init; }

    public Observable<Unit> OnClickAsObservable() => Button.OnClick.AsObservable().TakeUntil(Button.DestroyToken);

    public void SetText(string value) => Text.Text = value;

    public void SetActive(bool value) => Object.Active = value;

    /// <summary>The picked button: a flash, a small shrink and grow, then it fades. 1.45 s.</summary>
    public async Task SelectAnime()
    {
        await Wait.Milliseconds(50);
        SelectBG_IMG.Object.Active = true;
        SelectBG_IMG.Color = new Color(1, 1, 1, 0.4f);
        SelectionTweens.Fade(SelectBG_IMG, 0, 0.2f);
        ButtonRoot_TF.LocalScale = new Vector3(0.9f, 0.9f, 1);
        _ = ButtonRoot_TF.TweenScale(Vector3.One, 0.25f).SetEase(Ease.InOutCubic).SetLink(Object);
        await Wait.Milliseconds(1000);
        SelectBG_IMG.Object.Active = false;
        SelectionTweens.Fade(ButtonRoot_CVG, 0, 0.4f);
        await Wait.Milliseconds(400);
    }

    /// <summary>Every button but the picked one.</summary>
    public async Task FadeOutAnime()
    {
        SelectionTweens.Fade(ButtonRoot_CVG, 0, 0.4f);
        await Wait.Milliseconds(400);
    }

    protected override void OnEnabled()
    {
        ButtonRoot_CVG.Alpha = 1;
        SelectBG_IMG.Object.Active = false;
    }
}
