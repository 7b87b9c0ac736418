/*
 * Stills the springs only after the stock, if one is set, reports ready; OnStarted starts this
 * work and returns without waiting for it.
 */
namespace VRMorvane.Tools.Capture;

/// <summary>Accessories alone, each in its own picture.</summary>
public sealed class ThumbnailCaptureScene_Accessory : CaptureSceneController<ThumbnailCaptureScene_Accessory.Info>
{
    public CaptureStock? stock;

    protected override void OnStarted() => StartUp().Forget();

    private async Task StartUp()
    {
        if (stock is not null)
            await stock.Ready;
        StillSprings();
    }

    public sealed class Info : CaptureSceneInfo;
}
