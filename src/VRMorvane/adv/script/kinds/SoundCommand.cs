namespace VRMorvane.Adv;

/// <summary>The checks and cells shared by the music and the sound-effect lines.</summary>
public static class SoundCommand
{
    public const string NoState = "開始/終了処理が設定されていません";
    public const string BadState = "開始/終了の命令名が間違っています";

    /// <summary>The word of the state cell; a whole number is taken as a value too.</summary>
    public enum SoundControl
    {
        Start = 0,
        FadeStart = 1,
        End = 2,
        FadeEnd = 3,
        Max = 4,
    }

    public enum ColumnNames
    {
        CommandName,
        State,
        Name,
        FadeTime,
        Loop,
    }

    public static void Check(List<string> cells, List<string> errors)
    {
        var state = cells[(int)ColumnNames.State];
        if (AdvText.IsBlank(state))
            errors.Add(NoState);
        else if (!AdvText.TryNameOrNumber<SoundControl>(state, out _))
            errors.Add(BadState);
        FadeInCommand.CheckTime(cells[(int)ColumnNames.FadeTime], errors);
    }

    public static SoundControl StateOf(List<string> cells) =>
        AdvText.TryNameOrNumber<SoundControl>(cells[(int)ColumnNames.State], out var state)
            ? state
            : SoundControl.Start;

    /// <summary>Only the two starts name a sound; the ends and other values carry none.</summary>
    public static string AudioName(List<string> cells, SoundControl state, ResourceType list, CommandContext context) =>
        state is SoundControl.Start or SoundControl.FadeStart
            ? context.Names.GetFileName(list, cells[(int)ColumnNames.Name])
            : "";

    public static List<string>? Keys(string audioName) => AdvText.IsBlank(audioName) ? null : [audioName];
}
