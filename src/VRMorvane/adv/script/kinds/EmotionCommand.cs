/*
 * Goes from line to icon in two steps: Listed turns the cell's id into the value stored in the
 * emotion list, and that value is then matched against EmotionType. Validate and Parse share
 * Listed, so both judge the listed value and not the cell itself.
 */
namespace VRMorvane.Adv;

/// <summary>An emotion icon by id of the emotion list, whose value names the icon.</summary>
public static class EmotionCommand
{
    public const string NoEmotion = "感情表現が設定されていません。";
    public const string UnknownEmotion = "指定された感情表現はありません。";

    public enum ColumnNames
    {
        CommandName,
        EmotionalType,
    }

    public enum EmotionType
    {
        Good_mood = 0,
        Call = 1,
        Question = 2,
        Angry = 3,
        Impatient = 4,
        Surprise = 5,
        Fun = 6,
        Thinking = 7,
        Hide = 8,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var value = Listed(line, context);
        errors = [];
        if (AdvText.IsBlank(value))
            errors.Add(NoEmotion);
        else if (!AdvText.TryName<EmotionType>(value, out _))
            errors.Add(UnknownEmotion);
        return errors.Count == 0;
    }

    /// <summary>
    /// Takes a number as well as a name, so a listed "4" gives Impatient. A value that matches
    /// nothing gives null instead of an error.
    /// </summary>
    public static EmotionInfo Parse(string line, CommandContext context) =>
        new(AdvText.TryNameOrNumber<EmotionType>(Listed(line, context), out var type) ? type : null);

    private static string Listed(string line, CommandContext context) =>
        context.Names.GetFileName(
            ResourceType.Emotion,
            ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.EmotionalType]
        );
}
