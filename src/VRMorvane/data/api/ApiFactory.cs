/*
 * Builds the request objects for the game's endpoints; nothing is sent until the caller invokes
 * Call on the result. Each method goes through Create, which constructs and initialises the
 * object, and then copies its arguments into the fields of Request; the methods without arguments
 * return what Create gives. Arguments go in as given, with no check for range or null. The class
 * keeps no state, so each call yields a separate object.
 */
using VRMorvane.Chara;
using VRMorvane.Networking.Api;

namespace VRMorvane.Networking;

/// <summary>Makes each API object with fresh records and its request fields filled from the arguments.</summary>
public static class ApiFactory
{
    public enum ApiList
    {
        TestApi = 0,
    }

    /// <summary>A new API object after <see cref="TavoNetworking.IApiBase.Init"/>.</summary>
    public static T Create<T>()
        where T : TavoNetworking.IApiBase, new()
    {
        var api = new T();
        // Init has to run before Request is touched: the factory methods write their fields
        // straight after Create returns. An API object made with a bare new skips this step.
        api.Init();
        return api;
    }

    public static Api.System.LoginApi CreateLoginApi(string token, string sns)
    {
        var api = Create<Api.System.LoginApi>();
        api.Request.sns = sns;
        api.Request.token = token;
        return api;
    }

    /// <summary>
    /// The string travels in the token field, the same one CreateLoginApi fills. AuthAnonymous
    /// passes the device id and "anonymous", so that request holds the device id as token and
    /// "anonymous" as sns.
    /// </summary>
    public static Api.System.BackdoorLoginApi CreateBackdoorLoginApi(string randomString, string sns)
    {
        var api = Create<Api.System.BackdoorLoginApi>();
        api.Request.sns = sns;
        api.Request.token = randomString;
        return api;
    }

    public static Api.System.MasterDataApi CreateMasterDataApi() => Create<Api.System.MasterDataApi>();

    public static Api.Game.InitUserApi CreateInitUserApi(int bfid, string family_name, string first_name)
    {
        var api = Create<Api.Game.InitUserApi>();
        api.Request.bfid = bfid;
        api.Request.family_name = family_name;
        api.Request.first_name = first_name;
        return api;
    }

    public static Api.Game.HomeApi CreateHomeApi() => Create<Api.Game.HomeApi>();

    public static Api.Game.GetStoryApi CreateGetStoryApi() => Create<Api.Game.GetStoryApi>();

    /// <summary>
    /// Content ids are plain ints in the play and unlock requests alike, so the compiler accepts an
    /// id meant for another endpoint; only the choice of factory method decides where it goes.
    /// </summary>
    public static Api.Game.PlayAdvApi CreatePlayAdvApi(int contentId)
    {
        var api = Create<Api.Game.PlayAdvApi>();
        api.Request.content_id = contentId;
        return api;
    }

    /// <summary>
    /// The serialized text is stored untouched, so the caller must have finished serializing before
    /// this call.
    /// </summary>
    public static Api.Game.AddBfApi CreateAddBfApi(int _bfid, string _serialized)
    {
        var api = Create<Api.Game.AddBfApi>();
        api.Request.bfid = _bfid;
        api.Request.serialized_data = _serialized;
        return api;
    }

    /// <summary>The save of his look and of the outfit, one equipment id for each slot.</summary>
    public static Api.Game.ChangeEquipApi CreateChangeEquipApi(int bfid, string serialized, Coordinate outfit)
    {
        // Each id is found by its slot's enum number, not by its place in the argument list below.
        // The ids are copied as ints, so a later change to the outfit does not reach a request
        // already made.
        var ids = outfit.equipIDs;
        return CreateChangeEquipApi(
            bfid,
            serialized,
            ids[(int)Equipment.TYPE.HAIR],
            ids[(int)Equipment.TYPE.WEAR_SET],
            ids[(int)Equipment.TYPE.TOPS],
            ids[(int)Equipment.TYPE.BOTTOMS],
            ids[(int)Equipment.TYPE.SHOES],
            ids[(int)Equipment.TYPE.HEAD_ACCE],
            ids[(int)Equipment.TYPE.EYE_ACCE],
            ids[(int)Equipment.TYPE.BODY_ACCE]
        );
    }

