/*
 * Runs over the raw text of each name list and yields a build error for each value its rules
 * reject. Check splits a text into rows and cells and hands the values after the id to Row, which
 * picks the rule by list name and returns bare messages; Check then adds the file and line. Lists
 * without a rule pass untouched.
 */
using VRMorvane.Adv;

namespace VRMorvane.Content.Adv;

/// <summary>
/// The values of the name lists that the game reads as numbers or words without complaint, where a slip would only
/// show on screen: a camera that looks away from the stage, a blur or angle that reads as 0, an icon that names none.
/// </summary>
public static class NameListRules
{
    public const string NotANumber = "数値ではありません: ";
    public const string CameraPlace =
        "カメラは z が 0 より大きく 10 より小さい位置から、y 軸 180 度で舞台を向けてください";

    public static IEnumerable<ContentError> Check(IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (name, text) in texts)
        {
            var lines = AdvText.Lines(text);
            for (var i = 1; i < lines.Count; i++)
            {
                var cells = lines[i].Split(AdvText.Tab).Select(static c => c.TrimEnd()).ToArray();
                // A row with no id, or with an id and nothing after it, is passed over without an
                // error.
                if (cells.Length < 2 || AdvText.IsBlank(cells[0]))
                    continue;
                // The id is cut off here, so column 0 in Row is the file's second column.
                foreach (var message in Row(name, cells[1..]))
                    yield return new ContentError(AdvFiles.ListFile(name), i + 1, message);
            }
        }
    }

    private static IEnumerable<string> Row(string list, string[] values)
    {
        // A row cut short reads as empty cells, so a missing number is reported like a bad one
        // instead of throwing.
        string Value(int n) => n < values.Length ? values[n] : "";
        IEnumerable<string> Numbers(params int[] columns) =>
            columns.Where(n => !AdvText.TryDecimal(Value(n), out _)).Select(n => NotANumber + Value(n));
        switch (list)
        {
            case CommandNameTSV.CameraFileName:
                var faults = Numbers([.. Enumerable.Range(0, EnumExtend<CameraCommand.CameraParamName>.Length())])
                    .ToList();
                // The position rule runs only when every camera column is a number. Its bounds are
                // exclusive: z = 10 fails, and so does a yaw of -180.
                if (faults.Count > 0)
                    return faults;
                var z = AdvText.Decimal(Value((int)CameraCommand.CameraParamName.MorvaneCameraPositionZ));
                var yaw = AdvText.Decimal(Value((int)CameraCommand.CameraParamName.MorvaneCameraRotationY));
                return z is > 0 and < 10 && yaw == 180 ? [] : [CameraPlace];
            case CommandNameTSV.BGFileName:
                return Numbers((int)BGCommand.BGList.BlurCoefficient);
            case CommandNameTSV.RotateFileName:
                return Numbers(0);
            case CommandNameTSV.EyeDirectionFileName:
                return Numbers(0, 1);
            case CommandNameTSV.EmotionFileName:
                return AdvText.TryName<EmotionCommand.EmotionType>(Value(0), out _)
                    ? []
                    : ["感情表現の名前ではありません: " + Value(0)];
            case CommandNameTSV.WearFileName:
                return AdvText.TryName<WearCommand.UserCoordinateApply>(
                    Value((int)WearCommand.WearList.UserCoordinateApply),
                    out _
                )
                    ? []
                    : ["5 列目は TRUE か FALSE です"];
            default:
                return [];
        }
    }
}
