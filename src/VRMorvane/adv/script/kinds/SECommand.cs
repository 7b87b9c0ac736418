/*
 * Checks and parses sound-effect lines with the columns and helpers of SoundCommand, adding the
 * rule for the loop cell. Parse works out the state first because it decides whether a sound is
 * looked up: an end line gets an empty name, for which GetAssetKeys returns null.
 */
namespace VRMorvane.Adv;

/// <summary>A sound effect, like the music but looping only when the loop cell says "loop".</summary>
public static class SECommand
{
    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<SoundCommand.ColumnNames>(line);
        var loop = cells[(int)SoundCommand.ColumnNames.Loop];
        errors = [];
        SoundCommand.Check(cells, errors);
        // A blank cell passes and means no loop; any other word is refused with the message for a
        // blank state.
        if (!AdvText.IsBlank(loop) && !AdvText.IsWord(loop, SEInfo.LoopCheckText))
            errors.Add(SoundCommand.NoState);
        return errors.Count == 0;
    }

    public static SEInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<SoundCommand.ColumnNames>(line);
        var state = SoundCommand.StateOf(cells);
        return new SEInfo(
            state,
            SoundCommand.AudioName(cells, state, ResourceType.SE, context),
            FadeInCommand.Time(cells[(int)SoundCommand.ColumnNames.FadeTime], SEInfo.DefaultTime),
            AdvText.IsWord(cells[(int)SoundCommand.ColumnNames.Loop], SEInfo.LoopCheckText)
        );
    }

    public static List<string>? GetAssetKeys(SEInfo info) => SoundCommand.Keys(info.AudioName);
}
