/*
 * Ties the asset name of each list to the ResourceType used to look things up in it. The constants
 * hold the names, and Lists pairs them with their kinds in loading order. A new list needs both a
 * constant and a row in Lists.
 */
namespace VRMorvane.Adv;

/// <summary>The asset names of the macro file and the eighteen name lists.</summary>
public static class CommandNameTSV
{
    /// <summary>
    /// Not in Lists, so a loop over Lists does not reach the macro file.
    /// </summary>
    public const string MacroFileName = "adv_macro";
    public const string BGMFileName = "adv_commandName_bgm";
    public const string ENVFileName = "adv_commandName_env_sound";
    public const string SEFileName = "adv_commandName_se";
    public const string VoiceFileName = "adv_commandName_voice";
    public const string BGFileName = "adv_commandName_bg";
    public const string ChipFileName = "adv_commandName_chip";
    public const string RuvelFileName = "adv_commandName_ruvel";
    /// <summary>
    /// Looked up by the id cell in SilhouetteCommand, but by the converted shown name in
    /// SilhouetteTextCommand.
    /// </summary>
    public const string SilhouetteFileName = "adv_commandName_silhouette";
    public const string FacialFileName = "adv_commandName_facial";
    /// <summary>
    /// MotionCommand searches this list, then the still and the pose list; TurnMotionCommand uses
    /// this one alone.
    /// </summary>
    public const string MotionFileName = "adv_commandName_motion";
    public const string StillFileName = "adv_commandName_still";
    public const string PoseFileName = "adv_commandName_pose";
    public const string EmotionFileName = "adv_commandName_emotion";
    public const string RotateFileName = "adv_commandName_rotate";
    public const string EyeDirectionFileName = "adv_commandName_eye_direction";
    public const string CameraFileName = "adv_commandName_camera";
    /// <summary>
    /// WearCommand reads its options by the numbers of WearList, from WearSetID at 0 to
    /// UserCoordinateApply at 4.
    /// </summary>
    public const string WearFileName = "adv_commandName_wear";
    /// <summary>
    /// Keyed by character id as text, "0" to "8", with seven options numbered by
    /// CharaFileNameReferencer.Column.
    /// </summary>
    public const string CharaFileName = "adv_commandName_chara";

    /// <summary>The lists in the order they are loaded, each with the kind it answers for.</summary>
    public static readonly IReadOnlyList<(ResourceType Kind, string Name)> Lists =
    [
        (ResourceType.BGM, BGMFileName),
        (ResourceType.EnvSound, ENVFileName),
        (ResourceType.SE, SEFileName),
        (ResourceType.Voice, VoiceFileName),
        (ResourceType.BG, BGFileName),
        (ResourceType.Chip, ChipFileName),
        (ResourceType.Ruvel, RuvelFileName),
        (ResourceType.Silhouette, SilhouetteFileName),
        (ResourceType.Facial, FacialFileName),
        (ResourceType.Motion, MotionFileName),
        (ResourceType.StillMotion, StillFileName),
        (ResourceType.PoseMotion, PoseFileName),
        (ResourceType.Emotion, EmotionFileName),
        (ResourceType.Rotate, RotateFileName),
        (ResourceType.EyeDirection, EyeDirectionFileName),
        (ResourceType.Camera, CameraFileName),
        (ResourceType.Wear, WearFileName),
        (ResourceType.Chara, CharaFileName),
    ];
}
