using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using static VRMorvane.Core.OptionSettings;

namespace VRMorvane.Serverless;

/// <summary>
/// The local save store: every table the game keeps between runs, held as plain records and stored as one XML text per
/// table in the preference store. A table is written whole, and the store flushed, each time it is committed. Callers
/// change the records in place through the references they are given; the store never copies one. It starts before the
/// audio managers, whose volumes it restores.
/// </summary>
public sealed class LocalDB : Component, IGameManager
{
    public const string LocalDBKeyBf = "localdbppkey_bf";
    public const string LocalDBKeyCoorde = "localdbppkey_coorde";
    public const string LocalDBKeyPlayer = "localdbppkey_player";
    public const string LocalDBKeyUser = "localdbppkey_user";
    public const string LocalDBKeyScenario_Read = "localdbppkey_scenario_read";
    public const string LocalDBKeyScenario_Progress = "localdbppkey_scenario_progress";
    public const string LocalDBKeyOptionData = "localdbppkey_option_data";
    public const string LocalDBKeyTutorial_Read = "localdbppkey_tutorial_read";

    private const int BoyfriendCount = 4;

    // Each initial value also names the type that its table is read back as.
    public List<ModelBoyfriend> bfs = [];
    public List<ModelCoordinate> coordinates = [];
    public ModelPlayer player = new();
    public ModelUser user = new();
    public List<int> scenario_reads = [];
    public List<int> scenario_progress = [];
    public OptionItemsParameter option_data = new();
    public List<int> tutorial_reads = [];

    /// <summary>Per boyfriend (index bfid - 1): whether his home introduction played in this run. Never stored.</summary>
    public readonly bool[] homeIntroduction = new bool[BoyfriendCount];

    public bool IsInitialized { get; private set; }

    private static PreferenceStore Preferences => GameLoop.Current.Require<PreferenceStore>();

    /// <summary>The instance held by the manager registry.</summary>
    public static LocalDB GetInstance() => Conductor.Manager<LocalDB>();

    public Task Initialize()
    {
        Debug.Log("initialize", "LocalDB", Debug.AutoColor);
        bfs = RestoreDb(bfs, LocalDBKeyBf);
        coordinates = RestoreDb(coordinates, LocalDBKeyCoorde);
        player = RestoreDb(player, LocalDBKeyPlayer);
        user = RestoreDb(user, LocalDBKeyUser);
        scenario_reads = RestoreDb(scenario_reads, LocalDBKeyScenario_Read);
        scenario_progress = RestoreDb(scenario_progress, LocalDBKeyScenario_Progress);
        option_data = RestoreDb(option_data, LocalDBKeyOptionData);
        tutorial_reads = RestoreDb(tutorial_reads, LocalDBKeyTutorial_Read);

        // Nothing stored, or a record without a size: the settings store's defaults stand in.
        if (option_data.ScreenWidth == 0 || option_data.ScreenHeight == 0)
            option_data = CurrentOptionItemsParameter;
        UpdateCurrentOptionItemsParameter(option_data, true);
        ServerlessAnalytics.SetProperty("Quality", option_data.Quality.ToString());

        Tools.Debug.DebugOptionSet.Current.ResetTutorialAction.Add(ResetTutorialReads);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>Commits every table in one flush, so that a kill leaves all of them or none.</summary>
    public void SaveAll()
    {
        Debug.Log("SAVE ALL!", "---", Debug.AutoColor);
        Store(bfs, LocalDBKeyBf);
        Store(coordinates, LocalDBKeyCoorde);
        Store(player, LocalDBKeyPlayer);
        Store(user, LocalDBKeyUser);
        Store(scenario_reads, LocalDBKeyScenario_Read);
        Store(scenario_progress, LocalDBKeyScenario_Progress);
        Store(option_data, LocalDBKeyOptionData);
        Store(tutorial_reads, LocalDBKeyTutorial_Read);
        Preferences.Save();
    }

    /// <summary>Empties every stored table and the names in memory; the lists stay, so a later commit writes them again.</summary>
    public void ClearDb()
    {
        Debug.Log("CLEAR DB", "---", Debug.AutoColor);
        foreach (var key in Keys)
            Preferences.SetString(key, "");
        user.uuid = "";
        user.created_at = "";
        player.family_name = "";
        player.first_name = "";
        player.aas_version = "";
        Preferences.Save();
    }

    /// <summary>Stores the table's whole text under the key and flushes the preference store.</summary>
    public void CommitDb(object obj, string key)
    {
        Store(obj, key);
        Preferences.Save();
    }

    /// <summary>
    /// The table as stored under the key, or <paramref name="obj"/> when nothing is. A text that cannot be read is
    /// moved to a key of its own, so that it is not lost, and the table keeps <paramref name="obj"/>.
    /// </summary>
    public T RestoreDb<T>(T obj, string key)
        where T : class
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return obj;
        try
        {
            if (TableXml.Read(obj.GetType(), text) is T restored)
                return restored;
            throw new InvalidOperationException("the text holds no record");
        }
        catch (InvalidOperationException exception)
        {
            var aside = KeepUnreadable(key, text);
            Debug.LogWarning(
                $"保存データ {key} を読み込めませんでした（{exception.InnerException?.Message ?? exception.Message}）。"
                    + $"初期値で始め、元のデータは {aside} に残しました。"
            );
            return obj;
        }
    }

