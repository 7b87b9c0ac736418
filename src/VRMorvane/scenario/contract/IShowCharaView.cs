namespace VRMorvane.Scenario;

/// <summary>Shows a character.</summary>
public interface IShowCharaView
{
    void ShowChara(int charaId, int enterId);
}
