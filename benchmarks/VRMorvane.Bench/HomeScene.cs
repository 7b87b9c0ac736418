/*
 * Prepares a save with one named, dressed boyfriend and takes the game from the title to an idle
 * home page. Settle plays frames until the game is initialised, waits for Prepare, times the scene
 * change until Open holds, then goes on until the idle loop runs. Prepare stands apart because
 * other scenes need the same save without entering home.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;

namespace VRMorvane.Bench;

/// <summary>A returning player's home: her boyfriend in his default looks, named, idling behind the island.</summary>
internal static class HomeScene
{
    public const int Boyfriend = 1;

    /// <summary>From the title to home at rest; the way in, up to the first touch it takes, is timed as "enter-home".</summary>
    public static void Settle(OffscreenHost host, Timings timings)
    {
        for (var i = 0; i < 1800 && Conductor.Instance?.IsInitialized != true; i++)
            host.Play();
        var ready = Prepare();
        while (!ready.IsCompleted)
            host.Play();
        ready.GetAwaiter().GetResult();
        Task entered = Task.CompletedTask;
        // The start callback stores its task in entered, and the end condition reads the same
        // captured variable, so Open judges the change that was just started.
        timings.TimeWayIn(
            "enter-home",
            host,
            () => entered = SceneUtil.ChangeSceneToMain(SceneMainState.Home),
            () => Open(entered)
        );
        // Open can hold while he is still in another action, so rest also requires the StayLoop
        // pattern. The timing above ends earlier, at Open alone.
        bool Settled() =>
            Open(entered) && World.Find<HomeMorvaneActionController>() is { currentPattern: ActionPattern.StayLoop };
        for (var i = 0; i < 30000 && !Settled(); i++)
            host.Play();
        if (!Settled())
            throw new InvalidOperationException(
                $"Home did not settle: {entered.Status} {entered.Exception?.GetBaseException().Message} "
                    + World.Find<HomeMorvaneActionController>()?.currentPattern
                    + " "
                    + string.Join(",", World.Scenes.Select(static scene => scene.Name))
            );
        host.Play(60);
    }

    /// <summary>The change is done, the loading screen gone, and touches reach the page.</summary>
    private static bool Open(Task entered) =>
        entered.IsCompleted
        && Conductor.Instance?.GetManager<LoadingDisplay.LoadingDisplayManager>().IsShowDisplay() == false
        && UIBlocker.Instance?.IsBlocking != true
        && World.Find<HomeMorvaneActionController>() is not null;

    /// <summary>
    /// Must finish before a scene that uses this save is entered. Callers play frames while it runs
    /// and then take its result, so that a failure surfaces.
    /// </summary>
    internal static async Task Prepare()
    {
        var db = LocalDB.GetInstance();
        db.player.family_name = "早瀬";
        db.player.first_name = "紗季";
        db.AddBf(Boyfriend);
        var parameter = await CharaCustomResources.GetPresetParameter(Boyfriend);
        var outfit = new Coordinate(DefaultCoordinates.GetCoordinate(Boyfriend));
        // Hair is stored twice, in the serialized parameters and in the row's hair column, and
        // both take the same id from the outfit.
        parameter.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        // The array is indexed by the numeric value of Equipment.TYPE, which is why each slot
        // below is cast.
        var ids = outfit.ToIntArray();
        var bf = db.GetBfByBfid(Boyfriend)!;
        (bf.lastName, bf.firstName) = ("冬木", "カイリ");
        bf.serialized_data = parameter.ToSerializedString();
        (bf.hair, bf.wearset, bf.tops, bf.bottoms) = (
            ids[(int)Equipment.TYPE.HAIR],
            ids[(int)Equipment.TYPE.WEAR_SET],
            ids[(int)Equipment.TYPE.TOPS],
            ids[(int)Equipment.TYPE.BOTTOMS]
        );
        (bf.shoes, bf.head_acc, bf.eye_acc, bf.body_acc) = (
            ids[(int)Equipment.TYPE.SHOES],
            ids[(int)Equipment.TYPE.HEAD_ACCE],
            ids[(int)Equipment.TYPE.EYE_ACCE],
            ids[(int)Equipment.TYPE.BODY_ACCE]
        );
        db.SetPlayedHomeIntroduction(Boyfriend);
        db.AddTutorialRead((int)TutorialType.Home);
        db.AddTutorialRead((int)TutorialType.HomeDetail);
        GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, Boyfriend);
    }
}
