/*
 * Checks how DesktopSettings.Load merges a settings file, VRMORVANE_ environment variables and
 * command-line pairs, and what remains when none of them is given. Each test makes its own
 * temporary folder for the file, but the variables belong to the whole test process. For that
 * reason each test that sets them removes them again in its finally block.
 */
using VRMorvane.Data;
using VRMorvane.Desktop;
using VRMorvane.Networking;
using VRMorvane.Startup;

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
        // The three sources overlap on purpose: DataDir is in all of them, FrameRate in the file
        // (24) and a variable (30), WindowWidth in the file alone. The expected result therefore
        // shows each step of the precedence: "/line", 30 and 400.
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
            // Setting null deletes the variable. Left in place, it would reach later Load calls in
            // this process, such as the one that expects plain defaults.
            Environment.SetEnvironmentVariable("VRMORVANE_DATADIR", null);
            Environment.SetEnvironmentVariable("VRMORVANE_FRAMERATE", null);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void DeliveryAndGameServerAddressesBindFromEachSourceAndKeepTheirDefaultsOtherwise()
    {
        var folder = Directory.CreateTempSubdirectory("vrmorvane-settings-");
        File.WriteAllText(
            Path.Combine(folder.FullName, DesktopSettings.FileName),
            """{ "Delivery": { "ContentBase": "http://file/", "TimeoutSeconds": 2.5 } }"""
        );
        // A double underscore in a variable name stands for the colon between section and key, so
        // this one binds to Delivery:MasterBase.
        Environment.SetEnvironmentVariable("VRMORVANE_DELIVERY__MASTERBASE", "http://variable/master/");
        try
        {
            // Delivery gets one address from the file and one from the variable, so a section must
            // be merged key by key and not replaced whole. The empty Title:Contact must arrive as
            // an empty string and not fall back to the default.
            var settings = DesktopSettings.Load(
                folder.FullName,
                new Dictionary<string, string?>
                {
                    ["GameServer:ServerRoot"] = "http://line/api/",
                    ["Title:Contact"] = "",
                }
            );

            Assert.Equal(
                new DeliverySettings
                {
                    ContentBase = "http://file/",
                    MasterBase = "http://variable/master/",
                    TimeoutSeconds = 2.5,
                },
                settings.Delivery
            );
            Assert.Equal(new GameServerSettings { ServerRoot = "http://line/api/" }, settings.GameServer);
            Assert.Equal(new TitleSettings { Contact = "" }, settings.Title);
        }
        finally
        {
            Environment.SetEnvironmentVariable("VRMORVANE_DELIVERY__MASTERBASE", null);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void WithNothingSetTheDataLivesInTheUsualPlace()
    {
        var folder = Directory.CreateTempSubdirectory("vrmorvane-settings-");
        try
        {
            // The folder holds no settings file, so Load must also accept its absence.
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
