using System.Text.Json;

namespace VRMorvane.Scenario;

/// <summary>Makes command lists from a script's plain text or its JSON form.</summary>
public static class CommandDataListUtility
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static ICommandDataList CreateCommandDataListFromScript(string text) => ParseScript(text, null);

    /// <summary>
    /// The plain-text reader. Blank lines and lines that start with "#" are skipped, so ids count the kept lines.
    /// When <paramref name="sourceLines"/> is given it receives the 1-based line of each record, for the script check.
    /// </summary>
    public static CommandDataList ParseScript(string text, List<int>? sourceLines)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n', '\r');
        var records = new List<CommandData>(lines.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0 || line[0] == '#')
                continue;
            records.Add(CreateCommandData(line, records.Count));
            sourceLines?.Add(i + 1);
        }
        return new CommandDataList([.. records]);
    }

    /// <summary>Not sorted: the array must already be in ascending id order, or be sorted before use.</summary>
    public static ICommandDataList CreateCommandDataListFromJson(string json)
    {
        var list = JsonSerializer.Deserialize<CommandDataList>(json, Json) ?? new CommandDataList();
        list.commands ??= [];
        foreach (var command in list.commands)
        {
            command.values ??= [];
            command.OnAfterRead();
        }
        return list;
    }

    public static string ToJson(CommandDataList list)
    {
        foreach (var command in list.commands)
            command.OnBeforeWrite();
        return JsonSerializer.Serialize(list, Json);
    }

    /// <summary>
    /// One line: the type name, one ASCII space, then the arguments split at commas. What follows a second space is
    /// dropped, so texts write spaces as ideographic ones. "\n" written as two characters becomes a line feed.
    /// </summary>
    public static CommandData CreateCommandData(string line, int id)
    {
        var fields = line.Split(' ');
        var values = fields.Length < 2 ? [] : fields[1].Split(',');
        for (var i = 0; i < values.Length; i++)
            values[i] = values[i].Replace("\\n", "\n");
        return new CommandData(id, fields[0], values);
    }
}
