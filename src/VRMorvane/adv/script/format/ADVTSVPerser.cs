using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>
/// The road from a script's kept lines to parsed records: macro calls expanded, each line checked by its kind (a
/// faulty line is dropped with its numbered warnings) and parsed, and the assets and characters the records need.
/// </summary>
public static class ADVTSVPerser
{
    public const string UnknownCommand = "存在しないコマンドです。";
    public const string ParseFailed = "をパースできませんでした。";
    public const string NoTasks = "のタスクを生成できなかったため、ADVを終了します。";
    public const string MacroTooDeep =
        "マクロの呼び出しが深すぎるため、この行を読み飛ばします（自分自身を呼んでいませんか）: ";

    /// <summary>Calls nested deeper than this are taken for a macro that calls itself.</summary>
    public const int MaxMacroDepth = 16;

    /// <summary>One parsed line with its number.</summary>
    public sealed class Command(CommandInfo info, int cnt)
    {
        public readonly CommandInfo Info = info;
        public readonly int Cnt = cnt;
    }

    /// <summary>
    /// Appends one <see cref="StringCommand"/> per command line, expanding macro calls; pass -1 at the top level, so
    /// that each line carries its own number and every line a call makes carries the number of the outermost call.
    /// A body line naming nothing ends that body's expansion. A call nested too deep is dropped as a whole, with a log
    /// line, so that a macro calling itself costs one line and not the episode.
    /// </summary>
    public static bool TryCreateStringCommands(
        IReadOnlyList<string> commandTexts,
        ADVMacro macroData,
        List<StringCommand> stringCommands,
        int commandCnt,
        AdvScriptFaults? faults = null
    )
    {
        if (commandCnt >= 0)
            return Expand(commandTexts, macroData, stringCommands, commandCnt, 0, faults) != Outcome.TooDeep;
        for (var i = 0; i < commandTexts.Count; i++)
        {
            var made = new List<StringCommand>();
            if (Expand([commandTexts[i]], macroData, made, i, 0, faults) == Outcome.TooDeep)
            {
                var name = commandTexts[i].Split(AdvText.Tab)[0];
                Debug.LogError(MacroTooDeep + name);
                faults?.Add(i, MacroTooDeep + name);
                continue;
            }
            stringCommands.AddRange(made);
        }
        return true;
    }

    private enum Outcome
    {
        Done,
        Stopped,
        TooDeep,
    }

    private static Outcome Expand(
        IReadOnlyList<string> lines,
        ADVMacro macros,
        List<StringCommand> list,
        int number,
        int depth,
        AdvScriptFaults? faults
    )
    {
        foreach (var line in lines)
        {
            var cells = line.Split(AdvText.Tab);
            if (macros.MacroDictionary.TryGetValue(cells[0], out var macro))
            {
                if (depth >= MaxMacroDepth)
                    return Outcome.TooDeep;
                var body = macro.GetMacroCommandLines(cells[1..]);
                if (Expand(body, macros, list, number, depth + 1, faults) == Outcome.TooDeep)
                    return Outcome.TooDeep;
                continue;
            }
            if (!CommandName.TryCommand(cells[0], out var type))
            {
                Debug.LogError(UnknownCommand + cells[0]);
                faults?.Add(number, UnknownCommand + cells[0]);
                return Outcome.Stopped;
            }
            list.Add(new StringCommand(type, line, number));
        }
        return Outcome.Done;
    }

    /// <summary>
    /// Checks and parses every line in order. A line that fails its check is dropped with one warning per message;
    /// a line that no parser takes rejects the whole script (null).
    /// </summary>
    public static List<Command>? CreateCommands(
        List<StringCommand> stringCommands,
        CommandProvider commandProvider,
        AdvScriptFaults? faults = null
    )
    {
        var commands = new List<Command>();
        foreach (var line in stringCommands)
        {
            if (!commandProvider.Validate(line, out var errors))
            {
                foreach (var error in errors)
                {
                    ADVUtility.Error(line.Type.ToString(), error, line.CommandCnt);
                    faults?.Add(line.CommandCnt, $"{line.Type} : {error}");
                }
                continue;
            }
            if (commandProvider.Parse(line) is not { } info)
            {
                Debug.LogError(line.Type + ParseFailed);
                faults?.Add(line.CommandCnt, line.Type + ParseFailed);
                return null;
            }
            commands.Add(new Command(info, line.CommandCnt));
        }
        return commands;
    }

