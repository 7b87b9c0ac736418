/*
 * Shows and stores the two names of the current boyfriend. OnCreated fills the inputs, the
 * portrait and the heading from his id, and Close writes the inputs back to his record. The four
 * input methods are called by the field listeners that the layout binds, and pass each event on to
 * the matching NameInput.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup.Characters;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>His name page: his face, his colour, and his two names, kept when the page closes.</summary>
public sealed class OptionDataSetting_Morvane : OptionPageBase
{
    public required Button m_BackBTN { get; init; }
    public required Image m_MorvaneIMG { get; init; }
    public required Graphic m_MorvaneBGIMG { get; init; }

    /// <summary>One colour per boyfriend, by id 1 to 4.</summary>
    public required Color[] m_BGColor { get; init; }

    public required NameInput m_FirstName { get; init; }
    public required NameInput m_LastName { get; init; }
    public required Label m_MorvaneSubTitle { get; init; }
    public required string[] m_SubTitleText { get; init; }

    /// <summary>
    /// Closing is what saves: there is no confirm button, so leaving by any way that calls Close
    /// keeps the typed names. If the database has no record for the current id, nothing is written.
    /// </summary>
    public override void Close()
    {
        base.Close();
        if (LocalDB.GetInstance().GetBfByBfid(MainSystemRoot.GetCurrentBFId()) is not { } bf)
            return;
        bf.firstName = m_FirstName.Text;
        bf.lastName = m_LastName.Text;
        LocalDB.GetInstance().SaveBfInfo();
    }

    public void ChangeFirstInputArea() => m_FirstName.Changed();

    public void ChangeLastInputArea() => m_LastName.Changed();

    public void EndFirstInputArea() => m_FirstName.Ended();

    public void EndLastInputArea() => m_LastName.Ended();

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.DATA_SETTING));
        var bfid = MainSystemRoot.GetCurrentBFId();
        if (LocalDB.GetInstance().GetBfByBfid(bfid) is { } bf)
        {
            m_FirstName.Show(bf.firstName);
            m_LastName.Show(bf.lastName);
        }
        // Without a face picture the image keeps the sprite it was built with.
        if (MorvaneCapture.GetFacePicture(bfid) is { } face)
            m_MorvaneIMG.Sprite = face;
        // Both arrays are read at id - 1, so id 1 takes entry 0.
        m_MorvaneBGIMG.Color = m_BGColor[bfid - 1];
        m_MorvaneSubTitle.Text = m_SubTitleText[bfid - 1];
    }
}
