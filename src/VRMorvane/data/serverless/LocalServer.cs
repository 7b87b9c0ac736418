using CustomDebugLog;
using TavoNetworking;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.MultiMain;
using static VRMorvane.Core.OptionSettings;
using AddBf = VRMorvane.Networking.Api.Game.AddBf;
using BackdoorLogin = VRMorvane.Networking.Api.System.BackdoorLogin;
using ChangeEquip = VRMorvane.Networking.Api.Game.ChangeEquip;
using GetScenarios = VRMorvane.Networking.Api.Game.GetScenarios;
using Home = VRMorvane.Networking.Api.Game.Home;
using InitUser = VRMorvane.Networking.Api.Game.InitUser;
using Login = VRMorvane.Networking.Api.System.Login;
using PlayScenario = VRMorvane.Networking.Api.Game.PlayScenario;

namespace VRMorvane.Serverless;

/// <summary>
/// Answers the game's requests inside the app from the save store and the master tables, and passes every path it
/// does not know to the game server. A reply is the response record the caller handed in, filled in place with the
/// store's own records, after a short wait of game time that keeps the callers as asynchronous as a server would.
/// </summary>
public sealed class LocalServer : Component, IGameManager
{
    private const double ReplyDelaySeconds = 0.010;

    public bool IsInitialized { get; private set; }

    private static LocalDB Db => LocalDB.GetInstance();

    public static LocalServer GetInstance() => Conductor.Manager<LocalServer>();

