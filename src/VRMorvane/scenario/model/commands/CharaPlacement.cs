namespace VRMorvane.Scenario;

/// <summary>
/// Reads where a placing or walking command sends its character, and keeps that spot for the next scene when the
/// command asks for it.
/// </summary>
internal static class CharaPlacement
{
    /// <summary>A spot given as a position and angles in cells 1 to 6, with the keep flag in cell 7.</summary>
    public static (int CharaId, Vector3 Position, Vector3 EulerAngles) Read(
        ICommandData command,
        CharaPosState charaPosState
    )
    {
        var charaId = command.GetIntValue(0);
        var position = new Vector3(command.GetSingleValue(1), command.GetSingleValue(2), command.GetSingleValue(3));
        var eulerAngles = new Vector3(command.GetSingleValue(4), command.GetSingleValue(5), command.GetSingleValue(6));
        return Keep(command, charaId, position, eulerAngles, 7, charaPosState);
    }

    /// <summary>A spot given as a preset id in cell 1, with the keep flag in cell 2.</summary>
    public static (int CharaId, Vector3 Position, Vector3 EulerAngles) ReadPreset(
        ICommandData command,
        ICharacterPositionDataList characterPositionDataList,
        CharaPosState charaPosState
    )
    {
        var charaId = command.GetIntValue(0);
        var preset = characterPositionDataList.Get(command.GetIntValue(1));
        return Keep(command, charaId, preset.Position, preset.EulerAngles, 2, charaPosState);
    }

    private static (int, Vector3, Vector3) Keep(
        ICommandData command,
        int charaId,
        Vector3 position,
        Vector3 eulerAngles,
        int keepIndex,
        CharaPosState charaPosState
    )
    {
        if (command.GetBooleanValue(keepIndex, false))
            charaPosState[charaId] = (position, eulerAngles);
        return (charaId, position, eulerAngles);
    }
}
