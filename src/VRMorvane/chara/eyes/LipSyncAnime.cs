using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>
/// Opens the mouth layer of the face animator with the loudness of the voice being played, or for a given time without
/// any sound. The layer's share fades in and out over a quarter of a second; the loudness itself follows at once.
/// </summary>
public sealed class LipSyncAnime
{
    public const int LIPSYNC_LAYER = 2;
    public const float LIPSYNC_COEFF = 100.0f;
    public const float VIRTUAL_LIPSYNC_WEIGHT = 0.75f;

    /// <summary>Per second.</summary>
    public const float VIRTUAL_LIPSYNC_FADE = 4.0f;

    /// <summary>Seconds of loudness window read from the play position.</summary>
    private const float CheckTime = 0.1f;

    private float virtualLipSyncTimer;
    private bool talking;
    private float rate;
    private readonly Animator? animator;
    private readonly AudioSource? voice;
    private readonly AudioVolumeAnalyzer analyzer;

    public LipSyncAnime(Animator? animator, AudioSource? voice)
    {
        this.animator = animator;
        this.voice = voice;
        analyzer = new AudioVolumeAnalyzer { audio = voice };
    }

    public bool Talking => talking;

    /// <summary>The fade of the mouth layer, 0 to 1.</summary>
    public float Rate => rate;

    /// <summary>Follows the voice source.</summary>
    public void AudioLipSync()
    {
        talking = true;
        virtualLipSyncTimer = 0;
    }

    /// <summary>Moves the lips for a while with no sound to follow.</summary>
    public void VirtualLipSync(float time)
    {
        talking = true;
        virtualLipSyncTimer = time;
    }

    public void Stop()
    {
        talking = false;
        virtualLipSyncTimer = 0;
    }

    public void Update() => Update_LipSync();

    /// <summary>Once a frame.</summary>
    public void Update_LipSync()
    {
        var dt = Clock.DeltaTime;
        var level = Maths.Clamp01(analyzer.AnalyzeSound(CheckTime) * LIPSYNC_COEFF);
        if (virtualLipSyncTimer > 0)
        {
            virtualLipSyncTimer -= dt;
            talking = virtualLipSyncTimer > 0;
            level = VIRTUAL_LIPSYNC_WEIGHT;
        }
        if (talking && rate < 1)
            rate = Maths.Clamp01(rate + dt * VIRTUAL_LIPSYNC_FADE);
        else if (!talking && rate > 0)
            rate = Maths.Clamp01(rate - dt * VIRTUAL_LIPSYNC_FADE);
        if (animator is { IsDestroyed: false, Enabled: true, Controller: not null })
            animator.SetLayerWeight(LIPSYNC_LAYER, level * rate);
    }
}
