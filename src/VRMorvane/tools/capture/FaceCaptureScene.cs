/*
 * Loads one boyfriend, hands him to the capture and lets two buttons choose a category and start
 * the pictures. OnStarted launches Build, which sets the ready flag as its last step; until then
 * StartCapture does nothing, while NextCategory already works. The chosen category lives in the
 * capture, and the label only mirrors it.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using CATEGORY = VRMorvane.Chara.CharaMakeInfo.CATEGORY;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// The face-and-body rows' pictures: boyfriend 1 in his default outfit, and a capture of every row of the chosen
/// category, each named by its asset key.
/// </summary>
public sealed class FaceCaptureScene : Component
{
    public ThumbnailCapture_CustomResources? capture;
    public Label? categoryLabel;

    /// <summary>
    /// Kept only so that OnDestroyed can release it; null until its load has finished.
    /// </summary>
    [NotCopied]
    private AnimatorController? _body;

    [NotCopied]
    private bool _ready;

    public bool IsReady => _ready;

    /// <summary>The category's name as the making screen calls it.</summary>
    public static string CategoryName(CATEGORY category) =>
        category switch
        {
            CATEGORY.PRESET => "プリセット",
            CATEGORY.CONTOUR => "輪郭",
            CATEGORY.SKIN => "肌の色",
            CATEGORY.EYE => "目",
            CATEGORY.PUPIL_SHAPE => "瞳の形",
            CATEGORY.PUPIL_COLOR => "瞳の色",
            CATEGORY.EYEBROW_SHAPE => "眉の形",
            CATEGORY.EYEBROW_COLOR => "眉の色",
            CATEGORY.NOSE => "鼻",
            CATEGORY.BEARD => "ひげ",
            CATEGORY.MOLE => "ほくろ",
            CATEGORY.MOUTH => "口",
            CATEGORY.LIP => "唇",
            CATEGORY.FEATURE => "顔の特徴",
            CATEGORY.MUSCLE => "筋肉",
            _ => "",
        };

    protected override void OnStarted() => Build().Forget();

    public void NextCategory()
    {
        if (capture is null)
            return;
        // Steps through the enum by number and wraps from MUSCLE to PRESET, so it relies on
        // consecutive values with MUSCLE last; a category added after it would not be reached.
        capture.category = capture.category >= CATEGORY.MUSCLE ? CATEGORY.PRESET : capture.category + 1;
        ShowCategory();
    }

    /// <summary>
    /// Returns null before Build is done, without a capture, or while one is running, so a second
    /// press cannot start an overlapping run.
    /// </summary>
    public Routine? StartCapture() => _ready && capture is { IsCapturing: false } ? capture.CaptureAll() : null;

    protected override void OnDestroyed()
    {
        if (_body is not null)
            MorvaneBodyController.Release(_body);
    }

    private void ShowCategory()
    {
        if (categoryLabel is not null && capture is not null)
            categoryLabel.Text = CategoryName(capture.category);
    }

    private async Task Build()
    {
        // Comes before the first await so the label is filled while the boyfriend is still
        // loading.
        ShowCategory();
        await Conductor.WaitForInitializationAsync(DestroyToken);
        _body = await MorvaneBodyController.LoadAsync();
        var record = await CharaCustomResources.GetPresetParameter(1);
        var boyfriend = await MorvaneCreator.CreateChara(
            record,
            new Coordinate(DefaultCoordinates.GetCoordinate(1)),
            _body,
            MorvaneFaceController.Create()
        );
        boyfriend.Transform.SetParent(Transform, keepWorldPose: false);
        if (capture is not null)
            capture.morvane = boyfriend;
        // Stays false if any load above throws, which keeps StartCapture off.
        _ready = true;
    }
}
