/*
 * Answers each staging line with its list of steps, by passing the line to one AdvStageTasks built
 * from the screen parts and characters. Ruvel and Silhouette also add steps of their own for the
 * message window, and the order of those steps decides what the reader sees. The fields they read
 * are set when the factory is constructed.
 */
namespace VRMorvane.Adv;

/// <summary>
/// The staging kinds, handed to the stage's own step builder; the two wipe kinds that also speak get the message
/// window's steps around their wipe steps.
/// </summary>
public sealed partial class AdvTaskFactory
{
    private AdvStageTasks? stageTasks;

    /// <summary>
    /// Made on first use and then kept, so the staging lines share one builder.
    /// </summary>
    private AdvStageTasks Stage => stageTasks ??= new AdvStageTasks(ui, charaManager);

    public List<ScriptTask>? Ruvel(RuvelInfo info)
    {
        var tasks = Stage.RuvelWipe(info);
        // A Ruvel line without words is only its wipe: no sound, no log entry and no wait for a
        // tap.
        if (AdvText.IsBlank(info.TextBody))
            return tasks;
        var text = ui.TextFrameGroup;
        tasks.Add(
            new SoundTask(
                SEPlayer,
                Loader(ResourceType.SE),
                SoundCommand.SoundControl.Start,
                info.AudioName,
                0,
                false,
                true
            )
        );
        tasks.Add(new BackLogPushTask(backLog, info.TextBody, info.CharaType, info.DrawName, ""));
        tasks.Add(new NameFrameTask(text, info.CharaType));
        // The empty body takes the last message away before the window shows; the name goes in
        // again with the words afterwards.
        tasks.Add(new TextTask(text, info.DrawName, ""));
        tasks.Add(new TextFrameTask(text, true, info.FadingTimeRate));
        tasks.Add(new TextTask(text, info.DrawName, info.TextBody));
        tasks.Add(new NextTextWaitTask(text, null));
        return tasks;
    }

    /// <summary>The window shows before the name goes in, so that showing it does not clear the name.</summary>
    public List<ScriptTask>? Silhouette(SilhouetteInfo info)
    {
        if (info.IsHide)
            return Stage.SilhouetteHide(info);
        var text = ui.TextFrameGroup;
        // The body stays empty and no step waits for a tap, so the episode runs on once the
        // silhouette is up.
        return
        [
            new NameFrameTask(text, info.CharaType),
            new TextFrameTask(text, true, info.FadingTimeRate),
            new TextTask(text, info.DrawName, ""),
            Stage.SilhouetteShow(info),
        ];
    }

    public List<ScriptTask>? Camera(CameraInfo info) => Stage.Camera(info);

    public List<ScriptTask>? Motion(MotionInfo info) => Stage.Motion(info);

    public List<ScriptTask>? CharaRotate(CharaRotateInfo info) => Stage.CharaRotate(info);

    public List<ScriptTask>? Facial(FacialInfo info) => Stage.Facial(info);

    public List<ScriptTask>? CharaDraw(CharaDrawInfo info) => Stage.CharaDraw(info);

    public List<ScriptTask>? BG(BGInfo info) => Stage.BG(info);

    public List<ScriptTask>? Chip(ChipInfo info) => Stage.Chip(info);

    public List<ScriptTask>? Wear(WearInfo info) => Stage.Wear(info);

    public List<ScriptTask>? Emotion(EmotionInfo info) => Stage.Emotion(info);

    public List<ScriptTask>? EyeDirection(EyeDirectionInfo info) => Stage.EyeDirection(info);

    public List<ScriptTask>? Blur(BlurInfo info) => Stage.Blur(info);

    public List<ScriptTask>? TurnMotion(TurnMotionInfo info) => Stage.TurnMotion(info);
}
