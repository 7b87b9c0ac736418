/*
 * Turns lines that speak, sound, fade or cover the screen into ordered lists of steps. CharaText
 * picks the builder by the line's type, and the two kinds with a model share SpeakerOpening before
 * adding mouth and words. A message is logged first, then its plate and window are readied, then
 * its words go in, and NextTextWaitTask holds the episode until the reader goes on. Changing that
 * order changes what is on screen during the wait.
 */
namespace VRMorvane.Adv;

/// <summary>The steps of the text, sound, fade and effect kinds.</summary>
public sealed partial class AdvTaskFactory
{
    public List<ScriptTask>? Caption(CaptionInfo info, string storyScriptName)
    {
        var (chapter, story) = CaptionTask.Numbers(storyScriptName);
        // The two blur steps carry opposite flags, so the second undoes what the first did to the
        // background. A script name whose numbers do not read gives chapter 0, which is titled as
        // the prologue.
        return
        [
            new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, false, info.FadingTimeRate),
            new CaptionTask(ui.CaptionGroup, chapter, story, info.CaptionText),
            new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, true, info.FadingTimeRate),
        ];
    }

    /// <summary>
    /// EndTitleTask leaves its card up, so the second blur step changes the background back behind
    /// it.
    /// </summary>
    public List<ScriptTask>? EndTitle(EndTitleInfo info) =>
        [
            new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, false, info.FadingTimeRate),
            new EndTitleTask(ui.EndTitleGroup, info.EndTitleText),
            new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, true, info.FadingTimeRate),
        ];

    public List<ScriptTask>? Monologue(MonologueInfo info)
    {
        var text = ui.TextFrameGroup;
        // The empty text at the end runs after the wait, so the message is gone before the next
        // line starts.
        return
        [
            new BackLogPushTask(backLog, info.TextBody, info.CharaType, "", ""),
            new NameFrameTask(text, TextCharacterType.Hide),
            new TextFrameTask(text, true, info.FadingTimeRate),
            new TextTask(text, "", info.TextBody),
            new NextTextWaitTask(text, null),
            new TextTask(text, "", ""),
        ];
    }

    /// <summary>
    /// A type outside these four gives null, not an empty list.
    /// </summary>
    public List<ScriptTask>? CharaText(CharaTextInfo info) =>
        info switch
        {
            MorvaneTextInfo line => MorvaneText(line),
            SubCharaTextInfo line => SubCharaText(line),
            SilhouetteTextInfo line => SilhouetteText(line),
            PlayerTextInfo line => PlayerText(line),
            _ => null,
        };

    public List<ScriptTask>? Wait(WaitInfo info) => [new WaitTask(info.WaitTime)];

    /// <summary>
    /// The jolt is vertical only, X being 0, and its reach and time are constants, the same for
    /// each line.
    /// </summary>
    public List<ScriptTask>? ShakeTextFrame(ShakeTextFrameInfo info) =>
        [
            new ShakeTextFrameTask(
                ui.TextFrameGroup,
                new Vector2(0, ShakeTextFrameInfo.MaxDistance),
                ShakeTextFrameInfo.AnimationTime
            ),
        ];

    public List<ScriptTask>? NameFrame(NameFrameInfo info) => [new NameFrameTask(ui.TextFrameGroup, info.CharaType)];

    /// <summary>A scene fade takes the window with it; the top cover leaves it.</summary>
    public List<ScriptTask>? FadeOut(FadeOutInfo info) =>
        info.FadeType == FadeOutCommand.FadeType.SceneFade
            ?
            [
                new TextFrameTask(ui.TextFrameGroup, false, info.FadingTimeRate),
                new FadeOutTask(ui.SceneFadeGroup, info.Color, info.FadeTime),
            ]
            : [new FadeOutTask(ui.TopLayerFadeGroup, info.Color, info.FadeTime)];

    /// <summary>
    /// Both covers are handed over, since a FadeOut may have used either.
    /// </summary>
    public List<ScriptTask>? FadeIn(FadeInInfo info) =>
        [new FadeInTask(ui.SceneFadeGroup, ui.TopLayerFadeGroup, info.FadeTime)];

    /// <summary>Music always loops and plays on through fast mode.</summary>
    public List<ScriptTask>? BGM(BGMInfo info) =>
        [
            new SoundTask(
                BGMPlayer,
                Loader(ResourceType.BGM),
                info.SoundControlType,
                info.AudioName,
                info.FadeTime,
                loop: true,
                fastStop: false
            ),
        ];

    /// <summary>Effects are cut as soon as their line is over in fast mode.</summary>
    public List<ScriptTask>? SE(SEInfo info) =>
        [
            new SoundTask(
                SEPlayer,
                Loader(ResourceType.SE),
                info.SoundControlType,
                info.AudioName,
                info.FadeTime,
                info.Loop,
                fastStop: true
            ),
        ];

    /// <summary>The eyelids play as the line says, where the screen has them.</summary>
    public List<ScriptTask>? EyesightEffect(EyesightEffectInfo info) =>
        ui.uiGroupContainer.eyesightEffect is { } effect
            ? [new EyesightEffectTask(effect, info.EffectType, info.Speed)]
            : [];

    public List<ScriptTask>? MemoryEffect(MemoryEffectInfo info) =>
        [new MemoryEffectTask(ui.ScreenEffectGroup, info.IsEnabled)];

    /// <summary>
    /// The voice step comes before the mouth's, because the mouth follows a playing voice and
    /// otherwise moves for the length of the text. The wait gets the boyfriend too, so auto mode
    /// lets his voice end before it counts the lines.
    /// </summary>
    private List<ScriptTask> MorvaneText(MorvaneTextInfo info)
    {
        var boyfriend = AdvCast.Of(charaManager, info.CharaID);
        var tasks = SpeakerOpening(info);
        tasks.Add(new VoiceTask(boyfriend, Loader(ResourceType.Voice), info.VoiceID));
        tasks.Add(new LipSyncTask(boyfriend, info.LipSync, info.TextBody.Length));
        tasks.Add(new TextTask(ui.TextFrameGroup, info.DrawName, info.TextBody));
        tasks.Add(new NextTextWaitTask(ui.TextFrameGroup, boyfriend));
        return tasks;
    }

    /// <summary>A side character's voice is heard only from the backlog.</summary>
    private List<ScriptTask> SubCharaText(SubCharaTextInfo info)
    {
        var tasks = SpeakerOpening(info);
        // No voice step comes first, so the text's length is what times the mouth.
        tasks.Add(new LipSyncTask(AdvCast.Of(charaManager, info.CharaID), info.LipSync, info.TextBody.Length));
        tasks.Add(new TextTask(ui.TextFrameGroup, info.DrawName, info.TextBody));
        // Without a voice to wait for, auto mode holds a two-line message for 2 × 0.9 = 1.8
        // seconds.
        tasks.Add(new NextTextWaitTask(ui.TextFrameGroup, null));
        return tasks;
    }

    /// <summary>What every line of a speaker with a model starts with: log, name, plate, blur, the model, the window.</summary>
    private List<ScriptTask> SpeakerOpening(ModelTextInfo info)
    {
        var text = ui.TextFrameGroup;
        var rate = info.FadingTimeRate;
        // The name goes in with an empty body before the window shows, so the last message is not
        // seen under the new name. The blur flag is true only when the line hides the model.
        List<ScriptTask> tasks =
        [
            new BackLogPushTask(backLog, info.TextBody, info.CharaType, info.DrawName, info.VoiceID),
            new TextTask(text, info.DrawName, ""),
            new NameFrameTask(text, info.CharaType),
            new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, info.CharaDrawType == ModelTextInfo.DrawType.Hide, rate),
        ];
        // Any other draw type adds no model step and leaves the model as it stands.
        switch (info.CharaDrawType)
        {
            case ModelTextInfo.DrawType.Hide:
                tasks.Add(new CharaDrawTask(ui.CharaDrawGroup, false, rate));
                break;
            case ModelTextInfo.DrawType.Show:
                tasks.Add(new CharaChangeTask(charaManager, ui.CharaDrawGroup, info.CharaID, rate));
                break;
        }
        tasks.Add(new TextFrameTask(text, true, rate));
        return tasks;
    }

    /// <summary>
    /// The log takes the line's own speaker type, while the plate is fixed to the player's. Unlike
    /// Monologue, no step here clears the words after the wait.
    /// </summary>
    private List<ScriptTask> PlayerText(PlayerTextInfo info)
    {
        var text = ui.TextFrameGroup;
        return
        [
            new BackLogPushTask(backLog, info.TextBody, info.CharaType, info.DrawName, ""),
            new TextTask(text, info.DrawName, ""),
            new NameFrameTask(text, TextCharacterType.Player),
            new TextFrameTask(text, true, info.FadingTimeRate),
            new TextTask(text, info.DrawName, info.TextBody),
            new NextTextWaitTask(text, null),
        ];
    }

    /// <summary>
    /// SiHide takes the silhouette away before the words; the other types show the named file, or
    /// leave the wipe alone when the name is blank. After the wait only SiContinue keeps silhouette
    /// and plate, so two such lines with the same file keep one picture up: WipeManager skips a
    /// name already on show.
    /// </summary>
    private List<ScriptTask> SilhouetteText(SilhouetteTextInfo info)
    {
        var text = ui.TextFrameGroup;
        var rate = info.FadingTimeRate;
        List<ScriptTask> tasks =
        [
            new BackLogPushTask(backLog, info.TextBody, info.CharaType, info.DrawName, ""),
            new NameFrameTask(text, TextCharacterType.Other),
            new TextFrameTask(text, true, rate),
            new TextTask(text, info.DrawName, ""),
        ];
        if (info.CharaDrawType == SilhouetteTextInfo.DrawType.SiHide)
        {
            tasks.Add(new EmotionTask(ui.EmotionGroup, EmotionGroup.State.Hide, 0));
            tasks.Add(new SilhouetteTask(ui.WipeManager, true, rate, ""));
        }
        else if (!AdvText.IsBlank(info.SilhouetteFileName))
            tasks.Add(new SilhouetteTask(ui.WipeManager, false, rate, info.SilhouetteFileName));
        tasks.Add(new TextTask(text, info.DrawName, info.TextBody));
        tasks.Add(new NextTextWaitTask(text, null));
        // This hide comes after the wait, so a silhouette shown for this line stays up while its
        // words are read.
        if (info.CharaDrawType != SilhouetteTextInfo.DrawType.SiContinue)
        {
            tasks.Add(new SilhouetteTask(ui.WipeManager, true, rate, ""));
            tasks.Add(new NameFrameTask(text, TextCharacterType.Hide));
        }
        tasks.Add(new TextTask(text, "", ""));
        return tasks;
    }
}
