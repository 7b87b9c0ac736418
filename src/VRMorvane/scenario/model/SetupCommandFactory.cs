/*
 * Builds the records that ScenarioPlayerModel starts one after another and then awaits together,
 * so no record here can count on an earlier one having finished.
 */
namespace VRMorvane.Scenario;

/// <summary>The commands that bring the stage to a play's starting look; each has the id -1.</summary>
public sealed class SetupCommandFactory
{
    public const int SetupCommandId = -1;

    public CommandData[] CreateCommands(int? backId, int? cameraId)
    {
        var commands = new List<CommandData>(4);
        if (backId is { } back)
            commands.Add(CommandData.Create(SetupCommandId, CommandType.Back3D, Text(back)));
        if (cameraId is { } camera)
            commands.Add(CommandData.Create(SetupCommandId, CommandType.CameraPreset, Text(camera)));
        // FacialExpressionCommand reads this as character 1 with preset id 0; there is no keep
        // flag, so the face is shown but not recorded in the state.
        commands.Add(CommandData.Create(SetupCommandId, CommandType.FacialExpression, "1,0"));
        commands.Add(CommandData.Create(SetupCommandId, CommandType.LookAtCamera, "0"));
        return [.. commands];
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