    /// <summary>
    /// One playable command per record, in order; null after a log line when a record builds no steps, since the
    /// episode cannot be played without that line.
    /// </summary>
    public static List<ScriptCommand>? CreateScriptCommands(IEnumerable<Command> commands, CommandProvider provider)
    {
        var playable = new List<ScriptCommand>();
        foreach (var command in commands)
        {
            if (provider.CreateTasks(command.Info) is not { } tasks)
            {
                Debug.LogError(command.Info.Type + NoTasks);
                return null;
            }
            playable.Add(new ScriptCommand(command.Cnt, command.Info.Type, tasks));
        }
        return playable;
    }

    public static bool TryGetAssetKeys(CommandProvider commandProvider, CommandInfo info, out List<string> assetKeys)
    {
        var keys = commandProvider.GetAssetKeys(info);
        assetKeys = keys ?? [];
        return keys is not null;
    }

    public static bool TryGetCharaID(CommandProvider commandProvider, CommandInfo info, out int charaID)
    {
        charaID = commandProvider.FindCharaID(info);
        return charaID >= 0;
    }

    /// <summary>
    /// What building a character loads: its model, its two animation controllers and its default wear. A blank cell
    /// loads nothing (the boyfriend has no template, most rows no default wear), so it is no key to download.
    /// </summary>
    public static List<string> CharaResource(FileNameCreator names, int charaID)
    {
        var row = new CharaFileNameReferencer(names).FileNameMaps[charaID];
        return
        [
            .. new[] { row.TemplateName, row.FacialName, row.MotionName, row.DefaultWear }.Where(key =>
                !AdvText.IsBlank(key)
            ),
        ];
    }

    /// <summary>
    /// The keys and the character ids of parsed lines, in script order, duplicates and empty keys kept; then each
    /// character's own resources. The asset survey and the episode's start gather them alike.
    /// </summary>
    public static (List<string> Keys, List<int> CharaIds) CollectAssets(
        IEnumerable<Command> commands,
        CommandProvider provider
    )
    {
        var keys = new List<string>();
        var ids = new List<int>();
        foreach (var command in commands)
        {
            if (TryGetAssetKeys(provider, command.Info, out var found))
                keys.AddRange(found);
            if (TryGetCharaID(provider, command.Info, out var id))
                ids.Add(id);
        }
        foreach (var id in ids)
            keys.AddRange(CharaResource(provider.Names, id));
        return (keys, ids);
    }

    /// <summary>
    /// Every asset key of the named script, loading the macro file and the script through <paramref name="loadText"/>
    /// (null for a missing asset) with the name lists already read.
    /// </summary>
    /// <exception cref="InvalidOperationException">A line could not be parsed, so the script cannot play.</exception>
    public static async Task<List<string>> GetScriptAssetKeys(
        Func<string, Task<string?>> loadText,
        FileNameCreator names,
        string scriptName,
        int boyfriendId
    )
    {
        var macros = new ADVMacro(await loadText(CommandNameTSV.MacroFileName));
        var script = new ADVScriptLoader(await loadText(scriptName), macros);
        return GetScriptAssetKeys(script, macros, names, scriptName, boyfriendId);
    }

    /// <summary>
    /// Every asset key that a script needs, from its text and the macros and name lists at hand, read as the survey
    /// before an episode reads it: no sub-title, and the boyfriend in his script outfit.
    /// </summary>
    /// <exception cref="InvalidOperationException">A line could not be parsed, so the script cannot play.</exception>
    public static List<string> GetScriptAssetKeys(
        ADVScriptLoader script,
        ADVMacro macros,
        FileNameCreator names,
        string scriptName,
        int boyfriendId,
        AdvTextNames? text = null
    )
    {
        var provider = new CommandProvider(null, names, "", scriptName, boyfriendId, false, text);
        var lines = new List<StringCommand>();
        TryCreateStringCommands(script.GetCommandList(), macros, lines, -1);
        var commands =
            CreateCommands(lines, provider)
            ?? throw new InvalidOperationException($"{scriptName}をパースできませんでした。");
        return CollectAssets(commands, provider).Keys;
    }
}
