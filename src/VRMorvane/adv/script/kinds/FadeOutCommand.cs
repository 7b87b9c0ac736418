/*
 * Reads a covering line: layer, colour, time and rate. Validate insists on a known layer but lets
 * the colour and time be blank, since Parse has defaults for them, black and 0.7 seconds. The time
 * cell is handled by FadeInCommand, which reports a bad one with the BadTime message declared
 * here.
 */
using VRMorvane.Platform;

namespace VRMorvane.Adv;

/// <summary>Covers the picture (scene fade) or everything (top layer) with a colour, black unless one is written.</summary>
public static class FadeOutCommand
{
    public const string NoFadeType = "フェードタイプが設定されていません。";
    public const string BadFadeType = "フェードタイプの命令文が間違っています";
    public const string BadColor = "フェード色の命令文が間違っています";
    public const string BadTime = "フェード時間を設定出来ませんでした";

    public enum ColumnNames
    {
        CommandName,
        FadeType,
        FadeColor,
        FadeTime,
        FadingTimeRate,
    }

    public enum FadeType
    {
        TopLayer = 0,
        SceneFade = 1,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var type = cells[(int)ColumnNames.FadeType];
        var color = cells[(int)ColumnNames.FadeColor];
        errors = [];
        if (AdvText.IsBlank(type))
            errors.Add(NoFadeType);
        else if (!AdvText.TryName<FadeType>(type, out _))
            errors.Add(BadFadeType);
        // Trimming and lower-casing happen in Parse as well, so both methods see the same text: "
        // RED " is read as "red".
        if (!AdvText.IsBlank(color) && !Color.TryParseHtml(color.Trim().ToLowerInvariant(), out _))
            errors.Add(BadColor);
        FadeInCommand.CheckTime(cells[(int)ColumnNames.FadeTime], errors);
        return errors.Count == 0;
    }

    public static FadeOutInfo Parse(string line)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        // The result is not tested, so this relies on Validate having accepted the layer's name.
        AdvText.TryName<FadeType>(cells[(int)ColumnNames.FadeType], out var type);
        // An unreadable colour becomes black without any message.
        if (!Color.TryParseHtml(cells[(int)ColumnNames.FadeColor].Trim().ToLowerInvariant(), out var color))
            color = Color.Black;
        return new FadeOutInfo(
            type,
            color,
            FadeInCommand.Time(cells[(int)ColumnNames.FadeTime], FadeOutInfo.DefaultSpeed),
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate])
        );
    }
}
