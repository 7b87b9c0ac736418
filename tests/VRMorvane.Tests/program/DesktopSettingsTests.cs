using VRMorvane.Desktop;

namespace VRMorvane.Tests.Program;

public sealed class DesktopSettingsTests
{
    [Fact]
    public void CommandLineBeatsVariablesWhichBeatTheFile()
    {
        var folder = Directory.CreateTempSubdirectory("vrmorvane-settings-");
        File.WriteAllText(
            Path.Combine(folder.FullName, DesktopSettings.FileName),
            """{ "DataDir": "/file", "WindowWidth": 400, "FrameRate": 24 }"""
        );
        Environment.SetEnvironmentVariable("VRMORVANE_DATADIR", "/variable");
        Environment.SetEnvironmentVariable("VRMORVANE_FRAMERATE", "30");
        try
        {
            var settings = DesktopSettings.Load(
                folder.FullName,
                new Dictionary<string, string?> { ["DataDir"] = "/line" }
            );

            Assert.Equal(
                new DesktopSettings
                {
                    DataDir = "/line",
                    WindowWidth = 400,
                    FrameRate = 30,
                },
                settings
            );
        }
        finally
        {
            Environment.SetEnvironmentVariable("VRMORVANE_DATADIR", null);
            Environment.SetEnvironmentVariable("VRMORVANE_FRAMERATE", null);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void WithNothingSetTheDataLivesInTheUsualPlace()
    {
        var folder = Directory.CreateTempSubdirectory("vrmorvane-settings-");
        try
        {
            var settings = DesktopSettings.Load(folder.FullName, new Dictionary<string, string?>());

            Assert.Equal(new DesktopSettings(), settings);
            Assert.Equal(DataFolder.DefaultPath, settings.DataPath);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
