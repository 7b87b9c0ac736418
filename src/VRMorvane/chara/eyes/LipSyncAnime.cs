namespace VRMorvane.Chara;

/// <summary>Moves the mouth layer with the voice. Placeholder: filled in with the eye motion.</summary>
public sealed class LipSyncAnime
{
    public LipSyncAnime(Animator animator, AudioSource voice) => throw new NotImplementedException();

    public void AudioLipSync() => throw new NotImplementedException();

    public void VirtualLipSync(float time) => throw new NotImplementedException();

    public void Stop() => throw new NotImplementedException();

    public void Update_LipSync() => throw new NotImplementedException();
}
