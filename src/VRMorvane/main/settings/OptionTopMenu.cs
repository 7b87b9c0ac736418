using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The window's first page: a way to each settings page, and the way back to the title.</summary>
public sealed class OptionTopMenu : OptionPageBase
{
    public required Button m_DataBTN { get; init; }
    public required Button m_AppBTN { get; init; }
    public required Button m_VR_BTN { get; init; }
    public required Button m_HelpBTN { get; init; }
    public required Button m_SupportBTN { get; init; }
    public required Button m_TitleBTN { get; init; }

    protected override void OnCreated()
    {
        m_DataBTN.OnClick.AddListener(() => Forward(OptionContents.DATA_SETTING));
        m_AppBTN.OnClick.AddListener(() => Forward(OptionContents.APP_SETTING));
        m_VR_BTN.OnClick.AddListener(() => Forward(OptionContents.VR_SETTING));
        m_HelpBTN.OnClick.AddListener(() => Forward(OptionContents.HELP_PAGE));
        m_SupportBTN.OnClick.AddListener(() => Forward(OptionContents.SUPPORT_PAGE));
        m_TitleBTN.OnClick.AddListener(() =>
        {
            PlaySE(UIAudioManager.SE_ID.Decide);
            ReturnTitle().Forget();
        });
    }

    /// <summary>Input stays blocked for the change, and is given back however the change ends.</summary>
    public async Task ReturnTitle()
    {
        UIBlocker.Block();
        try
        {
            await SceneUtil.BackToTitle();
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }
}
