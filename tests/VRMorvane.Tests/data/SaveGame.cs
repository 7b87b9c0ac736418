using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Networking.Sns;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;

namespace VRMorvane.Tests.Data;

/// <summary>
/// The data managers of one run on a manual clock, over a data folder of their own: the registry with analytics, the
/// save store, the local server, the network and sign-in managers and the master tables. Every log line is kept.
/// </summary>
internal sealed class SaveGame : IDisposable
{
    private readonly bool _ownsFolder;

    public SaveGame(Action<GameLoop>? provide = null)
        : this(null, provide, ownsFolder: true) { }

    private SaveGame(string? folder, Action<GameLoop>? provide, bool ownsFolder)
    {
        _ownsFolder = ownsFolder;
        Folder = folder ?? Directory.CreateTempSubdirectory("vrmorvane-save-").FullName;
        Test.Loop.Logged += Lines.Add;
        Preferences = Test.Loop.Provide(PreferenceStore.Open(PreferencePath));
        Test.Loop.Provide(CredentialStore.Open(Path.Combine(Folder, "credentials.json")));
        Test.Loop.Provide<IAnalyticsService>(Analytics);
        Test.Loop.Provide<IMasterTableSource>(new MasterTablesInMemory());
        provide?.Invoke(Test.Loop);

        SceneObject[] managers =
        [
            Manager<AnalyticsManager>(),
            Manager<LocalDB>(),
            Manager<LocalServer>(),
            Manager<ZorbeNetworkManager>(),
            Manager<SnsManager>(),
            Manager<ZorbeMasterManager>(),
        ];
        World.Register(
            "Boot",
            () =>
                [
                    new SceneObject(nameof(Conductor))
                        .With(new Conductor { ManagerObjects = managers })
                        .Children(managers),
                ]
        );
        World.LoadScene("Boot");
        Test.Finish(Conductor.WaitForInitializationAsync());
    }

    public string Folder { get; }

    public string PreferencePath => Path.Combine(Folder, "preferences.db");

    public TestLoop Test { get; } = new();

    public List<LogEntry> Lines { get; } = [];

    public RecordingAnalytics Analytics { get; } = new();

    public PreferenceStore Preferences { get; }

    public LocalDB Db => LocalDB.GetInstance();

    public LocalServer Server => LocalServer.GetInstance();

    public ZorbeNetworkManager Network => ZorbeNetworkManager.GetInstance();

    public SnsManager Sns => Conductor.Instance!.GetManager<SnsManager>();

    public ZorbeMasterManager Master => ZorbeMasterManager.GetInstance();

    /// <summary>Ends this run, as the program would at exit, and starts the next on the same folder, which it then owns.</summary>
    public SaveGame Restart(Action<GameLoop>? provide = null)
    {
        Test.Dispose();
        return new SaveGame(Folder, provide, _ownsFolder);
    }

    /// <summary>A run on a folder that the caller filled and removes.</summary>
    public static SaveGame On(string folder, Action<GameLoop>? provide = null) =>
        new(folder, provide, ownsFolder: false);

    /// <summary>Gives the current boyfriend and a few rows of his episodes, talks and items.</summary>
    public void ChooseBoyfriend(int bfid)
    {
        Preferences.SetInt("PlayChara", bfid);
        Master.mainStoryList =
        [
            new ModelMasterMainStoryList { id = 101, bfid = 1 },
            new ModelMasterMainStoryList { id = 105, bfid = 2 },
            new ModelMasterMainStoryList { id = 110, bfid = 2 },
        ];
        Master.communication =
        [
            new ModelMasterCommunication { id = 12, bfid = 2 },
            new ModelMasterCommunication { id = 13, bfid = 2 },
            new ModelMasterCommunication { id = 14, bfid = 3 },
        ];
        Master.item =
        [
            new ModelMasterItem
            {
                id = 1,
                bfid = 1,
                item_uid = 1001,
            },
            new ModelMasterItem
            {
                id = 2,
                bfid = 2,
                item_uid = 2001,
            },
            new ModelMasterItem
            {
                id = 3,
                bfid = 2,
                item_uid = 2002,
            },
        ];
    }

    public void Dispose()
    {
        Test.Dispose();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }

    private static SceneObject Manager<T>()
        where T : Component, IGameManager, new() => new SceneObject(typeof(T).Name).With(new T());
}
