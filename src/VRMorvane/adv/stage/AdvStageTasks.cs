/*
 * Turns the parsed info of one staging line into the tasks that carry it out, bound to the screen
 * groups and the character manager handed to the constructor. The methods keep no state of their
 * own and do not call one another, so they need no order of calls. Most return a list, whose order
 * is the order in which the steps are handed over. An empty list means the line is dropped, while
 * null, which only the emotion line gives, means it cannot be used.
 */
namespace VRMorvane.Adv;

/// <summary>
/// The steps of the staging lines over the episode's screen parts and characters. The lines that also speak in the
/// message window (Ruvel, Silhouette) get only their wipe steps here; the step factory adds the window's.
/// </summary>
public sealed class AdvStageTasks(UIGroupManager ui, CharaManager chara)
{
    /// <summary>
    /// Handed to the task when a mark is shown; the steps that hide a mark pass 0 instead.
    /// </summary>
    public const float EmotionDelay = 0.5f;

    /// <summary>The emotion mark stops with a hidden portrait; a shown one fades in.</summary>
    public List<ScriptTask> RuvelWipe(RuvelInfo info) =>
        info.IsHide
            ?
            [
                new EmotionTask(ui.EmotionGroup, EmotionGroup.State.Hide, 0),
                new RuvelTask(ui.WipeManager, ui.WipeGroup, true, info.FadingTimeRate, ""),
            ]
            : [new RuvelTask(ui.WipeManager, ui.WipeGroup, false, info.FadingTimeRate, info.SpriteName)];

    /// <summary>
    /// Hides the emotion mark along with the silhouette, as the mark belongs to the same wipe. The
    /// name is empty because hiding needs no picture.
    /// </summary>
    public List<ScriptTask> SilhouetteHide(SilhouetteInfo info) =>
        [
            new EmotionTask(ui.EmotionGroup, EmotionGroup.State.Hide, 0),
            new SilhouetteTask(ui.WipeManager, true, info.FadingTimeRate, ""),
        ];

    /// <summary>
    /// Gives a bare task rather than a list, so the caller has to place it among its own steps.
    /// </summary>
    public ScriptTask SilhouetteShow(SilhouetteInfo info) =>
        new SilhouetteTask(ui.WipeManager, false, info.FadingTimeRate, info.FileName);

    /// <summary>
    /// Moves camera and background together, then sets only the Correct part of the background
    /// blur; the BaseValue part is set by the background line.
    /// </summary>
    public List<ScriptTask> Camera(CameraInfo info) =>
        [
            new PositionTask(ui.CameraGroup, info.MorvaneCameraParameter, info.BGParameter),
            new ChangeBlurValueTask(ui.BlurGroup, BlurGroup.Type.BG, BlurGroup.ValueType.Correct, info.BlurCorrect),
        ];

    /// <summary>
    /// Passes the manager and the id on to the task, whereas rotation and facial lines look the
    /// controller up here.
    /// </summary>
    public List<ScriptTask> Motion(MotionInfo info) =>
        [new MotionTask(chara, info.CharaID, ui.CharaDrawGroup, info.MotionStateName, info.DelayStart)];

    /// <summary>
    /// The controller is looked up while the list is built, not when the task runs, so the manager
    /// must be able to answer for this id by then.
    /// </summary>
    public List<ScriptTask> CharaRotate(CharaRotateInfo info) =>
        [new CharaRotateTask(chara.Controller(info.CharaID), info.RotateY)];

    public List<ScriptTask> Facial(FacialInfo info) =>
        [new FacialTask(chara.Controller(info.CharaID), info.FacialStateName, info.Delay)];

    /// <summary>
    /// A negative id stands for no character: -1 gives the four steps that clear the stage, 0 or
    /// above the two that hold the blur up and change the character.
    /// </summary>
    public List<ScriptTask> CharaDraw(CharaDrawInfo info) =>
        info.CharaID < 0
            ?
            [
                new SilhouetteTask(ui.WipeManager, true, info.FadingTimeRate, ""),
                new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, true, info.FadingTimeRate),
                new CharaDrawTask(ui.CharaDrawGroup, false, info.FadingTimeRate),
                new MotionResetTask(chara),
            ]
            :
            [
                new BlurTask(ui.BlurGroup, BlurGroup.Type.BG, false, info.FadingTimeRate),
                new CharaChangeTask(chara, ui.CharaDrawGroup, info.CharaID, info.FadingTimeRate),
            ];

    public List<ScriptTask> BG(BGInfo info) =>
        [
            new LightingTask(ui.LightingGroup, info.CharaLightingName),
            new BGChangeTask(ui.BGGroup, info.FileName, info.FadingTimeRate),
            new ChangeBlurValueTask(ui.BlurGroup, BlurGroup.Type.BG, BlurGroup.ValueType.BaseValue, info.BlurValue),
        ];

    public List<ScriptTask> Chip(ChipInfo info) => [new ChipTask(ui.ChipGroup, info.IsHide, info.FileName)];

    /// <summary>
    /// A name that is no character dresses nobody: the line is dropped with a warning rather than given a
    /// controller that does not exist.
    /// </summary>
    public List<ScriptTask> Wear(WearInfo info)
    {
        // This check must come before the controller lookups below, which would otherwise be asked
        // for a negative id.
        if (info.CharaID < 0)
        {
            CustomDebugLog.Debug.LogWarning(UnknownWearCharaWarning);
            return [];
        }
        // This one id has its own controller and task, which also takes the user coordinate flag;
        // other ids from 0 up go to the sub character task without it.
        if (info.CharaID == CharaManager.MorvaneModelID)
        {
            return
            [
                new MorvaneWearTask(
                    chara.GetMorvaneCharaController(),
                    info.WearSetName,
                    info.TopsName,
                    info.BottomsName,
                    info.ShoesName,
                    info.IsUserCoordinateApply
                ),
            ];
        }
        return
        [
            new SubCharaWearTask(
                chara.GetSubCharaController(info.CharaID),
                info.WearSetName,
                info.TopsName,
                info.BottomsName,
                info.ShoesName
            ),
        ];
    }

    public const string UnknownWearCharaWarning = "着替えるキャラがいません。";

    /// <summary>None for a value that names no mark, which ends the episode's start.</summary>
    public List<ScriptTask>? Emotion(EmotionInfo info) =>
        info.EmotionType is { } type && Enum.IsDefined((EmotionGroup.State)(int)type)
            ? [new EmotionTask(ui.EmotionGroup, (EmotionGroup.State)(int)type, EmotionDelay)]
            : null;

    /// <summary>
    /// The line carries no character id, so the task gets the whole manager.
    /// </summary>
    public List<ScriptTask> EyeDirection(EyeDirectionInfo info) => [new EyeDirectionTask(chara, info.Direction)];

    public List<ScriptTask> Blur(BlurInfo info) =>
        [new BlurTask(ui.BlurGroup, BlurGroup.ConvertBlurType(info.BlurType), info.IsHide, info.FadingTimeRate)];

    public List<ScriptTask> TurnMotion(TurnMotionInfo info) =>
        [new TurnMotionTask(chara, ui.CharaDrawGroup, info.TurnMotion, info.NextMotion)];
}
