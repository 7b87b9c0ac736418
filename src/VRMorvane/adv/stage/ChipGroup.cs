namespace VRMorvane.Adv;

/// <summary>
/// The chip: a small picture that pops in and out by its animator. A later show or hide supersedes one that is
/// still running, so a hide left running in fast mode never takes away the chip shown after it. A new picture
/// replaces the old one only once it has arrived.
/// </summary>
public sealed class ChipGroup(Image chipImage, CanvasGroup chipCanvasGroup, Animator chipAnimator)
{
    public const string ShowTrigger = "ShowChipTrigger";
    public const string HideTrigger = "HideChipTrigger";

    /// <summary>Seconds; far beyond any chip animation, so that a broken animator cannot hold the episode.</summary>
    public const float AnimationLimit = 3;

    private ImageViewer? viewer;
    private CanvasFader? fader;
    private IAdvAssetDownloader? downloader;
    private int operation;
    private int animStateHash;

    /// <summary>The picture the chip holds.</summary>
    public Texture? thumbnail { get; private set; }

    public Animator Animator => chipAnimator;

    public void Init()
    {
        viewer = new ImageViewer(chipImage);
        fader = new CanvasFader(chipCanvasGroup);
        downloader = AASResourceManager.Instance.GetDownloader(ResourceType.Chip);
    }

    public async Task ChipShow(string fileName)
    {
        var mine = ++operation;
        var picture = downloader is null || AdvText.IsBlank(fileName) ? null : await downloader.Load<Texture>(fileName);
        if (picture is null)
            return;
        if (mine != operation)
        {
            downloader!.Release(picture);
            return;
        }
        var previous = thumbnail;
        thumbnail = picture;
        viewer!.SetImage(AdvSprites.Of(picture));
        if (previous is not null)
            downloader!.Release(previous);
        fader!.Enable();
        await ChipAnimation(ShowTrigger);
    }

    public async Task ChipHide()
    {
        var mine = ++operation;
        await ChipAnimation(HideTrigger);
        if (mine == operation)
            fader!.Disable();
    }

    /// <summary>Ends when the animator leaves the state that the trigger led it into.</summary>
    private async Task ChipAnimation(string trigger)
    {
        // A trigger still waiting belongs to the operation this one supersedes.
        chipAnimator.ResetTrigger(trigger == ShowTrigger ? HideTrigger : ShowTrigger);
        chipAnimator.SetTrigger(trigger);
        await Wait.NextFrame();
        animStateHash = chipAnimator.GetCurrentStateInfo(0).NameHash;
        var hash = animStateHash;
        var limit = Clock.Time + AnimationLimit;
        await Wait.Until(() => chipAnimator.GetCurrentStateInfo(0).NameHash != hash || Clock.Time >= limit);
    }
}
