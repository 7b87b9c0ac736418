namespace VRMorvane.Scenario;

/// <summary>Places a character at once.</summary>
public interface ICharaPosView
{
    void CharaPos(int charaId, Vector3 position, Vector3 eulerAngles);
}
