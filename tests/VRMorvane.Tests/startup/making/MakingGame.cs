using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Startup.Select;
using VRMorvane.Tests.Harness;
using VRMorvane.UI;

namespace VRMorvane.Tests.Startup.Making;

/// <summary>
/// The real game, entering character making as character select does, with stand-ins for the main screen that
/// record each arrival unless <c>realMainScreen</c> asks for the real one. Conditions and actions run on the game's
/// thread.
/// </summary>
internal sealed class MakingGame : IDisposable
{
    public static readonly string[] MainScenes =
    [
        SceneNames.MainSystem,
        SceneNames.MainFooter,
        SceneNames.MainHome,
        SceneNames.MainNameRegistration,
    ];

    public MakingGame(string? dataPath = null, bool realMainScreen = false)
    {
        Game = new GameHarness(null, dataPath, configure: null, SceneNames.Title);
        if (!realMainScreen)
        {
            Game.Run(static () =>
            {
                foreach (var name in MainScenes)
                    World.Register(name, () => [new SceneObject(name).With(new MainScreenProbe { scene = name })]);
            });
        }
        Game.Until(() => Conductor.Instance?.IsInitialized == true, 10, "The managers' start");
    }

    /// <summary>The making as it comes in a game already running, with the real main screen after it.</summary>
    public MakingGame(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public IReadOnlyList<string> MainArrivals =>
        Game.Run(() => GameLoop.Current.Get<MainScreenProbe.Log>().Arrivals.ToList());

    public SceneRootCharaMake Root =>
        Game.Run(() => World.Find<SceneRootCharaMake>() ?? throw new InvalidOperationException("Not making."));

    public CharaMakeManager Manager => Game.Run(() => World.Find<CharaMakeManager>()!);

    /// <summary>
    /// From the title by taps, as a player without names comes: the title's tap, character select, his profile and its
    /// start button, up to the making's opening.
    /// </summary>
    public void EnterFromTitle(int bfid)
    {
        Game.Until(
            () => SceneRootTitle.Instance?.PanelTitle is { IsOpen: true } panel && !panel._animListCtrl.IsPlay,
            20,
            "The title"
        );
        WaitForInput();
        Game.Tap("BtnScreen");
        StartFromSelect(bfid);
        Game.Until(() => World.Find<CharaMakeManager>() is { morvane: not null }, 60, "Character making");
        WaitUntilStill();
    }

    /// <summary>On character select: his card, his profile, and its start button.</summary>
    public void StartFromSelect(int bfid)
    {
        Game.Until(
            () =>
                World.Find<PanelMainCharacterSelect>()?.menuState == PanelMainCharacterSelect.MenuState.CharacterSelect,
            30,
            "Character select"
        );
        WaitForInput();
        Game.Tap("CharItem" + bfid);
        Game.Until(
            () => World.Find<PanelMainCharacterSelect>()?.menuState == PanelMainCharacterSelect.MenuState.Description,
            5,
            "His profile"
        );
        Game.Seconds(0.6);
        Game.Tap("StoryStartButton");
    }

    private void WaitForInput()
    {
        Game.Frames(2);
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
    }

    /// <summary>What character select does for a boyfriend new to the player, up to the making's opening.</summary>
    public void EnterNewBoyfriend(int bfid)
    {
        Game.Complete(
            async () =>
            {
                var (bf, items) = await CreateBoyfriend(bfid);
                await SceneUtil.PlayCharaMakeScene(true, bf, items);
            },
            120
        );
        WaitUntilStill();
    }

    /// <summary>
    /// A boyfriend made before, wearing tops of his own choice rather than the default, remade from the main screen;
    /// <paramref name="dress"/> changes his saved record first.
    /// </summary>
    public void EnterKnownBoyfriend(int bfid, Action<ModelBoyfriend> dress)
    {
        Game.Complete(
            async () =>
            {
                var (bf, items) = await CreateBoyfriend(bfid);
                dress(bf);
                LocalDB.GetInstance().SaveBfInfo();
                await SceneUtil.PlayCharaMakeScene(false, bf, items);
            },
            120
        );
        WaitUntilStill();
    }

    /// <summary>Character select's road for a new boyfriend: the record, his default save, and his owned items.</summary>
    private static async Task<(ModelBoyfriend, ModelItem[])> CreateBoyfriend(int bfid)
    {
        GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, bfid);
        var first = LocalDB.GetInstance().bfs.Count == 0;
        ModelBoyfriend bf;
        ModelItem[] items;
        if (first)
        {
            var reply = await ApiFactory.CreateInitUserApi(bfid, "", "").Call().FirstAsync();
            (bf, items) = (reply.bf, reply.items);
        }
        else
        {
            var parameter = await SceneRootCharacterSelect.GetDefaultCharaMakeParam(bfid);
            var reply = await ApiFactory.CreateAddBfApi(bfid, parameter.ToSerializedString()).Call().FirstAsync();
            (bf, items) = (reply.bf, reply.items);
        }
        await SceneRootCharacterSelect.InitialSaveMorvaneDefault(bfid);
        return (bf, items);
    }

