using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Networking;

namespace VRMorvane.Data;

/// <summary>
/// The thirteen master tables in memory, fetched once at start and kept for the run. Each list is the table's rows in
/// file order; a load replaces lists whole and never changes them in place.
/// </summary>
public sealed class ZorbeMasterManager : Component, IGameManager
{
    /// <summary>The file names of the tables, in the order they are fetched.</summary>
    public static readonly IReadOnlyList<string> TableNames =
    [
        "Category",
        "TalkCategory",
        "CharacterCustom",
        "Color",
        "CommunicationList",
        "CostumeSet",
        "InitialItem",
        "Item",
        "Item_Tag",
        "MainStoryChapter",
        "MainStoryList",
        "MessengerList",
        "Version",
    ];

    public List<ModelMasterCategory>? category;
    public List<ModelMasterTalkCategory>? talkCategory;
    public List<ModelMasterItem>? item;
    public List<ModelMasterMainStoryChapter>? mainStoryChapter;
    public List<ModelMasterMainStoryList>? mainStoryList;
    public List<ModelMasterMessenger>? messenger;
    public List<ModelMasterCommunication>? communication;
    public List<ModelMasterItemTag>? itemTag;
    public List<ModelMasterColor>? color;
    public List<ModelMasterCostumeSet>? costumeSet;
    public List<ModelMasterCharacterCustom>? characterCustom;
    public List<ModelMasterInitialItem>? initialItems;
    public List<ModelMasterVersion>? version;

    /// <summary>True once every table has arrived and been read.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The tables whose transfer failed in the last load. Such a table is not read (an error page is no table): it keeps
    /// its earlier rows, or none, and the first-loading screen reports the failure.
    /// </summary>
    public IReadOnlyList<string> FailedTables { get; private set; } = [];

    public bool HasLoadFailure => FailedTables.Count > 0;

    /// <summary>Where the tables come from; when unset, the source the host provided to the game loop.</summary>
    public IMasterTableSource? Source { get; set; }

    /// <summary>The build profile, a build-time constant that picks the storage folder.</summary>
    public string BuildProfile { get; set; } = "Production";

    /// <summary>The version text the Version table is compared with.</summary>
    public string ClientVersion { get; set; } = ApplicationVersion.Text;

    /// <summary>The storage folder of the build profile.</summary>
    public string GetProfileTypePath => ProfileFolder(BuildProfile);

    public static ZorbeMasterManager GetInstance() => Conductor.Manager<ZorbeMasterManager>();

    /// <summary>"Production" and "Staging" have folders of their own; every other profile reads "Develop".</summary>
    public static string ProfileFolder(string profile) =>
        profile switch
        {
            "Production" => "Production",
            "Staging" => "Staging",
            _ => "Develop",
        };

    /// <summary>The address of a table under the master-data base address, which ends in "/".</summary>
    public static string TableAddress(string baseAddress, string profileFolder, string tableName) =>
        $"{baseAddress}{profileFolder}/{tableName}.csv";

    /// <summary>Loads every table. A row that cannot be read fails the task; a failed transfer does not (see <see cref="FailedTables"/>).</summary>
    public async Task Initialize()
    {
        Debug.Log("initialize", "MasterManager", Debug.AutoColor);
        await LoadAsync();
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>
    /// The tables as the game server's master-data request gives them, in place of the files; the start does not use
    /// it. The initial items and the version are not part of that reply and stay as they were. A failed request
    /// changes nothing.
    /// </summary>
    public async Task InitMasterWithApi()
    {
        Networking.Api.System.MasterData.Response reply;
        try
        {
            reply = await ApiFactory.CreateMasterDataApi().Call().FirstAsync();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.Log(exception.Message, "MasterManager", Debug.AutoColor);
            return;
        }
        category = reply.Category;
        talkCategory = reply.TalkCategory;
        item = reply.Item;
        mainStoryChapter = reply.MainStoryChapter;
        mainStoryList = reply.MainStoryList;
        messenger = reply.MessengerList;
        communication = reply.CommunicationList;
        itemTag = reply.Item_Tag;
        color = reply.Color;
        costumeSet = reply.CostumeSet;
        characterCustom = reply.CharacterCustom;
        IsInitialized = true;
    }

    private async Task LoadAsync()
    {
        var source =
            Source
            ?? GameLoop.Current.Find<IMasterTableSource>()
            ?? throw new InvalidOperationException("マスターデータの取得先がありません");
        var failed = new List<string>();
        // One after another, each stored as soon as it has arrived.
        category = await Fetch(source, "Category", category, failed);
        talkCategory = await Fetch(source, "TalkCategory", talkCategory, failed);
        characterCustom = await Fetch(source, "CharacterCustom", characterCustom, failed);
        color = await Fetch(source, "Color", color, failed);
        communication = await Fetch(source, "CommunicationList", communication, failed);
        costumeSet = await Fetch(source, "CostumeSet", costumeSet, failed);
        initialItems = await Fetch(source, "InitialItem", initialItems, failed);
        item = await Fetch(source, "Item", item, failed);
        itemTag = await Fetch(source, "Item_Tag", itemTag, failed);
        mainStoryChapter = await Fetch(source, "MainStoryChapter", mainStoryChapter, failed);
        mainStoryList = await Fetch(source, "MainStoryList", mainStoryList, failed);
        messenger = await Fetch(source, "MessengerList", messenger, failed);
        version = await Fetch(source, "Version", version, failed);
        FailedTables = failed;
        CheckDuplicateItems(item);
        IsValidVersion();
        IsInitialized = failed.Count == 0;
    }

    private static async Task<List<T>> Fetch<T>(
        IMasterTableSource source,
        string tableName,
        List<T>? previous,
        List<string> failed
    )
        where T : ICsvDeserializable, new()
    {
        Debug.Log(source.AddressOf(tableName), "---", Debug.AutoColor);
        var response = await source.FetchAsync(tableName);
        if (!response.Succeeded)
        {
            Debug.LogError($"マスターデータ {tableName} を取得できませんでした: {response.Error}");
            failed.Add(tableName);
            return previous ?? [];
        }
        Debug.Log(response.Text, "---", Debug.AutoColor);
        return MasterTableReader.Parse<T>(tableName, response.Text);
    }

    /// <summary>Both rows of a pair stay, so a lookup by uid finds the earlier.</summary>
    private static void CheckDuplicateItems(List<ModelMasterItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        for (var j = i + 1; j < items.Count; j++)
            if (items[i].item_uid == items[j].item_uid)
                Debug.LogError($"アイテムの多重登録：{items[i].item_uid}={items[i].asset_path}/{items[j].asset_path}");
    }

    /// <summary>The outcome is only logged: a mismatch does not stop the game.</summary>
    private bool IsValidVersion()
    {
        if (version is not [var first, ..])
        {
            Debug.Log("Version Check failed.", "---", Debug.AutoColor);
            return false;
        }
        if (first.version == ClientVersion)
            return true;
        Debug.Log(
            $"Version Check failed. server required : {first.version} Client Build Version : {ClientVersion}",
            "---",
            Debug.AutoColor
        );
        return false;
    }
}
