namespace VRMorvane.Scenario;

/// <summary>Hides a character.</summary>
public interface IHideCharaView
{
    void HideChara(int charaId, int leaveId);
}
