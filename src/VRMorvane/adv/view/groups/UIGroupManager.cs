using VRMorvane.Core;

namespace VRMorvane.Adv;

/// <summary>
/// Owns the episode's screen parts, through which every task reaches the screen, and sets them up in a fixed order
/// at the start of every episode: back to front as far as one part needs another.
/// </summary>
public sealed class UIGroupManager : Component
{
    public UIGroupContainer uiGroupContainer = new();

    public TextFrameGroup TextFrameGroup => Part(uiGroupContainer.textFrameGroup);
    public SceneFadeGroup SceneFadeGroup => Part(uiGroupContainer.sceneFadeGroup);
    public TopLayerFadeGroup TopLayerFadeGroup => Part(uiGroupContainer.topLayerFadeGroup);
    public BackLogGroup BackLogGroup => Part(uiGroupContainer.backLogGroup);
    public SkipWindowGroup SkipWindowGroup => Part(uiGroupContainer.skipWindowGroup);
    public BGGroup BGGroup => Part(uiGroupContainer.bgGroup);
    public BlurGroup BlurGroup => Part(uiGroupContainer.blurGroup);
    public CharaDrawGroup CharaDrawGroup => Part(uiGroupContainer.charaDrawGroup);
    public ChipGroup ChipGroup => Part(uiGroupContainer.chipGroup);
    public WipeGroup WipeGroup => Part(uiGroupContainer.wipeGroup);
    public EmotionGroup EmotionGroup => Part(uiGroupContainer.emotionGroup);
    public CameraGroup CameraGroup => Part(uiGroupContainer.cameraGroup);
    public LightingGroup LightingGroup => Part(uiGroupContainer.lightingGroup);
    public WipeManager WipeManager => wipeManager ??= new WipeManager(WipeGroup, EmotionGroup);
    public CaptionGroup CaptionGroup => Part(uiGroupContainer.captionGroup);
    public EndTitleGroup EndTitleGroup => Part(uiGroupContainer.endTitleGroup);
    public ButtonGroup ButtonGroup => Part(uiGroupContainer.buttonGroup);
    public ScreenEffectGroup ScreenEffectGroup => Part(uiGroupContainer.screenEffectGroup);
    public EyesightEffect EyesightEffect => Part(uiGroupContainer.eyesightEffect);
    public readonly SoundPlayer BGMPlayer = new();
    public readonly SoundPlayer SEPlayer = new();
    public readonly SoundPlayer VoicePlayer = new();

    /// <summary>The episode's own mixer, to which the option volumes are applied every frame.</summary>
    public readonly AudioMixer AudioMixer = GameMixer.Create("ADV");

    /// <summary>Once at the episode's start; <paramref name="cancelCommandController"/> is what the skip's "yes" calls.</summary>
    public void Init(Action cancelCommandController)
    {
        TextFrameGroup.Init();
        SceneFadeGroup.Init();
        TopLayerFadeGroup.Init();
        BackLogGroup.Init();
        SkipWindowGroup.Init(cancelCommandController);
        InitStage();
        InitPlayer();
    }

    private WipeManager? wipeManager;

    /// <summary>
    /// The staging parts, back to front; the characters start in the default light. A screen made without a stage
    /// (the interface alone) has none to set up.
    /// </summary>
    private void InitStage()
    {
        var parts = uiGroupContainer;
        parts.bgGroup?.Init();
        parts.chipGroup?.Init();
        parts.wipeGroup?.Init();
        parts.blurGroup?.Init();
        parts.charaDrawGroup?.Init(TopLayerFadeGroup, SceneFadeGroup);
        parts.emotionGroup?.Init();
        parts.lightingGroup?.Init().Forget();
    }

    /// <summary>The cards, the buttons, the sound channels and the overlays.</summary>
    private void InitPlayer()
    {
        // The parts below are optional, so that a screen made of fewer parts (a tool, a test) still starts.
        uiGroupContainer.captionGroup?.Init();
        uiGroupContainer.endTitleGroup?.Init();
        uiGroupContainer.buttonGroup?.Init(TextFrameGroup, BackLogGroup, SkipWindowGroup);
        InitSound(BGMPlayer, uiGroupContainer.bgmAudioSource, ResourceType.BGM, VolumeType.Bgm);
        InitSound(SEPlayer, uiGroupContainer.seAudioSource, ResourceType.SE, VolumeType.Se);
        InitSound(VoicePlayer, uiGroupContainer.voiceAudioSource, ResourceType.Voice, VolumeType.Voice);
        uiGroupContainer.screenEffectGroup?.Init();
    }

    private void InitSound(SoundPlayer player, AudioSource? source, ResourceType kind, VolumeType channel)
    {
        if (source is not { } audio)
            return;
        audio.Output = GameMixer.Group(AudioMixer, channel);
        player.Init(audio, kind);
    }

    private static T Part<T>(T? part)
        where T : class =>
        part ?? throw new InvalidOperationException($"The episode's screen has no {typeof(T).Name}.");
}
