using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The settings window's own scene, for opening and trying it alone: once the managers are up it makes sure there is
/// a boyfriend to name, then opens the window; the button behind it opens it again.
/// </summary>
public sealed class OptionWindowSceneRoot : Component
{
    public required OptionWindow window { get; init; }

    public bool IsReady { get; private set; }

    public void OpenWindow() => window.Open(MainSystemRoot.GetCurrentBFId(), OptionContents.Dmy);

    protected override void OnStarted() => Prepare().Forget();

    private async Task Prepare()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        // The window hides itself on its first frame; open it after that.
        await Wait.NextFrame(DestroyToken);
        OptionSettings.Init();
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        var db = LocalDB.GetInstance();
        var bfid = MainSystemRoot.GetCurrentBFId();
        if (bfid is < 1 or > 4)
        {
            bfid = 1;
            preferences.SetInt(MainSystemRoot.PlayCharaKey, bfid);
        }
        if (db.GetBfByBfid(bfid) is null)
        {
            db.AddBf(bfid);
            var bf = db.GetBfByBfid(bfid)!;
            (bf.lastName, bf.firstName) = (
                MasterDataUnit.GetCharacterFName(bfid),
                MasterDataUnit.GetCharacterSName(bfid)
            );
            db.SaveBfInfo();
        }
        IsReady = true;
        OpenWindow();
    }
}