    /// <summary>Until no change runs, no panel fades and the blocker lets touches through.</summary>
    public void WaitUntilStill(double limitSeconds = 20)
    {
        Game.Frames(2);
        Game.Until(
            () =>
                World.Find<CharaMakeManager>() is { IsFrozen: false }
                && World.Find("PresetBlocker") is null or { Active: false }
                && World.Find("CustomBlocker") is null or { Active: false }
                && World.Find<CharaMakeCameraChanger>() is null or { IsChanging: false }
                // A fade in its delay has no tween yet, but a group takes touches only once its fade is done.
                && World
                    .FindAll<CanvasGroupSwitcher>()
                    .All(static s => s.tweenTask is null && (s.group is not { } g || g.BlocksHits == g.Interactable))
                && UIBlocker.Instance?.IsBlocking != true,
            limitSeconds,
            "A still making screen"
        );
        Game.Frames(2);
    }

    /// <summary>Waits for the tutorial window that the step opens and pages through it to its close, as a player would.</summary>
    public void CloseTutorial()
    {
        Game.Until(() => World.Find("TutorialWindow") is { ActiveInHierarchy: true }, 5, "The tutorial window");
        // Drawn as a player sees it, over the making's live picture.
        Game.Complete(static () => Wait.Seconds(1), draw: true);
        for (var i = 0; i < 6 && IsShown("TutorialWindow"); i++)
        {
            Game.Tap(IsShown("CloseButton") ? "CloseButton" : "NextButton");
            Game.Complete(static () => Wait.Seconds(1), draw: true);
        }
        Assert.False(IsShown("TutorialWindow"));
    }

    /// <summary>Taps the middle of an object, failing as a player's tap would when something else takes it.</summary>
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

    /// <summary>Thumbnail <paramref name="index"/> of the list shown now.</summary>
    public void TapThumbnail(CharaMakeShapeAndColorSelect panel, int index) =>
        Tap(() => panel.itemSelect.list[index].Object);

    public void TapChip(CharaMakeShapeAndColorSelect panel, int index) =>
        Tap(() => panel.colorSelect.colorToggles[index].toggle.Object);

    /// <summary>A finger pressed at <paramref name="from"/>, moved in steps by <paramref name="by"/>, then lifted.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 8)
    {
        Game.Run(() => Input.Feed.PointerDown(0, from));
        Game.Frames();
        for (var i = 1; i <= steps; i++)
        {
            var at = from + by * i / steps;
            Game.Run(() => Input.Feed.PointerMoved(0, at));
            Game.Frames();
        }
        Game.Run(() => Input.Feed.PointerUp(0, from + by));
        Game.Frames();
    }

    public void Wheel(Vector2 at, float amount)
    {
        Game.Run(() => Input.Feed.Scrolled(at, amount));
        Game.Frames();
    }

    /// <summary>Runs frames until the main screen is asked for, drawing each, so that the portraits show him.</summary>
    public void WaitForMainScreen() =>
        Game.Complete(
            () => Wait.Until(() => GameLoop.Current.Get<MainScreenProbe.Log>().Arrivals.Count > 0),
            60,
            draw: true
        );

    public bool IsShown(string objectName) =>
        Game.Run(() => World.Find(objectName) is { ActiveInHierarchy: true } shown && Visible(shown));

    /// <summary>Shown and not faded out: every canvas group above it lets it be seen.</summary>
    private static bool Visible(SceneObject shown)
    {
        for (var node = shown.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is { Alpha: <= 0.01f })
                return false;
        }
        return true;
    }

    public void Dispose() => Game.Dispose();
}
