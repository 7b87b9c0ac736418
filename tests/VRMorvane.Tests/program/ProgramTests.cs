using System.Text.RegularExpressions;

namespace VRMorvane.Tests.Program;

public sealed class ProgramTests
{
    [Fact]
    public void HelpListsTheOptions()
    {
        var (exitCode, output, _) = ProgramProcess.Run("--help");

        Assert.Equal(0, exitCode);
        Assert.All(["--scene", "--data-dir", "--version", "--help"], option => Assert.Contains(option, output));
    }

    [Fact]
    public void VersionNamesTheGame()
    {
        var (exitCode, output, _) = ProgramProcess.Run("--version");

        Assert.Equal(0, exitCode);
        Assert.Matches(new Regex(@"^VR Morvane \d+\.\d+\.\d+$"), output.Trim());
    }

    [Fact]
    public void UnknownSceneListsTheKnownOnes()
    {
        var (exitCode, _, error) = ProgramProcess.Run("--scene", "Nowhere");

        Assert.NotEqual(0, exitCode);
        Assert.Contains("Nowhere", error);
        Assert.Contains("Boot", error);
    }

    [Fact]
    public void UnusableDataFolderIsOneLineAndNoStackTrace()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            // A folder inside a file can be made by nobody, not even by root.
            var (exitCode, _, error) = ProgramProcess.Run("--data-dir", Path.Combine(blocker, "data"));

            Assert.NotEqual(0, exitCode);
            var line = Assert.Single(
                error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            );
            Assert.Contains("data folder", line);
            Assert.DoesNotContain(" at ", line);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
