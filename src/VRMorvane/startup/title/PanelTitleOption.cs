using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>
/// The title's support menu: a cache clear behind a question, and the legal and contact pages. Its buttons make no
/// sound. The clear's messages sit over a hush that covers the whole screen, so its question cannot be answered twice.
/// </summary>
public sealed class PanelTitleOption : PanelBase<PanelTitleOptionModel>, IInitializablePanel
{
    public const string DialogTitle = "キャッシュクリア";
    public const string ClearingText = "キャッシュクリア中";
    public const string ClearedText = "キャッシュクリアしました\nローディング画面へ戻ります";
    public const string FailedText = "キャッシュクリアできませんでした\nローディング画面へ戻ります";

    /// <summary>Stands in for the real clear, for a test that needs it to fail.</summary>
    [NotCopied]
    public Func<CancellationToken, Task<bool>>? clearCache;

    private bool _isClearing;

    public required Button cacheClearButton { get; init; }
    public required Button contactUsButton { get; init; }
    public required Button TermsOfServiceButton { get; init; }
    public required Button privacyPolicyButton { get; init; }
    public required Button sCTButton { get; init; }
    public required Button optionPanelCloseButton { get; init; }
    public required SceneObject cacheClearPopup { get; init; }
    public required Button cacheClearOkButton { get; init; }
    public required Button cacheClearCancelButton { get; init; }
    public required TitleMessageDialog _onButtonDialog { get; init; }

    public string URL_TOS => TitleSettings.Current.TermsOfService;
    public string URL_PP => TitleSettings.Current.PrivacyPolicy;
    public string URL_CUS => TitleSettings.Current.Contact;
    public string URL_SCT => TitleSettings.Current.CommercialTransactions;

    public void Initialize()
    {
        optionPanelCloseButton.OnClick.AddListener(static () =>
            TitlePanelEvent.Publish(TitlePanelEventType.CloseSubPanel)
        );
        cacheClearButton.OnClick.AddListener(() => cacheClearPopup.Active = true);
        cacheClearCancelButton.OnClick.AddListener(() => cacheClearPopup.Active = false);
        cacheClearOkButton.OnClick.AddListener(() => ChashClearTsk().Forget());
        contactUsButton.OnClick.AddListener(() => ExternalPage.Open(URL_CUS));
        TermsOfServiceButton.OnClick.AddListener(() => ExternalPage.Open(URL_TOS));
        privacyPolicyButton.OnClick.AddListener(() => ExternalPage.Open(URL_PP));
        sCTButton.OnClick.AddListener(() => ExternalPage.Open(URL_SCT));
    }

    public override Task OnPanelOpen() => Task.CompletedTask;

    public override Task OnPanelClose() => Task.CompletedTask;

    /// <summary>One clear at a time; it ends with the way back to first loading, whether or not it worked.</summary>
    public async Task ChashClearTsk()
    {
        if (_isClearing)
            return;
        _isClearing = true;
        _onButtonDialog.Open(DialogTitle, ClearingText, null, showOk: false);
        var cleared = await (clearCache ?? TitleCache.ClearAsync)(DestroyToken);
        _onButtonDialog.Open(DialogTitle, cleared ? ClearedText : FailedText, Reload, showOk: true);
    }

    private static void Reload() => TitlePanelEvent.Publish(TitlePanelEventType.ChacheClearComplete);
}
