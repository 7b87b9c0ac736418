/*
 * Turns a music line into a BGMInfo using the sound command's column layout, checks, state and
 * name lookup, so a change there reaches music too. Validate reports problems, while Parse builds
 * the value without reporting them.
 */
namespace VRMorvane.Adv;

/// <summary>Starts or ends the episode's music, at once or with a fade.</summary>
public static class BGMCommand
{
    public static bool Validate(string line, out List<string> errors)
    {
        errors = [];
        SoundCommand.Check(ADVUtility.Cells<SoundCommand.ColumnNames>(line), errors);
        return errors.Count == 0;
    }

    public static BGMInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<SoundCommand.ColumnNames>(line);
        var state = SoundCommand.StateOf(cells);
        // A blank fade cell gives music its own default of 1.75 seconds.
        return new BGMInfo(
            state,
            SoundCommand.AudioName(cells, state, ResourceType.BGM, context),
            FadeInCommand.Time(cells[(int)SoundCommand.ColumnNames.FadeTime], BGMInfo.DefaultTime)
        );
    }

    public static List<string>? GetAssetKeys(BGMInfo info) => SoundCommand.Keys(info.AudioName);
}
