namespace VRMorvane.Adv;

/// <summary>The eighteen name lists of the episode by kind, turning the ids written in scripts into keys and values.</summary>
public sealed class FileNameCreator
{
    private readonly Dictionary<ResourceType, FileNameListLoader> scriptNames = [];
    private IReadOnlyList<CharaName>? charaNames;

    public static IReadOnlyList<string> GetDownLoadFileName() =>
        [.. CommandNameTSV.Lists.Select(static list => list.Name)];

    /// <summary>Builds every list from the text that <paramref name="load"/> gives for its asset name, in load order.</summary>
    /// <exception cref="InvalidOperationException">A list is missing.</exception>
    /// <exception cref="AdvFormatException">A list has an id twice.</exception>
    public static async Task<FileNameCreator> Create(Func<string, Task<string?>> load)
    {
        var creator = new FileNameCreator();
        foreach (var (kind, name) in CommandNameTSV.Lists)
            creator.Add(kind, name, await load(name));
        return creator;
    }

    /// <summary>The same from texts at hand; a list the function does not know is missing.</summary>
    public static FileNameCreator FromTexts(Func<string, string?> read)
    {
        var creator = new FileNameCreator();
        foreach (var (kind, name) in CommandNameTSV.Lists)
            creator.Add(kind, name, read(name));
        return creator;
    }

    private void Add(ResourceType kind, string name, string? text)
    {
        if (text is null)
            throw new InvalidOperationException($"名前リスト「{name}」を読み込めませんでした。");
        try
        {
            scriptNames.Add(kind, new FileNameListLoader(text));
        }
        catch (AdvFormatException duplicate)
        {
            throw new AdvFormatException(duplicate.Line, $"{name}: {duplicate.Message}");
        }
    }

    public string GetFileName(ResourceType type, string id) => GetOption(type, 0, id);

    public string GetOption(ResourceType type, int n, string id) =>
        scriptNames.TryGetValue(type, out var list)
        && list.Dictionary.TryGetValue(id, out var values)
        && n >= 0
        && n < values.Count
            ? values[n]
            : "";

    public bool ExistsFileName(ResourceType type, string id) =>
        scriptNames.TryGetValue(type, out var list) && list.Dictionary.ContainsKey(id);

    /// <summary>The ids of one list, for checks that walk a whole list.</summary>
    public IEnumerable<string> Ids(ResourceType type) =>
        scriptNames.TryGetValue(type, out var list) ? list.Dictionary.Keys : [];

    /// <summary>
    /// The nine characters' names, the list index being the character id; read once from the character list, since
    /// the lists do not change while the game runs.
    /// </summary>
    public IReadOnlyList<CharaName> CharaNames =>
        charaNames ??= [
            .. new CharaFileNameReferencer(this)
                .FileNameMaps.OrderBy(static row => row.Key)
                .Select(static row => new CharaName(row.Value.FamilyName, row.Value.LastName)),
        ];
}
