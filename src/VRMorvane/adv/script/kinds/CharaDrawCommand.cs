/*
 * Resolves the character cell to an index through the context, with the word "hide" standing for
 * an empty stage. Validate and Parse both test for that word before any lookup.
 */
namespace VRMorvane.Adv;

/// <summary>Puts a character on stage by full name, or empties the stage with "hide".</summary>
public static class CharaDrawCommand
{
    public const string NoChara = "キャラが設定されていません。";
    public const string CharaNotFound = "キャラが見つかりません";

    public enum ColumnNames
    {
        CommandName,
        CharaID,
        FadingTimeRate,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var chara = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.CharaID];
        errors = [];
        // The word is not a character's name, so it must leave before the lookup below.
        if (AdvText.IsWord(chara, CharaDrawInfo.CharaHide))
            return true;
        if (AdvText.IsBlank(chara))
            errors.Add(NoChara);
        else if (context.CharaIndex(chara) < 0)
            errors.Add(CharaNotFound);
        return errors.Count == 0;
    }

    public static CharaDrawInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var chara = cells[(int)ColumnNames.CharaID];
        // CharaIndex is negative for a name it does not find, so an unknown name parsed without
        // validation also yields a negative id.
        return new CharaDrawInfo(
            AdvText.IsWord(chara, CharaDrawInfo.CharaHide) ? -1 : context.CharaIndex(chara),
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate])
        );
    }
}
