/*
 * Holds the episode's screen parts and sound sources, which UIGroupManager reads. Its properties
 * throw for an empty field, so the text frame, both covers, the backlog and the skip window must
 * be filled before its Init; most other parts are skipped there when empty.
 */
namespace VRMorvane.Adv;

/// <summary>The screen parts of the episode as its layout fills them in.</summary>
public sealed class UIGroupContainer
{
    public TextFrameGroup? textFrameGroup;
    public SceneFadeGroup? sceneFadeGroup;
    public TopLayerFadeGroup? topLayerFadeGroup;
    public BackLogGroup? backLogGroup;
    public SkipWindowGroup? skipWindowGroup;
    public BGGroup? bgGroup;
    public BlurGroup? blurGroup;
    public CharaDrawGroup? charaDrawGroup;
    public ChipGroup? chipGroup;
    public WipeGroup? wipeGroup;
    public EmotionGroup? emotionGroup;
    public CameraGroup? cameraGroup;
    public LightingGroup? lightingGroup;
    public CaptionGroup? captionGroup;
    public EndTitleGroup? endTitleGroup;
    public ButtonGroup? buttonGroup;
    public ScreenEffectGroup? screenEffectGroup;
    public EyesightEffect? eyesightEffect;
    /// <summary>
    /// An empty source leaves its SoundPlayer without an Init call.
    /// </summary>
    public AudioSource? bgmAudioSource;
    public AudioSource? seAudioSource;
    public AudioSource? voiceAudioSource;
}
