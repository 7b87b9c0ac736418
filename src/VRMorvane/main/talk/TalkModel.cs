using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>One talk of the scenario list, joined with its master row.</summary>
public sealed class TalkModel
{
    public const string MissingCategoryError = "指定されたカテゴリーが見つからない";

    public TalkModel(int id, int bfid, string title, string category, bool played)
    {
        Id = id;
        BFId = bfid;
        Title = title;
        Category = category;
        Played = played;
    }

    public TalkModel(ModelMasterCommunication row, bool played)
        : this(row.id, row.bfid, row.title, ToTalkCategory(row.category), played) { }

    public int Id { get; }
    public int BFId { get; }
    public string Title { get; }

    /// <summary>The category's title, as the filter compares it.</summary>
    public string Category { get; }

    /// <summary>Listed as played by the reply, or played on the page since.</summary>
    public bool Played { get; set; }

    /// <summary>
    /// The talks among the reply's ids, playable ones first and then played ones, sorted by id. An id with no talk row
    /// (an episode's, say) is left out; an id in both arrays gives two records.
    /// </summary>
    public static List<TalkModel> Create(IEnumerable<int> playable, IEnumerable<int> played)
    {
        var rows = ZorbeMasterManager.GetInstance().communication ?? [];
        var talks = new List<TalkModel>();
        foreach (var (ids, isPlayed) in new[] { (playable, false), (played, true) })
        foreach (var id in ids)
            if (rows.Find(row => row.id == id) is { } row)
                talks.Add(new TalkModel(row, isPlayed));
        talks.Sort(static (a, b) => a.Id - b.Id);
        return talks;
    }

    public static string ToTalkCategory(int category)
    {
        var rows = ZorbeMasterManager.GetInstance().talkCategory ?? [];
        if (rows.Find(row => row.category_id == category) is { } row)
            return row.category_title;
        SystemLog.Error(MissingCategoryError);
        return "";
    }
}
