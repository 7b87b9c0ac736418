using System.Globalization;
using System.Text.RegularExpressions;
using VRMorvane.Adv;

namespace VRMorvane.Content.Adv;

/// <summary>
/// Reads the story player's files as the game reads them: the macro file and the eighteen name lists must load, and
/// every episode script is expanded, checked and parsed by the game's own line checks, so that a line the game would
/// drop with a warning, or a script it would refuse, stops the build at its file and line. It also keeps the writers'
/// rules that the checks cannot see: the script key, the opening lines, and assets that resolve.
/// </summary>
public sealed partial class AdvScriptValidator : IContentValidator
{
    public const string BadScriptName = "台本のファイル名は qv_sc_BB_CC_SS（彼の番号、章、話）にしてください";
    public const string BadOpening =
        "台本は Wear、BG、Camera、FadeIn の順で始めてください（明かりと衣装がないまま幕が開きます）";
    public const string MissingCharaRow = "キャラクターの行がありません: ";
    public const string NoHeader = "一行目は見出しです（空のリストにも見出しの行が要ります）";

    private static readonly CommandName.Type[] Opening =
    [
        CommandName.Type.Wear,
        CommandName.Type.BG,
        CommandName.Type.Camera,
        CommandName.Type.FadeIn,
    ];

    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var errors = new List<ContentError>();
        if (!Directory.Exists(Path.Combine(check.Root, AdvFiles.Folder)))
            return errors;
        var support = ReadSupport(check.Root, errors);
        if (support is not var (macros, names))
            return errors;
        foreach (var file in AdvFiles.Scripts(check.Root))
            errors.AddRange(
                ValidateScript(file, File.ReadAllText(Path.Combine(check.Root, file)), macros, names, check)
            );
        return errors;
    }

    /// <summary>The macro table and the name lists, or null after adding why they cannot be used.</summary>
    public static (ADVMacro Macros, FileNameCreator Names)? ReadSupport(string root, List<ContentError> errors)
    {
        ADVMacro? macros = null;
        var macroPath = Path.Combine(root, AdvFiles.MacroFile);
        if (!File.Exists(macroPath))
            errors.Add(new ContentError(AdvFiles.MacroFile, 0, "マクロのファイルがありません"));
        else
        {
            try
            {
                var text = File.ReadAllText(macroPath);
                macros = new ADVMacro(text);
                errors.AddRange(MacroFaults(text, macros));
            }
            catch (AdvFormatException fault)
            {
                errors.Add(new ContentError(AdvFiles.MacroFile, fault.Line, fault.Message));
            }
        }
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (_, name) in CommandNameTSV.Lists)
        {
            var file = AdvFiles.ListFile(name);
            var path = Path.Combine(root, file);
            if (!File.Exists(path))
            {
                errors.Add(new ContentError(file, 0, "名前リストがありません"));
                continue;
            }
            var text = File.ReadAllText(path);
            if (AdvText.Lines(text) is not [{ Length: > 0 }, ..])
                errors.Add(new ContentError(file, 1, NoHeader));
            try
            {
                _ = new FileNameListLoader(text);
                texts[name] = text;
            }
            catch (AdvFormatException fault)
            {
                errors.Add(new ContentError(file, fault.Line, fault.Message));
            }
        }
        if (macros is null || texts.Count < CommandNameTSV.Lists.Count)
            return null;
        var names = FileNameCreator.FromTexts(name => texts.GetValueOrDefault(name));
        errors.AddRange(NameListRules.Check(texts));
        for (var id = 0; id <= CharaFileNameReferencer.charaNum; id++)
        {
            var key = id.ToString(CultureInfo.InvariantCulture);
            if (!names.ExistsFileName(ResourceType.Chara, key))
                errors.Add(new ContentError(AdvFiles.ListFile(CommandNameTSV.CharaFileName), 0, MissingCharaRow + key));
        }
        return (macros, names);
    }

    /// <summary>
    /// The faults of the macro file that loading forgives: a body line that names nothing (its body would stop there)
    /// and a macro that calls itself (every call of it would be dropped).
    /// </summary>
    public static IEnumerable<ContentError> MacroFaults(string text, ADVMacro macros)
    {
        var lines = AdvText.Lines(text);
        string? open = null;
        for (var i = 0; i < lines.Count; i++)
        {
            var first = lines[i].Split(AdvText.Tab)[0];
            if (AdvText.IsBlank(first) || (i == 0 && VersionManager.VersionExists(first)))
                continue;
            if (open is null)
            {
                if (!first.StartsWith(ADVMacro.MacroStartString, StringComparison.Ordinal))
                    continue;
                open = first.Replace(ADVMacro.MacroStartString, "", StringComparison.Ordinal);
                var faults = new AdvScriptFaults();
                if (macros.MacroDictionary.ContainsKey(open))
                    ADVTSVPerser.TryCreateStringCommands([open], macros, [], -1, faults);
                if (
                    faults.AtLine.Any(static fault =>
                        fault.Message.StartsWith(ADVTSVPerser.MacroTooDeep, StringComparison.Ordinal)
                    )
                )
                    yield return new ContentError(AdvFiles.MacroFile, i + 1, ADVTSVPerser.MacroTooDeep + open);
            }
            else if (first == ADVMacro.MacroEndString)
                open = null;
            else if (!ADVScriptLoader.ValidateCommandName(macros, first.TrimEnd()))
                yield return new ContentError(AdvFiles.MacroFile, i + 1, ADVTSVPerser.UnknownCommand + first);
        }
    }

    /// <summary>
    /// Every fault of one script, at its file line. The script is read for the boyfriend its name gives, once with
    /// the player's outfit choice off and once on, since the dialog may start it either way.
    /// </summary>
    public static List<ContentError> ValidateScript(
        string file,
        string text,
        ADVMacro macros,
        FileNameCreator names,
        ContentCheck? keys
    )
    {
        var errors = new List<ContentError>();
        var name = ScriptName().Match(AdvFiles.Key(file));
        var boyfriend = name.Success ? int.Parse(name.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        if (boyfriend is < 1 or > 4)
        {
            errors.Add(new ContentError(file, 0, BadScriptName));
            boyfriend = 1;
        }
        var faults = new AdvScriptFaults();
        var loader = new ADVScriptLoader(text, macros, faults);
        var lines = new List<StringCommand>();
        ADVTSVPerser.TryCreateStringCommands(loader.GetCommandList(), macros, lines, -1, faults);
        int FileLine(int line) => line >= 0 && line < loader.sourceLines.Count ? loader.sourceLines[line] : 0;
        if (
            lines.Count < Opening.Length
            || !lines.Take(Opening.Length).Select(static l => l.Type).SequenceEqual(Opening)
        )
            errors.Add(new ContentError(file, lines.Count > 0 ? FileLine(lines[0].CommandCnt) : 1, BadOpening));
        foreach (var line in lines)
        {
            foreach (var (id, list) in ListedIds(line, names))
            {
                if (!names.ExistsFileName(list, id))
                    faults.Add(line.CommandCnt, $"「{id}」は {ListName(list)} にありません");
            }
        }
        var seen = new HashSet<(int, string)>();
        foreach (var userCoordinate in (bool[])[false, true])
        {
            var provider = new CommandProvider(
                null,
                names,
                "",
                AdvFiles.Key(file),
                boyfriend,
                userCoordinate,
                AdvTextNames.AsWritten
            );
            var commands = ADVTSVPerser.CreateCommands(lines, provider, faults);
            if (commands is null || keys is null)
                continue;
            var assets = commands.Select(command =>
                (command.Cnt, Keys: ADVTSVPerser.CollectAssets([command], provider).Keys)
            );
            foreach (var (cnt, found) in assets)
            {
                foreach (var key in found.Where(key => !AdvText.IsBlank(key)))
                {
                    if (keys.RequireKey(key, file, FileLine(cnt)) is { } missing && seen.Add((cnt, missing.Message)))
                        errors.Add(missing);
                }
            }
        }
        foreach (var (line, message) in faults.AtFileLine)
            errors.Add(new ContentError(file, line, message));
        foreach (var (line, message) in faults.AtLine.Distinct())
            errors.Add(new ContentError(file, FileLine(line), message));
        return errors;
    }

    /// <summary>
    /// The ids a line looks up in a list where the game quietly makes nothing of an unknown one: a picture that never
    /// shows, a sound that never plays.
    /// </summary>
    private static IEnumerable<(string Id, ResourceType List)> ListedIds(StringCommand line, FileNameCreator names)
    {
        var cells = line.Command.Split(AdvText.Tab);
        string Cell(int n) => n < cells.Length ? cells[n] : "";
        bool Shown(string id) => !AdvText.IsWord(id, RuvelInfo.ImageDisable);
        switch (line.Type)
        {
            case CommandName.Type.BG:
                yield return (Cell(1), ResourceType.BG);
                break;
            case CommandName.Type.Chip when Shown(Cell(1)):
                yield return (Cell(1), ResourceType.Chip);
                break;
            case CommandName.Type.Silhouette when Shown(Cell(1)):
                yield return (Cell(1), ResourceType.Silhouette);
                break;
            case CommandName.Type.Ruvel:
                if (Shown(Cell(1)))
                    yield return (Cell(1), ResourceType.Ruvel);
                if (!AdvText.IsBlank(Cell(5)))
                    yield return (Cell(5), ResourceType.SE);
                break;
            case CommandName.Type.BGM
            or CommandName.Type.SE
                when AdvText.TryNameOrNumber<SoundCommand.SoundControl>(Cell(1), out var state)
                    && state is SoundCommand.SoundControl.Start or SoundCommand.SoundControl.FadeStart:
                yield return (Cell(2), line.Type == CommandName.Type.BGM ? ResourceType.BGM : ResourceType.SE);
                break;
            case CommandName.Type.CharaText
                when !AdvText.IsBlank(Cell(5))
                    && Cell(5) != ModelTextCommand.Silent
                    && names.CharaNames.Any(chara => chara.FullName == Cell(1)):
                yield return (Cell(5), ResourceType.Voice);
                break;
        }
    }

    private static string ListName(ResourceType list) => CommandNameTSV.Lists.First(l => l.Kind == list).Name;

    [GeneratedRegex(@"^qv_sc_(\d\d)_(\d\d)_(\d\d)$")]
    private static partial Regex ScriptName();
}
