/*
 * Checks the outfit rules of the wear check and its two surroundings, his room and the studio, by
 * tapping tabs and list rows by name. Start returns only when he is dressed and the room is
 * loaded; after each pick Settle waits for the scene to finish before anything is read. Results
 * are read in two ways that must agree: what he wears, from his equipment, and which row is on,
 * from the lists through Selected. Scene state is read inside game.Run.
 */
using VRMorvane.Chara;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.WearCheck;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Tools.WearCheck;

/// <summary>The wear check driven by its tabs and lists: the outfit always whole, and both of its places.</summary>
public sealed class WearCheckTests
{
    [Fact]
    public void PicksKeepTheOutfitWholeAndAccessoriesComeOffWithTheirListTurnedOff()
    {
        using var game = Start();
        var scene = game.Run(() => World.Find<WearCheckScene>()!);
        // Gives the asset key of the slot, "?" when an asset is on without a key to show, and null
        // only when the slot has neither. A null therefore proves the slot bare, not just without
        // data.
        string? Worn(TYPE slot) =>
            game.Run(() =>
                scene.human!.Equipments.GetEquipmentData(slot)?.assetKey
                ?? (scene.human.Equipments.HasEquipmentAsset(slot) ? "?" : null)
            );
        string Key(WearCheckScene.CATEGORY category, int sel) => game.Run(() => scene.GetKey(category, sel));

        // He starts in the first hair, tops, bottoms and shoes, in his room, and no list shows.
        Assert.All([TYPE.HAIR, TYPE.TOPS, TYPE.BOTTOMS, TYPE.SHOES], slot => Assert.NotNull(Worn(slot)));
        Assert.All([TYPE.WEAR_SET, TYPE.HEAD_ACCE, TYPE.EYE_ACCE, TYPE.BODY_ACCE], slot => Assert.Null(Worn(slot)));
        Assert.NotNull(game.Run(() => World.FindScene(MainRoomLayout.SceneName)));
        Assert.All(
            game.Run(() => scene.scrollViews.Select(static view => view.Canvas!.Enabled).ToList()),
            Assert.False
        );
        game.Picture("tool-wear-check");

        // A set takes the place of the three and turns their lists off.
        game.Tap("Tab3");
        // Tab and list share a number: Tab3 shows scrollViews[3], whose first row is List3Item0.
        Assert.True(game.Run(() => scene.scrollViews[3].Canvas!.Enabled));
        game.Tap("List3Item0");
        Settle(game);
        Assert.NotNull(Worn(TYPE.WEAR_SET));
        Assert.All([TYPE.TOPS, TYPE.BOTTOMS, TYPE.SHOES], slot => Assert.Null(Worn(slot)));
        // Selected gives -1 when no row is on, so the lists of tops, bottoms and shoes have all
        // let go of their choice.
        Assert.All([0, 1, 2], list => Assert.Equal(-1, Selected(game, scene, list)));
        game.Picture("tool-wear-check-set");

        // Tops after it bring back the first bottoms and shoes, chosen in their lists.
        game.Tap("Tab0");
        game.Tap("List0Item1");
        Settle(game);
        Assert.Null(Worn(TYPE.WEAR_SET));
        // Row 1 of the tops was tapped; bottoms and shoes were bare under the set, so each falls
        // back to its row 0, and the set list is left with no row on.
        Assert.Equal(
            (1, 0, 0, -1),
            (Selected(game, scene, 0), Selected(game, scene, 1), Selected(game, scene, 2), Selected(game, scene, 3))
        );
        Assert.All([TYPE.TOPS, TYPE.BOTTOMS, TYPE.SHOES], slot => Assert.NotNull(Worn(slot)));

        // An accessory goes on with a tap and off with a second; turning the hair list off changes nothing.
        game.Tap("Tab5");
        game.Tap("List5Item0");
        Settle(game);
        Assert.NotNull(Worn(TYPE.HEAD_ACCE));
        // The row is already on, so this tap turns it off, and for an accessory that empties the
        // slot.
        game.Tap("List5Item0");
        Settle(game);
        Assert.Null(Worn(TYPE.HEAD_ACCE));
        game.Tap("Tab4");
        game.Tap("List4Item0");
        Settle(game);
        // He starts in the first hair, so tapping row 0 switches off the row he is wearing; unlike
        // an accessory, the hair stays on.
        Assert.NotNull(Worn(TYPE.HAIR));
        // An index far past the end of the list gives an empty key instead of throwing.
        Assert.Equal("", Key(WearCheckScene.CATEGORY.HAIR, 10_000));
    }

    [Fact]
    public void TheStudioLoadsNoSceneButItsSkyAndLightsAndTheRoomThrowsNoShadow()
    {
        using var game = Start();
        var scene = game.Run(() => World.Find<WearCheckScene>()!);
        // The renderers are gathered from every root of the room scene down through its children,
        // and each must have shadow casting off.
        Assert.All(
            game.Run(() =>
                World
                    .FindScene(MainRoomLayout.SceneName)!
                    .Roots.SelectMany(static root => root.GetAllInChildren<Renderer>(true))
                    .Select(static renderer => renderer.CastShadows)
                    .ToList()
            ),
            Assert.False
        );
        game.Tap("EnvironmentToggle");
        Assert.True(game.Run(() => scene.environmentSelect!.Canvas!.Enabled));
        // Picking this row swaps the room for the studio; the checks below need the room scene
        // gone, the loading blocker down, the sky drawn by the camera and both lights made.
        game.Tap("EnvironmentListItem1");
        game.Frames(3);
        game.Run(() =>
        {
            Assert.Null(World.FindScene(MainRoomLayout.SceneName));
            Assert.False(scene.nowloadingBlocker!.Active);
            Assert.Equal(CameraClear.Sky, scene.cameraSkybox!.Clear);
            Assert.NotNull(scene.nowCameraLight);
            Assert.NotNull(scene.nowSceneLight);
        });
        game.Tap("EnvironmentToggle");
        game.Seconds(0.5);
        game.Picture("tool-wear-check-studio");
    }

    /// <summary>
    /// Being settled is not taken as enough: he must exist, have his shoes on and stand in a loaded
    /// room. The pattern tests human for null before the equipment is asked, so the wait can begin
    /// before he is there.
    /// </summary>
    private static GameHarness Start()
    {
        var game = new GameHarness(WearCheckLayout.SceneName);
        game.Until(
            () =>
                World.Find<WearCheckScene>() is { IsSettled: true, human: not null } scene
                && scene.human.Equipments.HasEquipmentAsset(TYPE.SHOES)
                && World.FindScene(MainRoomLayout.SceneName) is not null,
            60,
            "him dressed in his room"
        );
        game.Seconds(0.5);
        return game;
    }

    /// <summary>
    /// Call this after each pick, before reading equipment or rows; the two extra frames let the
    /// result show.
    /// </summary>
    private static void Settle(GameHarness game)
    {
        game.Until(() => World.Find<WearCheckScene>() is { IsSettled: true }, 30, "the pick");
        game.Frames(2);
    }

    /// <summary>
    /// The index of the first row whose toggle is on, or -1 when none is.
    /// </summary>
    private static int Selected(GameHarness game, WearCheckScene scene, int list) =>
        game.Run(() => scene.scrollViews[list].list.FindIndex(static element => element.toggle!.IsOn));
}
