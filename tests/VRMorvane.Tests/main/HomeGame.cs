using R3;
using VRMorvane.Chara;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Title;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Main;

/// <summary>A returning player's game, entered home through the router as the title's continue does.</summary>
internal sealed class HomeGame : IDisposable
{
    /// <summary>
    /// With <paramref name="dataPath"/> the save outlives the game; <paramref name="prepare"/> runs on the save before
    /// home opens; with <paramref name="realCharacterSelect"/>, leaving home for character select reaches the real one.
    /// </summary>
    public HomeGame(
        int bfid = 2,
        string? dataPath = null,
        Func<GameStartOptions, GameStartOptions>? configure = null,
        Action? prepare = null,
        bool realCharacterSelect = false
    )
    {
        Title = new TitleGame(withCharacterSelect: !realCharacterSelect, dataPath: dataPath, configure: configure);
        Title.WaitForManagers();
        Title.MakeReturningPlayer(bfid, "椎葉", "みこと");
        Game.Complete(() => DressDefault(bfid));
        if (prepare is not null)
            Game.Run(prepare);
        // Home's own tutorials are behind her, so that they cover nothing here.
        Game.Run(() =>
        {
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.Home);
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.HomeDetail);
        });
        Game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget());
        Game.WaitForHome();
    }

    public TitleGame Title { get; }

    /// <summary>His preset face and his default outfit, saved as character select saves them for a new boyfriend.</summary>
    public static async Task DressDefault(int bfid)
    {
        var parameter = await CharaCustomResources.GetPresetParameter(bfid);
        var outfit = new Coordinate(DefaultCoordinates.GetCoordinate(bfid));
        parameter.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        var ids = outfit.ToIntArray();
        var bf = LocalDB.GetInstance().GetBfByBfid(bfid)!;
        bf.serialized_data = parameter.ToSerializedString();
        bf.hair = ids[(int)Equipment.TYPE.HAIR];
        bf.wearset = ids[(int)Equipment.TYPE.WEAR_SET];
        bf.tops = ids[(int)Equipment.TYPE.TOPS];
        bf.bottoms = ids[(int)Equipment.TYPE.BOTTOMS];
        bf.shoes = ids[(int)Equipment.TYPE.SHOES];
        bf.head_acc = ids[(int)Equipment.TYPE.HEAD_ACCE];
        bf.eye_acc = ids[(int)Equipment.TYPE.EYE_ACCE];
        bf.body_acc = ids[(int)Equipment.TYPE.BODY_ACCE];
        LocalDB.GetInstance().SaveBfInfo();
    }

    public GameHarness Game => Title.Game;

    public PanelHome Panel => Game.Run(() => World.Find<PanelHome>()!);

    /// <summary>Collects every record of the type that is published from now on.</summary>
    public List<T> Listen<T>()
    {
        var heard = new List<T>();
        Game.Run(() => Broker.Receive<T>().Subscribe(record => heard.Add(record)));
        return heard;
    }

    public void Dispose() => Title.Dispose();
}
