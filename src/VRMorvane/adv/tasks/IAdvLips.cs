namespace VRMorvane.Adv;

/// <summary>A speaker's mouth: it follows the voice while one plays, else moves for the length of the message.</summary>
public interface IAdvLips
{
    void PlayLipSync(int textLength);

    void StopLipSync();
}
