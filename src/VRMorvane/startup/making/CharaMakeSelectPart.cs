using VRMorvane.UI;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The part menu: one button per part, OK to finish the making, and back, which asks first and then returns to the
/// presets. OK fires once and then stays shut for a second; the root holds every later finish off until the save ends.
/// </summary>
public sealed class CharaMakeSelectPart : Component
{
    public const float OkGateSeconds = 1;

    public CharaMakeCustom custom = null!;
    public required SceneObject stepTitle;
    public required CharaMakeBackQuestion backQuestion;
    public required Button backButton;
    public required Button okButton;
    public Button?[] partButtons = new Button?[(int)PART.NUM];

    [NotCopied]
    public bool isFirst;

    public CanvasGroupSwitcher[] switchers = [];

    [NotCopied]
    private bool _sharedGate = true;

    public Task Setup(bool isFirst)
    {
        this.isFirst = isFirst;
        stepTitle.Active = isFirst;
        return Task.CompletedTask;
    }

    public Task Open() => CanvasGroupSwitcherUtility.AllFadeShow(switchers);

    public Task Close() => CanvasGroupSwitcherUtility.HierarchyComponentFadeHide(Object);

    public void OnTapPart(PART part) => custom.OpenCustomPart(part).Forget();

    /// <summary>The gated OK of the button.</summary>
    public void OnTapOKGated()
    {
        if (!_sharedGate)
            return;
        _sharedGate = false;
        OnTapOK();
        ReopenGate().Forget();
    }

    public void OnTapOK() => custom.FinishiCustom();

    public void OnTapBack() => backQuestion.Open().Forget();

    public void OnTapBackOK() => BackToPresets().Forget();

    public void OnTapBackCancel() => backQuestion.Close().Forget();

    protected override void OnCreated()
    {
        for (var i = 0; i < partButtons.Length; i++)
            partButtons[i]?.OnClick.Bind(OnTapPart, (PART)i);
        backButton.OnClick.AddListener(OnTapBack);
        okButton.OnClick.AddListener(OnTapOKGated);
        backQuestion.AddListener(OnTapBackOK, OnTapBackCancel);
    }

    protected override void OnStarted()
    {
        backQuestion.Hide();
        CanvasGroupSwitcherUtility.AllSetHide(switchers);
    }

    private async Task BackToPresets()
    {
        await backQuestion.Close();
        custom.BackStep();
    }

    private async Task ReopenGate()
    {
        await Wait.Seconds(OkGateSeconds, DestroyToken);
        _sharedGate = true;
    }
}
