/*
 * Feeds command lines to ProgramCommand.Run with a callback that records the LaunchRequest instead
 * of starting the game. Each row gives the arguments, the expected scene, the arguments left over
 * for it, and the settings joined as key=value text.
 */
using VRMorvane.Desktop;

namespace VRMorvane.Tests.Program;

public sealed class ProgramCommandTests
{
    /// <summary>
    /// After a bare "--" even "--scene" is passed on unread. The settings are compared in order,
    /// and FullScreen is expected before FrameRate although the command line names them the other
    /// way round.
    /// </summary>
    public static TheoryData<string[], string?, string[], string> CommandLines =>
        new()
        {
            { ["--scene", "Boot", "-scriptPath", "x"], "Boot", ["-scriptPath", "x"], "" },
            { ["--data-dir", "/d", "--", "--scene", "y"], null, ["--scene", "y"], "DataDir=/d" },
            { ["--frame-rate", "24", "--full-screen"], null, [], "FullScreen=true FrameRate=24" },
            {
                ["--set", "Delivery:ContentBase=http://h/?a=b", "--set", "GameServer:Localhost=true"],
                null,
                [],
                "Delivery:ContentBase=http://h/?a=b GameServer:Localhost=true"
            },
            { [], null, [], "" },
        };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void SplitsItsOptionsFromWhatPassesToTheScene(string[] args, string? scene, string[] passed, string settings)
    {
        LaunchRequest? request = null;

        var exitCode = ProgramCommand.Run(
            args,
            launched =>
            {
                // The 5 is arbitrary: it only has to come back as Run's own exit code.
                request = launched;
                return 5;
            }
        );

        Assert.Equal(5, exitCode);
        Assert.NotNull(request);
        Assert.Equal(scene, request.Scene);
        Assert.Equal(passed, request.Arguments);
        Assert.Equal(settings, string.Join(' ', request.Settings.Select(pair => $"{pair.Key}={pair.Value}")));
    }
}
