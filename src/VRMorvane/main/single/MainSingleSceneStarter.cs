using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// Brings the single-scene main screen to life in its own scene: once the managers are up it makes sure there is a
/// current boyfriend with his preset face, default outfit and names, and a named heroine, then starts the root under the loading display.
/// </summary>
public sealed class MainSingleSceneStarter : Component
{
    public const int DefaultBoyfriendId = 1;
    public const string DefaultHeroineFamilyName = "春川";
    public const string DefaultHeroineFirstName = "紗季";

    public required SceneRootMain root { get; init; }

    /// <summary>The screen is up and the loading display has gone.</summary>
    public bool IsReady { get; private set; }

    protected override void OnStarted() => Prepare().Forget();

    private async Task Prepare()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        OptionSettings.Init();
        // Building him takes a while; the loading display covers the empty room meanwhile, as a scene change does.
        var loading = Conductor.Manager<LoadingDisplayManager>();
        await loading.OpenLoadingDisplay(null);
        try
        {
            await EnsurePlayer();
            await root.StartAsync();
        }
        finally
        {
            await loading.CloseLoadingDisplay(null);
        }
        IsReady = true;
    }

    private static async Task EnsurePlayer()
    {
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        var db = LocalDB.GetInstance();
        var bfid = MainSystemRoot.GetCurrentBFId();
        if (bfid is < 1 or > 4)
        {
            bfid = DefaultBoyfriendId;
            preferences.SetInt(MainSystemRoot.PlayCharaKey, bfid);
        }
        if (db.GetBfByBfid(bfid) is not { serialized_data.Length: > 0 })
        {
            if (db.GetBfByBfid(bfid) is null)
                db.AddBf(bfid);
            await Dress(db.GetBfByBfid(bfid)!, bfid);
        }
        var bf = db.GetBfByBfid(bfid)!;
        if (bf.lastName.Length == 0 || bf.firstName.Length == 0)
            (bf.lastName, bf.firstName) = (
                MasterDataUnit.GetCharacterFName(bfid),
                MasterDataUnit.GetCharacterSName(bfid)
            );
        db.SaveBfInfo();
        if (db.player.family_name.Length == 0 || db.player.first_name.Length == 0)
        {
            (db.player.family_name, db.player.first_name) = (DefaultHeroineFamilyName, DefaultHeroineFirstName);
            db.SavePlayerInfo();
        }
    }

    /// <summary>His preset face and his default outfit, as character select gives a new boyfriend.</summary>
    private static async Task Dress(ModelBoyfriend bf, int bfid)
    {
        var outfit = DefaultCoordinates.GetCoordinate(bfid);
        var parameter = await CharaCustomResources.GetPresetParameter(bfid);
        parameter.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        bf.serialized_data = parameter.ToSerializedString();
        bf.hair = outfit.GetEquipID(Equipment.TYPE.HAIR);
        bf.wearset = outfit.GetEquipID(Equipment.TYPE.WEAR_SET);
        bf.tops = outfit.GetEquipID(Equipment.TYPE.TOPS);
        bf.bottoms = outfit.GetEquipID(Equipment.TYPE.BOTTOMS);
        bf.shoes = outfit.GetEquipID(Equipment.TYPE.SHOES);
        bf.head_acc = outfit.GetEquipID(Equipment.TYPE.HEAD_ACCE);
        bf.eye_acc = outfit.GetEquipID(Equipment.TYPE.EYE_ACCE);
        bf.body_acc = outfit.GetEquipID(Equipment.TYPE.BODY_ACCE);
    }
}
