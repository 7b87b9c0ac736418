/*
 * Finds faults in chat scripts at content-build time and returns them as a list. The instance
 * method looks for the fallback script and passes each JSON file's text to the static overload,
 * which does the real checking. That overload reads the rows, then walks them once as a state
 * machine: a Place value, a label count and a branch number record where the earlier rows left a
 * choice group, and each row is judged against them. The walk goes on after a faulty row, so one
 * run can report several.
 */
using System.Text;
using System.Text.Json;
using static VRMorvane.Messenger.MessengerScenarioData;

namespace VRMorvane.Messenger;

/// <summary>
/// The rules a writer's chat scripts keep for the players to play them: each reads as a chat, speakers and stamps
/// exist, and every choice group has two or three labelled choices, each branch closed, the group ended, none inside
/// another. A fault stops the content build at the script's row.
/// </summary>
public sealed class ChatScriptValidator : IContentValidator
{
    /// <summary>Where the scripts lie under the content folder.</summary>
    public const string ScriptsFolder = "resources/" + Folder;

    /// <summary>The script a chat without a master row falls back to, which must therefore ship.</summary>
    public const string FallbackScript = "Kairi_0-1";

    /// <summary>
    /// The highest speaker id; ids start at 1, and the chat build indexes its icons with charaId -
    /// 1.
    /// </summary>
    private const int Boyfriends = 4;

    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var folder = Path.Combine(check.Root, ScriptsFolder);
        if (!Directory.Exists(folder))
            return [];
        var errors = new List<ContentError>();
        if (!File.Exists(Path.Combine(folder, FallbackScript + ".json")))
            errors.Add(
                new ContentError(
                    ScriptsFolder,
                    0,
                    $"{FallbackScript}.json がありません（行のないチャットの代わりに読まれます）"
                )
            );
        // The file system promises no order, so the ordinal sort keeps the error list the same
        // from run to run.
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
            errors.AddRange(Validate(ScriptsFolder + Path.GetFileName(path), File.ReadAllText(path)));
        return errors;
    }

    /// <summary>Every fault of one script, each at the line its row starts on.</summary>
    public static List<ContentError> Validate(string file, string text)
    {
        var errors = new List<ContentError>();
        MessengerJsonData script;
        try
        {
            // The row classes hold public fields, which the serializer ignores without
            // IncludeFields. A file holding only the JSON word null counts as an empty script.
            script =
                JsonSerializer.Deserialize<MessengerJsonData>(text, new JsonSerializerOptions { IncludeFields = true })
                ?? new MessengerJsonData();
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0, hence the + 1. There are no rows to walk, so this is the
            // file's only error.
            errors.Add(
                new ContentError(
                    file,
                    (int)(exception.LineNumber ?? 0) + 1,
                    "チャットとして読めません: " + exception.Message
                )
            );
            return errors;
        }
        var lines = RowLines(text);
        // The labels announced so far in the current group, and below it the number of the last
        // branch started, 0 before the first.
        var labels = 0;
        var branch = 0;
        var state = Place.Talk;
        for (var i = 0; i < script.MessageData.Count; i++)
        {
            var row = script.MessageData[i];
            // Row i is reported at lines[i], or at 0 when no line was found for it.
            void Fault(string message) => errors.Add(new ContentError(file, i < lines.Count ? lines[i] : 0, message));

            switch ((CmdType)row.type)
            {
                // The heroine's own lines go to the next case, as their charaId is not used. The
                // chat build would read an id below 1 as 1 with a warning; here it is an error.
                case CmdType.Take when row.isHeroine != 1:
                case CmdType.Stamp:
                    if (row.charaId is < 1 or > Boyfriends)
                        Fault($"charaId {row.charaId} は 1〜{Boyfriends} ではありません");
                    if (
                        row.type == (int)CmdType.Stamp
                        && (row.stampId < 0 || row.stampId >= MessengerPictures.Stamps.Count)
                    )
                        Fault($"stampId {row.stampId} のスタンプはありません");
                    // Talk may stand outside a group or inside an open branch; elsewhere it would
                    // belong to no choice.
                    if (state is Place.Labels or Place.BetweenBranches)
                        Fault("選択肢のグループの枝の外に行があります");
                    break;
                case CmdType.Take:
                    if (state is Place.Labels or Place.BetweenBranches)
                        Fault("選択肢のグループの枝の外に行があります");
                    break;
                // The counters restart even after a fault, so the rows that follow are judged
                // against the new group.
                case CmdType.Select1:
                    if (state != Place.Talk)
                        Fault("選択肢のグループの中に別のグループがあります");
                    (state, labels, branch) = (Place.Labels, 1, 0);
                    break;
                case CmdType.Select2 or CmdType.Select3:
                    // The labels already seen must match: Select2 needs 5 - 4 = 1 and Select3
                    // needs 6 - 4 = 2.
                    if (state != Place.Labels || labels != row.type - (int)CmdType.Select1)
                        Fault($"選択肢 {row.type - (int)CmdType.Select1 + 1} の見出しが順に並んでいません");
                    else
                        labels++;
                    break;
                case CmdType.System:
                    var sub = (CmdSubType)row.sub;
                    if (sub is >= CmdSubType.Select1Start and <= CmdSubType.Select3Start)
                    {
                        // Select2Start gives 3 - 2 + 1 = 2, which needs branch 1 started last and
                        // closed, and at least two labels.
                        var k = sub - CmdSubType.Select1Start + 1;
                        if (state is not (Place.Labels or Place.BetweenBranches) || k != branch + 1 || k > labels)
                            Fault($"枝 {k} の始まりが見出しや前の枝の後にありません");
                        // The state is Labels only at the group's first branch, so a group with
                        // one label is reported once.
                        if (state == Place.Labels && labels < 2)
                            Fault("選択肢は二つか三つです");
                        (state, branch) = (Place.Branch, k);
                    }
                    else if (sub == CmdSubType.SelectGroupClose)
                    {
                        if (state != Place.Branch)
                            Fault("閉じる枝がありません");
                        state = Place.BetweenBranches;
                    }
                    else if (sub == CmdSubType.SelectFinish)
                    {
                        // Three labels but only two branches leave branch at 2 and labels at 3,
                        // which is a fault.
                        if (state != Place.BetweenBranches || branch != labels)
                            Fault("グループの終わりの前に、閉じていない枝か始まっていない枝があります");
                        state = Place.Talk;
                    }
                    else if (sub is not (CmdSubType.Start or >= CmdSubType.RootEnd1 and <= CmdSubType.End))
                        Fault($"sub {row.sub} はありません");
                    // Sub 1 and subs 7 to 10 leave the state alone, as the chat build makes no row
                    // from them.
                    break;
                // The chat build passes over an unknown type silently, so this is where it shows.
                default:
                    Fault($"type {row.type} はありません");
                    break;
            }
        }
        // No single row is at fault when the script runs out inside a group, so the last row's
        // line is given.
        if (state != Place.Talk)
            errors.Add(new ContentError(file, lines.Count > 0 ? lines[^1] : 0, "選択肢のグループが終わらないままです"));
        return errors;
    }

    /// <summary>The line of the file on which each row of the rows' array starts.</summary>
    private static List<int> RowLines(string text)
    {
        // TokenStartIndex is a byte offset, so newlines are counted in the UTF-8 bytes and not in
        // the string, where Japanese text would shift them.
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        var starts = new List<int>();
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.StartObject && reader.CurrentDepth == 2)
                starts.Add(1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'));
        }
        return starts;
    }

    /// <summary>
    /// A sound group goes from Talk to Labels, then alternates Branch and BetweenBranches, and
    /// returns to Talk at SelectFinish.
    /// </summary>
    private enum Place
    {
        Talk,
        Labels,
        Branch,
        BetweenBranches,
    }
}