    /// <summary>
    /// Eight equipment ids in a row are all ints, so two swapped arguments still compile and put an
    /// item in the wrong slot. A change to this order must be repeated in the overload that takes a
    /// Coordinate, which passes them by position.
    /// </summary>
    public static Api.Game.ChangeEquipApi CreateChangeEquipApi(
        int _bfid,
        string _serialized,
        int _hair,
        int _wearset,
        int _tops,
        int _bottoms,
        int _shoes,
        int _head_acc,
        int _eye_acc,
        int _body_acc
    )
    {
        var api = Create<Api.Game.ChangeEquipApi>();
        api.Request.bfid = _bfid;
        api.Request.serialized_data = _serialized;
        api.Request.hair = _hair;
        api.Request.wearset = _wearset;
        api.Request.tops = _tops;
        api.Request.bottoms = _bottoms;
        api.Request.shoes = _shoes;
        api.Request.head_acc = _head_acc;
        api.Request.eye_acc = _eye_acc;
        api.Request.body_acc = _body_acc;
        return api;
    }

    public static Api.Game.GetMessengerListApi CreateGetMessengerListApi() => Create<Api.Game.GetMessengerListApi>();

    public static Api.Game.PlayMessengerApi CreatePlayMessengerApi(int contentId)
    {
        var api = Create<Api.Game.PlayMessengerApi>();
        api.Request.content_id = contentId;
        return api;
    }

    public static Api.Game.UnlockSubstoryApi CreateUnlockSubstoryApi(int contentId)
    {
        var api = Create<Api.Game.UnlockSubstoryApi>();
        api.Request.content_id = contentId;
        return api;
    }

    public static Api.Game.GetScenariosApi CreateGetScenariosApi() => Create<Api.Game.GetScenariosApi>();

    public static Api.Game.PlayScenarioApi CreatePlayScenarioApi(int contentId)
    {
        var api = Create<Api.Game.PlayScenarioApi>();
        api.Request.content_id = contentId;
        return api;
    }

    public static Api.Game.UnlockScenarioApi CreateUnlockScenarioApi(int contentId)
    {
        var api = Create<Api.Game.UnlockScenarioApi>();
        api.Request.content_id = contentId;
        return api;
    }

    /// <summary>
    /// Both arguments are ints: (3, 50) asks for bfid 3 and amount 50, and the reverse order would
    /// compile too.
    /// </summary>
    public static Api.Debug.AddPartnershipApi CreateAddPartnershipApi(int bfid, int amount)
    {
        var api = Create<Api.Debug.AddPartnershipApi>();
        api.Request.amount = amount;
        api.Request.bfid = bfid;
        return api;
    }

    public static Api.Debug.AddPresentApi CreateAddPresentApi(int itemUID)
    {
        var api = Create<Api.Debug.AddPresentApi>();
        api.Request.item_uid = itemUID;
        return api;
    }

    public static Api.Debug.AddPresentTimelimitApi CreateAddPresentTimelimitApi(int itemUID)
    {
        var api = Create<Api.Debug.AddPresentTimelimitApi>();
        api.Request.item_uid = itemUID;
        return api;
    }

    /// <summary>
    /// The id goes into scenario_id here, while the play and unlock scenario requests carry theirs
    /// in content_id.
    /// </summary>
    public static Api.Debug.AddScenarioApi CreateAddScenarioApi(int scenarioId)
    {
        var api = Create<Api.Debug.AddScenarioApi>();
        api.Request.scenario_id = scenarioId;
        return api;
    }

    public static Api.Debug.ResetPartnershipApi CreateResetPartnershipApi() => Create<Api.Debug.ResetPartnershipApi>();

    public static Api.Debug.ResetStaminaApi CreateResetStaminaApi() => Create<Api.Debug.ResetStaminaApi>();

    public static Api.Debug.UnlockAllStoryApi CreateUnlockAllStoryApi() => Create<Api.Debug.UnlockAllStoryApi>();

    public static TestApi CreateTestApi() => Create<TestApi>();

    /// <summary>The caller sets <c>Request.Url</c> before the call.</summary>
    public static CustomApi CreateCustomUrlTestApi() => Create<CustomApi>();
}
