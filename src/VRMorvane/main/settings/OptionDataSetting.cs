/*
 * Binds the names menu: the back button asks for the top menu, and two rows ask for his name page
 * or hers.
 */
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The names menu: his name or hers.</summary>
public sealed class OptionDataSetting : OptionPageBase
{
    public required Button m_BackBTN { get; init; }
    public required Button m_MorvaneBTN { get; init; }
    public required Button m_PlayerBTN { get; init; }
    public required Label m_MorvaneSubTitle { get; init; }

    /// <summary>One line per boyfriend, by id 1 to 4.</summary>
    public required string[] m_SubTitleText { get; init; }

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.TOP_MENU));
        m_MorvaneBTN.OnClick.AddListener(() => Forward(OptionContents.DATA_SETTING_MORVANE));
        m_PlayerBTN.OnClick.AddListener(() => Forward(OptionContents.DATA_SETTING_PLAYER));
        // Ids start at 1 and the array at 0, so id 3 reads entry 2. An id outside 1 to 4 has no
        // line and throws here.
        m_MorvaneSubTitle.Text = m_SubTitleText[MainSystemRoot.GetCurrentBFId() - 1];
    }
}
