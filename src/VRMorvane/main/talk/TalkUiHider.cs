namespace VRMorvane.Scenes.Main.Communication;

/// <summary>Puts the list screen's interface out of sight so the player can look at him; a tap anywhere brings it back.</summary>
public sealed class TalkUiHider : Component
{
    public const float FadeSeconds = 0.3f;

    public required CanvasGroup _chrome { get; init; }
    public required SceneObject _showButton { get; init; }

    public void Hide()
    {
        _chrome.BlocksHits = false;
        _ = TalkSelectMotion.Fade(_chrome, 0, FadeSeconds, Object);
        _showButton.Active = true;
    }

    public void Show()
    {
        _showButton.Active = false;
        _chrome.BlocksHits = true;
        _ = TalkSelectMotion.Fade(_chrome, 1, FadeSeconds, Object);
    }

    protected override void OnDisabled()
    {
        Tweens.Kill(_chrome);
        _chrome.Alpha = 1;
        _chrome.BlocksHits = true;
        _showButton.Active = false;
    }
}
