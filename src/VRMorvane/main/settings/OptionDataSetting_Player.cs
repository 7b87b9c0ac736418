/*
 * Shows the player's two names in the inputs when the page is created, and writes them back to the
 * player record and saves it when the page closes. The four input methods pass the fields' events
 * on to the matching NameInput.
 */
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>Her name page: her two names, kept when the page closes.</summary>
public sealed class OptionDataSetting_Player : OptionPageBase
{
    public required Button m_BackBTN { get; init; }
    public required NameInput m_FirstName { get; init; }
    public required NameInput m_LastName { get; init; }

    /// <summary>
    /// Both names are set on the record before the one save call, so they are stored together.
    /// </summary>
    public override void Close()
    {
        base.Close();
        var db = LocalDB.GetInstance();
        db.player.first_name = m_FirstName.Text;
        db.player.family_name = m_LastName.Text;
        db.SavePlayerInfo();
    }

    public void ChangeFirstInputArea() => m_FirstName.Changed();

    public void ChangeLastInputArea() => m_LastName.Changed();

    public void EndFirstInputArea() => m_FirstName.Ended();

    public void EndLastInputArea() => m_LastName.Ended();

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.DATA_SETTING));
        var player = LocalDB.GetInstance().player;
        m_FirstName.Show(player.first_name);
        m_LastName.Show(player.family_name);
    }
}
