namespace VRMorvane.Adv;

/// <summary>
/// The chip: a small picture that pops in and out by its animator. A later show or hide supersedes one that is
/// still running, so a hide left running in fast mode never takes away the chip shown after it. A new picture
/// replaces the old one only once it has arrived.
/// </summary>
public sealed class ChipGroup(Image chip, CanvasGroup chipCanvasGroup, Animator chipAnimator)
{
    public const string AnimShowChipTrigger = "ShowChipTrigger";
    public const string AnimHideChipTrigger = "HideChipTrigger";

    /// <summary>Seconds; far beyond any chip animation, so that a broken animator cannot hold the episode.</summary>
    public const float AnimationLimit = 3;

    private ImageViewer? chipViewer;
    private CanvasFader? chipCanvasFader;
    private IAdvAssetDownloader? chipDownloader;
    private int operation;
    private int animStateHash;

    /// <summary>The picture the chip holds.</summary>
    public Texture? thumbnail { get; private set; }

    public Animator Animator => chipAnimator;

    public void Init()
    {
        chipViewer = new ImageViewer(chip);
        chipCanvasFader = new CanvasFader(chipCanvasGroup);
        chipDownloader = AASResourceManager.Instance.GetDownloader(ResourceType.Chip);
    }

    public async Task ChipShow(string fileName)
    {
        var mine = ++operation;
        var picture =
            chipDownloader is null || AdvText.IsBlank(fileName) ? null : await chipDownloader.Load<Texture>(fileName);
        if (picture is null)
            return;
        if (mine != operation)
        {
            chipDownloader!.Release(picture);
            return;
        }
        var previous = thumbnail;
        thumbnail = picture;
        chipViewer!.SetImage(AdvSprites.Of(picture));
        if (previous is not null)
            chipDownloader!.Release(previous);
        chipCanvasFader!.Enable();
        await ChipAnimation(AnimShowChipTrigger);
    }

    public async Task ChipHide()
    {
        var mine = ++operation;
        await ChipAnimation(AnimHideChipTrigger);
        if (mine == operation)
            chipCanvasFader!.Disable();
    }

    /// <summary>Ends when the animator leaves the state that the trigger led it into.</summary>
    private async Task ChipAnimation(string trigger)
    {
        // A trigger still waiting belongs to the operation this one supersedes.
        chipAnimator.ResetTrigger(trigger == AnimShowChipTrigger ? AnimHideChipTrigger : AnimShowChipTrigger);
        chipAnimator.SetTrigger(trigger);
        await Wait.NextFrame();
        animStateHash = chipAnimator.GetCurrentStateInfo(0).NameHash;
        var hash = animStateHash;
        var limit = Clock.Time + AnimationLimit;
        await Wait.Until(() => chipAnimator.GetCurrentStateInfo(0).NameHash != hash || Clock.Time >= limit);
    }
}
