namespace VRMorvane.Scenario;

/// <summary>Turns blinking on or off.</summary>
public interface IEyeBlinkView
{
    void EyeBlink(int charaId, bool enabled);
}
