/*
 * Checks and builds the heroine's lines over the columns of CharaTextCommand. Validate asks only
 * for text; Parse reads just the text and rate cells, so the name, voice and draw cells have no
 * effect.
 */
namespace VRMorvane.Adv;

/// <summary>A line of the heroine, named by the save. Any speaker cell that names no one else is hers.</summary>
public static class PlayerTextCommand
{
    public const string FamilyNameTag = "＜プレイヤー苗字＞";
    public const string FirstNameTag = "＜プレイヤー名前＞";

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        errors = [];
        if (AdvText.IsBlank(cells[(int)CharaTextCommand.ColumnNames.TextBody]))
            errors.Add(ModelTextCommand.NoText);
        return errors.Count == 0;
    }

    /// <summary>
    /// The two name tags are converted separately and joined by a space, which gives the full shown
    /// name.
    /// </summary>
    public static PlayerTextInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        return new PlayerTextInfo(
            context.Text.ToPlayerName(FamilyNameTag) + " " + context.Text.ToPlayerName(FirstNameTag),
            context.Text.TextCell(cells[(int)CharaTextCommand.ColumnNames.TextBody]),
            AdvText.Rate(cells[(int)CharaTextCommand.ColumnNames.FadingTimeRate])
        );
    }
}
