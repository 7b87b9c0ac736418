/*
 * Checks and builds a passer-by's line over the columns of CharaTextCommand. Parse converts the
 * shown name first and uses the result twice, for display and as the id in the silhouette list, so
 * that list has to be keyed by converted names.
 */
namespace VRMorvane.Adv;

/// <summary>A line of a passer-by: a silhouette found by the shown name, which the voice cell does not touch.</summary>
public static class SilhouetteTextCommand
{
    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        var draw = cells[(int)CharaTextCommand.ColumnNames.CharaDraw];
        errors = [];
        // The words carry the Si prefix: "SiHide" passes, while the "Hide" of the model lines adds
        // BadDrawType.
        if (!AdvText.IsBlank(draw) && !AdvText.TryName<SilhouetteTextInfo.DrawType>(draw, out _))
            errors.Add(ModelTextCommand.BadDrawType);
        if (AdvText.IsBlank(cells[(int)CharaTextCommand.ColumnNames.TextBody]))
            errors.Add(ModelTextCommand.NoText);
        return errors.Count == 0;
    }

    /// <summary>
    /// A draw cell that names no DrawType falls back to SiShow, so a blank cell shows the
    /// silhouette.
    /// </summary>
    public static SilhouetteTextInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        var drawName = context.Text.ToConvertName(cells[(int)CharaTextCommand.ColumnNames.DrawName]);
        return new SilhouetteTextInfo(
            drawName,
            AdvText.TryName<SilhouetteTextInfo.DrawType>(
                cells[(int)CharaTextCommand.ColumnNames.CharaDraw],
                out var type
            )
                ? type
                : SilhouetteTextInfo.DrawType.SiShow,
            context.Text.TextCell(cells[(int)CharaTextCommand.ColumnNames.TextBody]),
            AdvText.Rate(cells[(int)CharaTextCommand.ColumnNames.FadingTimeRate]),
            context.Names.GetFileName(ResourceType.Silhouette, drawName)
        );
    }
}
