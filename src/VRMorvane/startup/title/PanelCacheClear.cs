using Qem.Utility;
using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>
/// The cache clear as a panel of its own: a question, the clear while it runs, and the result, after which any touch
/// on the background goes back to first loading. A failed clear says so, and the way back is the same.
/// </summary>
public sealed class PanelCacheClear : TitleSubPanel<PanelCacheClearModel>
{
    public const string BackgroundPath = "Canvas/CacheClear/Img_Bg";
    public const string ClearedText = "キャッシュをクリアしました";
    public const string FailedText = "キャッシュをクリアできませんでした";

    /// <summary>Stands in for the real clear, for a test that needs it to fail.</summary>
    [NotCopied]
    public Func<CancellationToken, Task<bool>>? clearCache;

    public required Button _CloseBtnObj { get; init; }
    public required Button _ChachClearBtnObj { get; init; }
    public required SceneObject _ConfirmationDsp { get; init; }
    public required SceneObject _ClearExecDsp { get; init; }
    public required SceneObject _ClearCompleteDsp { get; init; }

    /// <summary>The result's first line, which says whether the clear worked.</summary>
    public required Label _ClearResultText { get; init; }

    /// <summary>Awaited by the clear button's handler.</summary>
    public async Task ChashClearTsk()
    {
        _CloseBtnObj.Object.Active = false;
        _ConfirmationDsp.Active = false;
        _ClearExecDsp.Active = true;
        var cleared = await (clearCache ?? TitleCache.ClearAsync)(DestroyToken);
        _ClearResultText.Text = cleared ? ClearedText : FailedText;
        _ClearExecDsp.Active = false;
        _ClearCompleteDsp.Active = true;
        var background =
            Transform.Find(BackgroundPath)?.Object
            ?? throw new InvalidOperationException($"No \"{BackgroundPath}\" to touch.");
        PointerEventUtility.AddPointerEventEntry(
            background.GetOrAdd<EventTrigger>(),
            EventTriggerType.PointerDown,
            static _ => TitlePanelEvent.Publish(TitlePanelEventType.ChacheClearComplete)
        );
    }

    protected override void Wire()
    {
        _ConfirmationDsp.Active = true;
        _CloseBtnObj.Object.Active = true;
        _ClearExecDsp.Active = false;
        _ClearCompleteDsp.Active = false;
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.CloseSubPanel);
        _ChachClearBtnObj.OnClick.AddListener(() =>
        {
            PlaySE(UIAudioManager.SE_ID.Decide);
            ChashClearTsk().Forget();
        });
    }
}
