/*
 * Groups three mouth calls, each for one charaId; ICharaController takes them in.
 */
namespace VRMorvane.Scenario;

/// <summary>Drives a character's mouth.</summary>
public interface ILipSyncView
{
    void LipSync(int charaId, bool enabled);

    void AudioLipSync(int charaId);

    void VirtualLipSync(int charaId, float seconds);
}