    public ModelBoyfriend? GetBfByBfid(int bfid) => bfs.Find(bf => bf.bfid == bfid);

    /// <summary>Not committed.</summary>
    public void AddBf(int bfid)
    {
        if (GetBfByBfid(bfid) is null)
            bfs.Add(new ModelBoyfriend { bfid = bfid });
    }

    public ModelCoordinate? GetModelCoordinate(int bfid, int slotNum) =>
        coordinates.Find(slot => slot.bfid == bfid && slot.slot_num == slotNum);

    /// <summary>Not committed.</summary>
    public void AddCoordinateSlot(int bfid, int slot)
    {
        if (GetModelCoordinate(bfid, slot) is null)
            coordinates.Add(new ModelCoordinate { bfid = bfid, slot_num = slot });
    }

    /// <summary>Not committed: the caller follows with <see cref="SaveCoordeInfo"/>.</summary>
    public void SetCoordinate(int bfid, int slotNum, Coordinate coordinate)
    {
        AddCoordinateSlot(bfid, slotNum);
        GetModelCoordinate(bfid, slotNum)!.SetCoordinate(coordinate);
    }

    /// <summary>False when the episode was already read. Not committed.</summary>
    public bool AddSenarioReads(int iScenario_id)
    {
        scenario_reads ??= [];
        if (scenario_reads.Contains(iScenario_id))
            return false;
        scenario_reads.Add(iScenario_id);
        ServerlessAnalytics.SetProperty("SenarioReadCount", scenario_reads.Count.ToString(Invariant));
        return true;
    }

    public void SaveScenarioReads() => CommitDb(scenario_reads, LocalDBKeyScenario_Read);

    /// <summary>
    /// Takes the episode as read and moves the boyfriend's progress up to it, committing both at once, so that a stop
    /// between the two cannot keep the one without the other.
    /// </summary>
    public void SaveScenarioPlayed(int iBfID, int iScenario_id)
    {
        AddSenarioReads(iScenario_id);
        Store(scenario_reads, LocalDBKeyScenario_Read);
        // The progress commits the pending reads with it when it moves; otherwise the reads go alone.
        if (!SetScenarioProgress(iBfID, iScenario_id))
            Preferences.Save();
    }

    /// <summary>One empty slot (-1) per boyfriend. Not committed.</summary>
    public void InitScenarioProgress() => scenario_progress = [.. Enumerable.Repeat(-1, BoyfriendCount)];

