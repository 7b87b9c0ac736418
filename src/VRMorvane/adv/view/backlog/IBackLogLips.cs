namespace VRMorvane.Adv;

/// <summary>A character whose lip motion a replayed voice must not leave running.</summary>
public interface IBackLogLips
{
    void StopLipSync();
}
