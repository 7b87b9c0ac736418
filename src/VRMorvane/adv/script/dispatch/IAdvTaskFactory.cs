namespace VRMorvane.Adv;

/// <summary>
/// Builds the steps of each kind of line from its parsed record. The episode's scene implements it over its screen
/// parts and characters; a null list means the line cannot be played, which ends the episode's start.
/// </summary>
public interface IAdvTaskFactory
{
    List<ScriptTask>? Caption(CaptionInfo info, string storyScriptName);
    List<ScriptTask>? EndTitle(EndTitleInfo info);
    List<ScriptTask>? Monologue(MonologueInfo info);
    List<ScriptTask>? CharaText(CharaTextInfo info);
    List<ScriptTask>? Ruvel(RuvelInfo info);
    List<ScriptTask>? Silhouette(SilhouetteInfo info);
    List<ScriptTask>? Camera(CameraInfo info);
    List<ScriptTask>? Motion(MotionInfo info);
    List<ScriptTask>? CharaRotate(CharaRotateInfo info);
    List<ScriptTask>? Facial(FacialInfo info);
    List<ScriptTask>? CharaDraw(CharaDrawInfo info);
    List<ScriptTask>? BG(BGInfo info);
    List<ScriptTask>? Chip(ChipInfo info);
    List<ScriptTask>? FadeOut(FadeOutInfo info);
    List<ScriptTask>? FadeIn(FadeInInfo info);
    List<ScriptTask>? BGM(BGMInfo info);
    List<ScriptTask>? SE(SEInfo info);
    List<ScriptTask>? Wait(WaitInfo info);
    List<ScriptTask>? Wear(WearInfo info);
    List<ScriptTask>? ShakeTextFrame(ShakeTextFrameInfo info);
    List<ScriptTask>? EyesightEffect(EyesightEffectInfo info);
    List<ScriptTask>? MemoryEffect(MemoryEffectInfo info);
    List<ScriptTask>? Emotion(EmotionInfo info);
    List<ScriptTask>? EyeDirection(EyeDirectionInfo info);
    List<ScriptTask>? Blur(BlurInfo info);
    List<ScriptTask>? TurnMotion(TurnMotionInfo info);
    List<ScriptTask>? NameFrame(NameFrameInfo info);
}
