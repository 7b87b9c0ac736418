using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Startup.Characters;
using VRMorvane.Tests.Harness;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>
/// A returning player at home whose boyfriend has his default outfit in all three slots, as character select leaves
/// them, and what the dressing-room tests do there as a player would.
/// </summary>
internal sealed class FashionGame : IDisposable
{
    public FashionGame(
        int bfid = 2,
        string? dataPath = null,
        Func<GameStartOptions, GameStartOptions>? configure = null
    )
    {
        Bfid = bfid;
        Home = new HomeGame(bfid, dataPath, configure, prepare: () => SaveDefaultSlots(bfid));
    }

    public int Bfid { get; }

    public HomeGame Home { get; }

    public GameHarness Game => Home.Game;

    public PanelFashion Panel => Game.Run(() => World.Find<PanelFashion>()!);

    public static void SaveDefaultSlots(int bfid)
    {
        var outfit = LocalDB.GetInstance().GetBfByBfid(bfid)!.GetCoordinate();
        for (var slot = 0; slot < FashionSave.SLOT_NUM; slot++)
            FashionSave.SaveCoordinate(bfid, slot, outfit);
    }

    /// <summary>From home by the footer, through the page's tutorial when it shows, to the part select at rest.</summary>
    public void Enter(bool readTutorial = true)
    {
        Game.Tap("FashionButton");
        Game.WaitForPage(SceneName.MainFashion);
        if (readTutorial)
            Game.ReadTutorial();
        WaitUntilStill();
        Assert.True(Game.Run(() => Panel.partSelect.IsOpen));
    }

    /// <summary>Until every change to him has ended, no view or camera moves and nothing blocks a touch.</summary>
    public void WaitUntilStill(double limitSeconds = 30) => DressingRoom.WaitUntilStill(Game, limitSeconds);

    /// <summary>The worn outfit, slot by slot.</summary>
    public int[] Worn() =>
        Game.Run(() => new Coordinate(MainSystemRoot.Loaded!.Boyfriend.MorvaneChara!).equipIDs.ToArray());

    /// <summary>The outfit the save store says he wears.</summary>
    public int[] Saved() => Game.Run(() => LocalDB.GetInstance().GetBfByBfid(Bfid)!.GetCoordinate().equipIDs.ToArray());

    /// <summary>The slot's stored outfit, read without making it the slot in use.</summary>
    public int[]? Slot(int slot) =>
        Game.Run(() => LocalDB.GetInstance().GetModelCoordinate(Bfid, slot)?.GetCoordinate().equipIDs.ToArray());

    public void Tap(Func<SceneObject> target)
    {
        var point = Game.Run(() =>
        {
            var shown = target();
            var middle = EventSystem.ScreenRectOf(shown).Center;
            var top = EventSystem.Current.Raycast(middle).FirstOrDefault();
            if (top is null || !top.Transform.IsUnder(shown.Transform))
                throw new InvalidOperationException(
                    $"\"{top?.Name ?? "nothing"}\" takes a touch meant for \"{shown.Name}\"."
                );
            return middle;
        });
        Game.Tap(point);
    }

    /// <summary>A tap where the object is, taken by whatever is there: a hurried player does not wait for fades.</summary>
    public void TapBlindly(Func<SceneObject> target) =>
        Game.Tap(Game.Run(() => EventSystem.ScreenRectOf(target()).Center));

    public void OpenPart(PART part)
    {
        Game.Tap("PartButton_" + part);
        WaitUntilStill();
        Assert.Equal(part, Game.Run(() => Panel.equipSelect.nowPart));
    }

    public void BackToParts()
    {
        Tap(() => Panel.equipSelect.backButton.Object);
        WaitUntilStill();
    }

    public FashionShapeAndColorSelect List => Game.Run(() => Panel.equipSelect.activeShapeColorSelect!);

    public int ShapeCount => Game.Run(() => List.itemSelect.list.Count);

    public void TapShape(int index)
    {
        var list = List;
        Tap(() => list.itemSelect.list[index].Object);
        WaitUntilStill();
    }

    public void TapColor(int index)
    {
        var list = List;
        Tap(() => list.colorSelect.colors[index].toggle.Object);
        WaitUntilStill();
    }

    public void TapSlot(int slot)
    {
        Game.Tap("Slot" + (slot + 1));
        WaitUntilStill();
    }

    /// <summary>Taps the way home and runs frames until home is open, drawing each, so that the portraits show him.</summary>
    public void Leave()
    {
        Game.Tap("FashionBackButton");
        Game.Complete(
            static () =>
                Wait.Until(() =>
                    MultiSceneManager.Instance.ActiveScenes.Any(scene => scene.Name == SceneName.MainHome)
                ),
            60,
            draw: true
        );
        Game.WaitForHome();
    }

    public void TapFilterButton()
    {
        var holder = Game.Run(() => Panel.equipSelect.activeTagHolder!);
        Tap(() => holder.Transform.Find("FilterButton")!.Object);
        Game.Until(() => World.Find<FashionFilter>() is { IsOpen: true }, 5, "The filter");
        WaitUntilStill();
    }

    /// <summary>The game started again on the same save, continued to home as the title's continue does.</summary>
    public static Startup.Title.TitleGame Continue(string dataPath)
    {
        var title = new Startup.Title.TitleGame(dataPath: dataPath);
        title.WaitForManagers();
        title.Game.Run(() => Scenes.SceneUtil.ChangeSceneToMain(Scenes.SceneMainState.Home).Forget());
        title.Game.WaitForHome();
        return title;
    }

    public void Dispose() => Home.Dispose();
}
