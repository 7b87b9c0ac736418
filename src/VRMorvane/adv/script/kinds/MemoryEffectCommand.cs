namespace VRMorvane.Adv;

/// <summary>Switches the overlay that marks a memory on or off.</summary>
public static class MemoryEffectCommand
{
    public const string BadSwitch = "回想用エフェクトの設定ができていません";

    public enum ColumnNames
    {
        CommandName,
        Switching,
    }

    public enum SwitchName
    {
        ON = 0,
        OFF = 1,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        errors = [];
        if (!AdvText.TryName<SwitchName>(ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.Switching], out _))
            errors.Add(BadSwitch);
        return errors.Count == 0;
    }

    /// <summary>Off exactly for a switch (name or number) other than ON; anything unreadable counts as on.</summary>
    public static MemoryEffectInfo Parse(string line) =>
        new(
            !AdvText.TryNameOrNumber<SwitchName>(
                ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.Switching],
                out var value
            )
                || value == SwitchName.ON
        );
}