    public Task Initialize()
    {
        Debug.Log("initialize", "LocalServer", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>
    /// Answers by the request's local path. A handler's writes happen at once, before its wait, so the reply of a later
    /// request sees them. <paramref name="option"/> is not read.
    /// </summary>
    public async Task<TRes> CallApiServerlessAsync<TReq, TRes>(TReq req, TRes res, ApiOption option)
        where TReq : IApiRequest
        where TRes : new()
    {
        var path = req.GetLocalPath();
        Debug.Log("Try load from local server " + path, "---", Debug.AutoColor);
        object answered = path switch
        {
            "system/backdoorlogin" => await ApiBackdoorLoginAsync(
                As<BackdoorLogin.Request>(req),
                As<Login.Response>(res)
            ),
            "game/home" => await ApiHomeAsync(As<Home.Request>(req), As<Home.Response>(res)),
            "tutorial/init" => await ApiTutorialInitAsync(As<InitUser.Request>(req), As<InitUser.Response>(res)),
            "game/bf/add" => await ApiBF_AddAsync(As<AddBf.Request>(req), As<AddBf.Response>(res)),
            "game/bf/change_equip" => await ApiBF_ChangeEquipAsync(
                As<ChangeEquip.Request>(req),
                As<ChangeEquip.Response>(res)
            ),
            "scenario/play" => await ApiScenarioPlay(As<PlayScenario.Request>(req), As<PlayScenario.Response>(res)),
            "scenario/get" => await ApiSceanrioGet(As<GetScenarios.Request>(req), As<GetScenarios.Response>(res)),
            _ => await Online(req, res),
        };
        return (TRes)answered;
    }

    public async Task<Login.Response> ApiBackdoorLoginAsync(BackdoorLogin.Request req, Login.Response res)
    {
        await Reply();
        res.ssk = GameServerSettings.Current.LocalSessionKey;
        res.token = GameServerSettings.Current.LocalAccessToken;
        res.user = Db.user;
        res.player = Db.player;
        return res;
    }

    public async Task<Home.Response> ApiHomeAsync(Home.Request req, Home.Response res)
    {
        await Reply();
        res.user = Db.user;
        res.player = Db.player;
        res.bfs = [.. Db.bfs];
        res.messengers = [];
        res.items = [.. MasterDataUnit.GetItemList(MainSystemRoot.GetCurrentBFId())];
        return res;
    }

    /// <summary>The first player and boyfriend. The names in the request are not kept: they are registered later.</summary>
    public async Task<InitUser.Response> ApiTutorialInitAsync(InitUser.Request req, InitUser.Response res)
    {
        var bfid = req.bfid;
        Db.player.player_id = 1;
        Db.user.player_id = 1;
        Db.AddBf(bfid);
        Db.SaveAll();
        Db.SetOptionData(CurrentOptionItemsParameter);
        ServerlessAnalytics.SetProperty("MakeMorvaneCount", Count(Db.bfs.Count));
        await Reply();
        res.bf = Db.GetBfByBfid(bfid)!;
        res.items = [.. MasterDataUnit.GetItemList(bfid)];
        return res;
    }

    /// <summary>A further boyfriend, or new customisation for one already made; his outfit and names stay.</summary>
    public async Task<AddBf.Response> ApiBF_AddAsync(AddBf.Request req, AddBf.Response res)
    {
        var bf = Db.GetBfByBfid(req.bfid);
        if (bf is null)
        {
            bf = new ModelBoyfriend { bfid = req.bfid };
            Db.bfs.Add(bf);
            ServerlessAnalytics.SetProperty("MakeMorvaneCount", Count(Db.bfs.Count));
        }
        bf.player_id = Db.player.player_id;
        bf.created_at = "";
        bf.serialized_data = req.serialized_data;
        Db.SaveAll();
        await Reply();
        res.bf = bf;
        res.items = [.. MasterDataUnit.GetItemList(bf.bfid)];
        return res;
    }

    public async Task<ChangeEquip.Response> ApiBF_ChangeEquipAsync(ChangeEquip.Request req, ChangeEquip.Response res)
    {
        var bf = Db.GetBfByBfid(req.bfid);
        if (bf is null)
        {
            bf = new ModelBoyfriend { bfid = req.bfid };
            Db.bfs.Add(bf);
        }
        bf.player_id = Db.player.player_id;
        bf.created_at = "";
        bf.serialized_data = req.serialized_data;
        bf.hair = req.hair;
        bf.wearset = req.wearset;
        bf.tops = req.tops;
        bf.bottoms = req.bottoms;
        bf.shoes = req.shoes;
        bf.head_acc = req.head_acc;
        bf.eye_acc = req.eye_acc;
        bf.body_acc = req.body_acc;
        Db.SaveAll();
        await Reply();
        return res;
    }

    /// <summary>Marks the episode or talk read, and moves the current boyfriend's progress when it is a later episode.</summary>
    public async Task<PlayScenario.Response> ApiScenarioPlay(PlayScenario.Request req, PlayScenario.Response res)
    {
        Db.SaveScenarioPlayed(MainSystemRoot.GetCurrentBFId(), req.content_id);
        await Reply();
        res.player = Db.player;
        res.bfs = [.. Db.bfs];
        return res;
    }

    /// <summary>The current boyfriend's episodes, then his talks, each in table order, split by whether they were played.</summary>
    public async Task<GetScenarios.Response> ApiSceanrioGet(GetScenarios.Request req, GetScenarios.Response res)
    {
        var bfid = MainSystemRoot.GetCurrentBFId();
        var ids = MasterDataUnit
            .MakeMainStoryList(row => row.bfid == bfid)
            .Select(row => row.id)
            .Concat(MasterDataUnit.MakeCommunications(row => row.bfid == bfid).Select(row => row.id))
            .ToList();
        await Reply();
        res.playable = [.. ids.Where(id => !IsScenarioPlayd(id))];
        res.played = [.. ids.Where(IsScenarioPlayd)];
        res.unlockable = [];
        return res;
    }

    /// <summary>The sign-in answered without a wait, as an observable. Nothing calls it.</summary>
    public Observable<Login.Response> ApiBackdoorLogin(BackdoorLogin.Request req, Login.Response res)
    {
        res.ssk = GameServerSettings.Current.LocalSessionKey;
        res.token = GameServerSettings.Current.LocalAccessToken;
        Debug.Log("set session key and token", "LocalServer", Debug.AutoColor);
        return Observable.Return(res);
    }

    public bool IsScenarioPlayd(int iID) => Db.scenario_reads?.Contains(iID) == true;

    private static async Task<object> Online<TReq, TRes>(TReq req, TRes res)
        where TReq : IApiRequest
        where TRes : new()
    {
        Debug.LogWarning("invalid case! safety call api on serverless mode");
        return (await ZorbeNetworkManager.GetInstance().CallApiOnline(req, res, 0).FirstAsync())!;
    }

    /// <summary>Game time, checked once a frame: a paused game holds every reply.</summary>
    private static Task Reply() => Wait.Seconds(ReplyDelaySeconds);

    private static T As<T>(object? record) =>
        record is T typed
            ? typed
            : throw new InvalidCastException(
                $"The local server answers this path with {typeof(T).FullName}, not {record?.GetType().FullName}."
            );

    private static string Count(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
