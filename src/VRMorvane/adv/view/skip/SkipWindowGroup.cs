namespace VRMorvane.Adv;

/// <summary>
/// The question before a skip. "Yes" acts once per episode: it opens the loading display and then cancels the runner,
/// which ends the episode; the window stays up under the loading display. "No" hides it.
/// </summary>
public sealed class SkipWindowGroup(CanvasGroup skipCanvasGroup, CanvasGroup skipBGCanvasGroup, Button yes, Button no)
{
    public enum State
    {
        Skiping = 0,
        None = 1,
    }

    private CanvasFader? skipCanvasFader;
    private CanvasFader? skipBGCanvasFader;
    private State state = State.None;

    public State CurrentState => state;

    public bool IsShown => skipCanvasFader?.GetState() == CanvasFader.State.One;

    public void Init(Action cancelCommandController)
    {
        skipCanvasFader = new CanvasFader(skipCanvasGroup);
        skipBGCanvasFader = new CanvasFader(skipBGCanvasGroup);
        yes.OnClick.AddListener(() => Skip(cancelCommandController).Forget());
        no.OnClick.AddListener(Hide);
    }

    public void Show() => Set(true);

    public void Hide() => Set(false);

    public async Task Skip(Action cancelCommandController)
    {
        if (state != State.None)
            return;
        state = State.Skiping;
        if (AdvAppServices.Loading is { } loading)
            await loading.OpenLoadingDisplay(null);
        cancelCommandController();
    }

    private void Set(bool shown)
    {
        foreach (var fader in new[] { skipCanvasFader, skipBGCanvasFader })
        {
            if (fader is null)
                continue;
            if (shown)
                fader.Enable();
            else
                fader.Disable();
            fader.BlocksRaycasts = shown;
        }
    }
}