    /// <summary>The furthest main-story episode played with the boyfriend, or null.</summary>
    public ModelMasterMainStoryList? GetScenarioProgress(int iBfID)
    {
        if (iBfID is < 1 or > BoyfriendCount)
            return null;
        EnsureScenarioProgress();
        var id = scenario_progress[iBfID - 1];
        return ZorbeMasterManager.GetInstance().mainStoryList?.Find(row => row.id == id);
    }

    /// <summary>Moves the boyfriend's progress up to a main-story episode above it, and commits; false when nothing changes.</summary>
    public bool SetScenarioProgress(int iBfID, int id)
    {
        if (iBfID is < 1 or > BoyfriendCount)
            return false;
        EnsureScenarioProgress();
        if (ZorbeMasterManager.GetInstance().mainStoryList?.Find(row => row.id == id) is null)
            return false;
        if (scenario_progress[iBfID - 1] >= id)
            return false;
        scenario_progress[iBfID - 1] = id;
        CommitDb(scenario_progress, LocalDBKeyScenario_Progress);
        ServerlessAnalytics.SetProperty("SenarioReadProgress_" + iBfID.ToString(Invariant), id.ToString(Invariant));
        return true;
    }

    /// <summary>Takes a tutorial type's number. Not committed.</summary>
    public void AddTutorialRead(int type)
    {
        if (!tutorial_reads.Contains(type))
            tutorial_reads.Add(type);
    }

    public bool IsReadTutorial(int type) => tutorial_reads.Contains(type);

    /// <summary>Keeps the record as the stored settings, and reports its quality.</summary>
    public void SetOptionData(OptionItemsParameter param)
    {
        option_data = param;
        CommitDb(option_data, LocalDBKeyOptionData);
        ServerlessAnalytics.SetProperty("Quality", param.Quality.ToString());
    }

    /// <summary>Not committed: the caller follows with <see cref="SavePlayerInfo"/>.</summary>
    public string GetAasVersion() => player.aas_version;

    public void SetAasVersion(string version) => player.aas_version = version;

    public void SavePlayerInfo() => CommitDb(player, LocalDBKeyPlayer);

    public void SaveBfInfo() => CommitDb(bfs, LocalDBKeyBf);

    public void SaveUser() => CommitDb(user, LocalDBKeyUser);

    public void SaveCoordeInfo() => CommitDb(coordinates, LocalDBKeyCoorde);

    public void SaveTutorial() => CommitDb(tutorial_reads, LocalDBKeyTutorial_Read);

    /// <summary>The debug options' tutorial reset: forgets every tutorial shown and stores the empty list.</summary>
    public void ResetTutorialReads()
    {
        tutorial_reads.Clear();
        Preferences.SetString(LocalDBKeyTutorial_Read, "");
        SaveTutorial();
    }

    public bool GetHomeIntroduction(int bfid) => homeIntroduction[bfid - 1];

    public void SetPlayedHomeIntroduction(int bfid) => homeIntroduction[bfid - 1] = true;

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    private static IEnumerable<string> Keys =>
        [
            LocalDBKeyBf,
            LocalDBKeyCoorde,
            LocalDBKeyPlayer,
            LocalDBKeyUser,
            LocalDBKeyScenario_Read,
            LocalDBKeyScenario_Progress,
            LocalDBKeyOptionData,
            LocalDBKeyTutorial_Read,
        ];

    private static void Store(object table, string key) => Preferences.SetString(key, TableXml.Write(table));

    /// <summary>Moves an unreadable text to the first free key beside its own, and returns that key.</summary>
    private static string KeepUnreadable(string key, string text)
    {
        var aside = key + ".unreadable";
        for (var counter = 2; Preferences.Has(aside); counter++)
            aside = $"{key}.unreadable-{counter}";
        Preferences.SetString(aside, text);
        Preferences.Delete(key);
        Preferences.Save();
        return aside;
    }

    private void EnsureScenarioProgress()
    {
        if (scenario_progress is null || scenario_progress.Count <= BoyfriendCount - 1)
            InitScenarioProgress();
    }
}
