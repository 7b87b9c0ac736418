using System.Globalization;
using System.Text.Json;
using VRMorvane.Scenario.Home;

namespace VRMorvane.Scenario;

/// <summary>
/// Reads every shipped scenario script with the game's own parser and runs each record's command against a silent
/// view with the shipped preset tables, so that an unknown command, a missing or malformed argument, a preset id that
/// no row has, a lost label or a broken selection stops the build at its file and line rather than ending a play.
/// It also keeps the writers' rules that the parser cannot: no text after a second space, no comma in a text, the
/// fixed speakers, no nested selection, no boyfriend's line before his lip sync is on, and a body animation that his
/// home clip list plays.
/// </summary>
public sealed class ScenarioScriptValidator : IContentValidator
{
    /// <summary>Where the scripts lie under the content folder; each ".txt" file below it is one script.</summary>
    public const string ScriptsFolder = "scenario";

    public const string BoyfriendSpeaker = "モルヴァン";
    public const string HeroineSpeaker = "ヒロイン";
    public const int BoyfriendId = 1;

    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var folder = Path.Combine(check.Root, ScriptsFolder);
        if (!Directory.Exists(folder))
            return [];
        var errors = new List<ContentError>();
        var tables = ScenarioPresetValidator.ReadTables(check.Root, errors);
        var clipList = Path.Combine(check.Root, HomeClipListValidator.FilePath);
        // A list that does not read is the clip list check's to report.
        var clips = File.Exists(clipList) ? ReadClips(clipList) : null;
        foreach (var path in Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order())
        {
            var file = Path.GetRelativePath(check.Root, path).Replace('\\', '/');
            errors.AddRange(Validate(file, File.ReadAllText(path), tables, clips));
        }
        return errors;
    }

    /// <summary>Every fault of one script, each at its line; body animations are checked when a clip list is given.</summary>
    public static List<ContentError> Validate(
        string file,
        string text,
        ScenarioPlayerDataAsset tables,
        AnimationClipGroupList? clips = null
    )
    {
        var errors = new List<ContentError>();
        var lines = new List<int>();
        var list = CommandDataListUtility.ParseScript(text, lines);
        var source = text.Replace("\r\n", "\n").Split('\n', '\r');
        var ownLoop = GameLoop.CurrentOrNull is null ? new GameLoop() : null;
        try
        {
            var factory = new CommandFactory(
                tables.Create(list),
                new State(),
                new SilentScenarioView(),
                new DiscardedTextures(),
                new EmptyMethodInvokable()
            );
            var inSelection = false;
            var lipSync = new HashSet<int>();
            for (var i = 0; i < list.Count; i++)
            {
                var record = list.commands[i];
                var line = lines[i];
                void Fault(string message) => errors.Add(new ContentError(file, line, message));

                if (source[line - 1].Split(' ').Length > 2)
                    Fault("二つ目の空白から後は読まれません（文中の空白は全角で）");
                switch (record.Type)
                {
                    case CommandType.Unknown:
                        Fault($"「{record.type}」という命令はありません");
                        continue;
                    case CommandType.StartSelection when inSelection:
                        Fault("選択肢の中で選択肢は始められません（Jump で分けてください）");
                        break;
                    case CommandType.StartSelection:
                        inSelection = true;
                        break;
                    case CommandType.FinishSelection when !inSelection:
                        Fault("始まっていない選択肢の FinishSelection です");
                        break;
                    case CommandType.FinishSelection:
                        inSelection = false;
                        break;
                    case CommandType.Choice or CommandType.EndChoice when !inSelection:
                        Fault($"{record.Type} が StartSelection と FinishSelection の間にありません");
                        break;
                    case CommandType.LipSync:
                        TrackLipSync(record, lipSync);
                        break;
                    case CommandType.Print:
                        CheckPrint(record, lipSync, Fault);
                        break;
                    case CommandType.BodyAnim when clips is not null:
                        CheckBodyAnim(record, clips, Fault);
                        break;
                }
                // Running needs a frame or the page: the capture and the call are checked by their lack of arguments only.
                if (record.Type is CommandType.Capture or CommandType.Call)
                    continue;
                if (Run(factory, record) is { } failure)
                    Fault(failure);
            }
            if (inSelection)
                errors.Add(
                    new ContentError(
                        file,
                        lines.Count == 0 ? 0 : lines[^1],
                        "選択肢が FinishSelection で閉じていません"
                    )
                );
        }
        finally
        {
            ownLoop?.Dispose();
        }
        return errors;
    }

    /// <summary>Follows in script order whose mouth may move.</summary>
    private static void TrackLipSync(CommandData record, HashSet<int> lipSync)
    {
        if (record.Count < 2 || !int.TryParse(record.values[0], out var charaId))
            return;
        if (!bool.TryParse(record.values[1].Trim(), out var on))
            return;
        if (on)
            lipSync.Add(charaId);
        else
            lipSync.Remove(charaId);
    }

    private static void CheckPrint(CommandData record, HashSet<int> lipSync, Action<string> fault)
    {
        if (record.Count > 4)
            fault("Print の引数が多すぎます（本文に , は書けません。全角の、を使ってください）");
        if (record.Count < 3 || !int.TryParse(record.values[2], out var speaker))
            return;
        var name = record.values[0];
        if (name == BoyfriendSpeaker && speaker != BoyfriendId)
            fault($"{BoyfriendSpeaker} の話者番号は {BoyfriendId} です");
        if (name == HeroineSpeaker && speaker != Setting.CharaIdPlayer)
            fault($"{HeroineSpeaker} の話者番号は {Setting.CharaIdPlayer} です");
        if (speaker is not (Setting.CharaIdNone or Setting.CharaIdPlayer) && !lipSync.Contains(speaker))
            fault($"LipSync {speaker},true より前に話者 {speaker} の台詞があります（口が動きません）");
    }

    /// <summary>
    /// His home controller plays what the clip list names: an action, a held group (over a blend, from its way in) or
    /// one of a group's states. A group's own name is no body state, so a pose in no time cannot show it.
    /// </summary>
    private static void CheckBodyAnim(CommandData record, AnimationClipGroupList clips, Action<string> fault)
    {
        if (record.Count < 2)
            return;
        var name = record.values[1];
        var seconds =
            record.Count > 2 && float.TryParse(record.values[2], CultureInfo.InvariantCulture, out var s) ? s : 0;
        if (clips.GetGroupClipParameter(name) is { } group)
        {
            if (name == group.AnimationName && seconds <= 0)
                fault($"「{name}」はまとまりの名前です。0 秒では動きません（秒数を書くか {group.InName} などで）");
        }
        else if (clips.GetActionClipParameter(name) is null)
            fault($"「{name}」という体の動きは {HomeClipListValidator.FilePath} にありません");
    }

    private static AnimationClipGroupList? ReadClips(string path)
    {
        try
        {
            return AnimationClipGroupList.FromBytes(File.ReadAllBytes(path), HomeClipListValidator.FilePath);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The failure of one record's command, or null.</summary>
    private static string? Run(CommandFactory factory, CommandData record)
    {
        try
        {
            var command = factory.Create(record.Type);
            command.GetAssetKeys(record);
            var run = command.RunAsync(record, CancellationToken.None);
            return run.IsFaulted ? run.Exception.InnerException?.Message ?? run.Exception.Message : null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    private sealed class DiscardedTextures : ITextureSettable
    {
        public void SetTexture(Texture2D texture) { }
    }
}
