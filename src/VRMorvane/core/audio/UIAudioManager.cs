namespace VRMorvane.Core;

/// <summary>Interface sounds by id.</summary>
public sealed class UIAudioManager : AudioManagerBase
{
    protected override string Category => "UIAudioManager";

    public enum SE_ID
    {
        Decide = 0,
        Cancel = 1,
        Move_Next = 2,
        Move_Prev = 3,
        Messe_Receive = 4,
        Messe_Send = 5,
        Num = 6,
    }

    // A stand-in until the interface sounds arrive.
    public void PlaySE(SE_ID id, float volume) { }
}
