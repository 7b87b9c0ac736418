using System.Globalization;
using System.Text;
using VRMorvane.Scenario;
using VRMorvane.Startup;

namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>The runtime test's command line, its script file, and the clean-up after a pass.</summary>
public static class Utility
{
    public const string ScriptPathFlag = "-scriptPath";
    public const string SettingFlag = "-setting";
    public const string BoyfriendIdFlag = "-boyfriendId";
    public const string AutoFlag = "-auto";
    public const string TimeScaleFlag = "-timeScale";

    /// <summary>Played in place of a script when no path was given.</summary>
    public const string NoScriptLine = "Print モルヴァン,スクリプトの読み込みに失敗しました。,1";

    /// <summary>The arguments the program passed on to the first scene.</summary>
    public static CommandLineArgs GetCommandLineArgs() => GetCommandLineArgs(GameEntry.SceneArguments);

    /// <summary>
    /// Reads each flag's value from the argument after it, keeping the value so far when it does not parse. The value
    /// is read again as an argument itself, so a value that equals a flag also counts as that flag.
    /// </summary>
    public static CommandLineArgs GetCommandLineArgs(IReadOnlyList<string> arguments)
    {
        var args = new CommandLineArgs();
        var i = 0;
        while (i < arguments.Count)
        {
            var flag = arguments[i++];
            if (i >= arguments.Count)
                break;
            var value = arguments[i];
            args = flag switch
            {
                ScriptPathFlag => args with { ScriptPath = value },
                SettingFlag when bool.TryParse(value, out var setting) => args with { Setting = setting },
                BoyfriendIdFlag
                    when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) =>
                    args with
                    {
                        BoyfriendId = id,
                    },
                AutoFlag when bool.TryParse(value, out var auto) => args with { Auto = auto },
                TimeScaleFlag
                    when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) =>
                    args with
                    {
                        TimeScale = scale,
                    },
                _ => args,
            };
        }
        return args;
    }

    /// <summary>The whole file as text, others still free to read it meanwhile; a byte-order mark picks the encoding.</summary>
    public static async Task<string> ReadTextAsync(string filePath)
    {
        await using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var reader = new StreamReader(file, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync();
    }

    /// <summary>The script at the path, or the one line that says it could not be read when there is no path.</summary>
    public static async Task<ICommandDataList> CreateCommandDataListAsync(string? scriptPath)
    {
        var text = string.IsNullOrEmpty(scriptPath) ? NoScriptLine : await ReadTextAsync(scriptPath);
        return CommandDataListUtility.CreateCommandDataListFromScript(text);
    }

    /// <summary>Disposes of every picture the script's captures handed to the player.</summary>
    public static void RemoveCapturedTextures(IScenarioPlayerModel scenarioPlayer)
    {
        foreach (var texture in scenarioPlayer.GetCapturedTextures())
            texture.Dispose();
    }
}
