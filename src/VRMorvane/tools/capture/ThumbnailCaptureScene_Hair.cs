using System.Text.Json.Serialization;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// Hair on the mannequin, on a human head, or alone. Loading settings stores the model choice and also shows it,
/// so that what the screen shows and what the file says never differ.
/// </summary>
public sealed class ThumbnailCaptureScene_Hair : CaptureSceneController<ThumbnailCaptureScene_Hair.Info>
{
    public enum SHOW_MORVANE
    {
        MANNEQUIN = 0,
        HUMAN = 1,
        HIDE = 2,
    }

    public SceneObject? mannequin;
    public SceneObject? human;
    public SHOW_MORVANE showMorvane;
    public CaptureStock? stock;
    public CaptureStand? stand;

    protected override void OnStarted() => StartUp().Forget();

    public void SetShowMorvane(SHOW_MORVANE show)
    {
        showMorvane = show;
        mannequin?.Active = show == SHOW_MORVANE.MANNEQUIN;
        human?.Active = show == SHOW_MORVANE.HUMAN;
    }

    public void NextShowMorvane() => SetShowMorvane((SHOW_MORVANE)(((int)showMorvane + 1) % 3));

    public override Info TakeInfo()
    {
        var info = base.TakeInfo();
        info.showMorvane = showMorvane;
        return info;
    }

    protected override void ApplySceneInfo(Info info) => SetShowMorvane(info.showMorvane);

    private async Task StartUp()
    {
        if (stock is not null)
            await stock.Ready;
        if (stand is not null)
        {
            await stand.Ready;
            mannequin ??= stand.Mannequin?.Object;
            human ??= stand.Human?.Object;
        }
        StillSprings();
        SetShowMorvane(SHOW_MORVANE.MANNEQUIN);
    }

    public sealed class Info : CaptureSceneInfo
    {
        [JsonPropertyOrder(30)]
        public SHOW_MORVANE showMorvane;
    }
}
