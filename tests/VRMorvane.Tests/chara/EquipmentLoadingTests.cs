/*
 * Follows items from their id or key to a worn instance and back to the asset system. Loading goes
 * through EquipmentResources, which logs a broken item and may hand out an emergency item instead.
 * Whatever is loaded holds a reference on its model until it is released or its wearer is
 * destroyed. Several tests therefore end by checking that LoadedCount is back at zero, including
 * after a cancelled load or a character lost halfway.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class EquipmentLoadingTests
{
    /// <summary>
    /// Each row gives an id and the beginnings of the errors it must log, in order. The stages fail
    /// one after another: no such asset, bytes that are no model, a model without an Equipment, and
    /// a component whose fields cannot be read. The second and fourth log two errors, as the
    /// failure is reported again by the step above.
    /// </summary>
    public static TheoryData<int, string[]> BrokenTops =>
        new()
        {
            // Named by the item table, missing from the catalogue.
            { UncataloguedTops, ["アセットが読めない:tops_gone"] },
            { GarbageTops, ["モデルが読めない:tops_garbage", "アセットが読めない:tops_garbage"] },
            { PlainTops, ["Equipmentが読めない:tops_plain"] },
            { BadFieldsTops, ["モデルのコンポーネントが読めない:Wear", "Equipmentが読めない:tops_badfields"] },
        };

    [Theory]
    [MemberData(nameof(BrokenTops))]
    public void A_broken_item_is_logged_and_worn_as_the_emergency_item_under_its_own_description(
        int id,
        string[] errors
    )
    {
        using var game = new CharaFixture();
        var tops = game.Finish(EquipmentResources.LoadAsset<Equipment>(id));

        Assert.Equal("EmergenchTops", tops!.Object.Name);
        // The emergency item stands in for the model alone: its data still carry the id that was
        // asked for.
        Assert.Equal(id, tops.Data!.id);
        var logged = game.Loop.TakeErrors();
        // Counted first because Zip stops at the shorter list and would let a missing or extra
        // error pass.
        Assert.Equal(errors.Length, logged.Count);
        Assert.All(errors.Zip(logged), pair => Assert.StartsWith(pair.First, pair.Second));
        AASController.ReleaseAsset(ModelAsset.Of(tops.Object));
        // One release is enough to reach zero, so the broken asset was not left loaded behind the
        // emergency one.
        Assert.Equal(0, game.Assets.LoadedCount);
    }

    [Fact]
    public void Missing_keys_fall_back_by_slot_and_unknown_ids_quietly_give_nothing()
    {
        using var game = new CharaFixture();

        // The last argument allows the emergency item. Tops have one, but head accessories do not,
        // so the hat gives null even with true. The missing key is logged in all three calls.
        var tops = game.Finish(EquipmentResources.LoadObject(Equipment.TYPE.TOPS, "tops_nowhere", true));
        Assert.Equal("EmergenchTops", tops!.Name);
        Assert.Null(game.Finish(EquipmentResources.LoadObject(Equipment.TYPE.HEAD_ACCE, "hat_nowhere", true)));
        Assert.Null(game.Finish(EquipmentResources.LoadObject(Equipment.TYPE.TOPS, "tops_nowhere", false)));
        Assert.Equal(
            ["アセットが読めない:tops_nowhere", "アセットが読めない:hat_nowhere", "アセットが読めない:tops_nowhere"],
            game.Loop.TakeErrors()
        );

        // 0 is an empty slot and 999 is not in the item table. Neither is logged here, while
        // LoadThumbnails below does report 999.
        Assert.Null(game.Finish(EquipmentResources.LoadAsset<Equipment>(0)));
        Assert.Null(game.Finish(EquipmentResources.LoadAsset<Equipment>(999)));
        Assert.Empty(game.Loop.TakeErrors());
        AASController.ReleaseAsset(tops);
    }

    [Fact]
    public void Picker_pictures_come_one_per_id_and_go_back_when_the_picker_is_cancelled()
    {
        using var game = new CharaFixture();
        int[] ids = [0, Hair, 999, LongTops];

        // The result lines up with the ids by position, with null where there is no picture. The
        // caller owns the pictures and has to release them.
        var pictures = game.Finish(EquipmentResources.LoadThumbnails(ids, CancellationToken.None));
        Assert.Equal([false, true, false, true], pictures.Select(picture => picture is not null));
        Assert.Equal(["装備品データがない:999"], game.Loop.TakeErrors());
        VRMorvane.Data.AASController.ReleaseAssets(pictures.Where(picture => picture is not null));

        using var cancel = new CancellationTokenSource();
        var cancelled = EquipmentResources.LoadThumbnails(ids, cancel.Token);
        // Cancelled before the loop is run to the end. The task still completes normally, with
        // four nulls for the four ids, instead of throwing.
        cancel.Cancel();
        Assert.Equal(new Texture?[4], game.Finish(cancelled));
        game.Loop.TakeErrors();
        Assert.Equal(0, game.Assets.LoadedCount);
    }

    [Fact]
    public void Dressing_by_keys_skips_the_rule_and_puts_the_emergency_tops_on_for_a_missing_one()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        // Hair and tops without bottoms or shoes would be repaired by the outfit rule. Empty and
        // null keys both stand for an empty slot.
        var keys = new AASKeyCoordinate(["hair_a", "", "tops_nowhere", null, null, null, null, null]);
        game.Finish(chara.ChangeClothes(keys));

        Assert.Equal(["アセットが読めない:tops_nowhere"], game.Loop.TakeErrors());
        Assert.Equal("EmergenchTops", chara.Equipments.GetEquipmentInstance(Equipment.TYPE.TOPS)!.Object.Name);
        Assert.False(chara.Equipments.HasEquipmentAsset(Equipment.TYPE.BOTTOMS));
        Assert.True(chara.Object.Active);
    }

    [Fact]
    public void Two_characters_share_nothing_and_leave_nothing_behind()
    {
        using var game = new CharaFixture();
        var first = game.Character();
        var second = game.Character();
        game.Finish(first.ChangeClothes(CharaFixture.Outfit(Hair, 0, LongTops, LongBottoms, LongShoes, FlatHat, 0, 0)));
        game.Finish(second.ChangeClothes(CharaFixture.Outfit(Default)));

        // One model each, held once per wearer.
        Assert.Equal(2, game.Assets.References(Model(first, Equipment.TYPE.HAIR)));
        Assert.Equal(HairStyle.HIDE_TYPE.FLAT, first.Equipments.HairHideType);
        Assert.Equal(HairStyle.HIDE_TYPE.NONE, second.Equipments.HairHideType);
        Assert.NotSame(first.GetBodyMaterial(), second.GetBodyMaterial());
        var secondHair = second.Equipments.GetEquipmentInstance(Equipment.TYPE.HAIR)!;
        // The flat hat changes the first character's hair. The front hair of the second must stay
        // shown, which proves that the change was made on an instance and not on the shared model.
        Assert.True(
            secondHair.Object.GetAllInChildren<Renderer>(true).Single(r => r.Object.Name == "hair_front").Object.Active
        );

        // Taken while the first character still exists, since the model is reached through his
        // slot.
        var meshes = Model(first, Equipment.TYPE.TOPS).Template!.GetAllInChildren<SkinnedMeshRenderer>(true);
        first.Object.Destroy();
        game.Loop.Frames();
        Assert.True(game.Assets.LoadedCount > 0, "The second still wears his.");
        second.Object.Destroy();
        game.Loop.Frames();

        Assert.Equal(0, game.Assets.LoadedCount);
        Assert.All(meshes, mesh => Assert.True(mesh.SharedMesh!.IsDisposed));
        // Hood bones are searched for as well, because dressing moves them out of the garment and
        // onto the skeleton.
        Assert.DoesNotContain(Scenes(), node => node.Name.Contains("hood") || node.Name.StartsWith("tops_"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_destroyed_while_his_items_load_gives_them_back_and_dresses_no_one(bool byKeys)
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        var dressing = byKeys
            ? chara.ChangeClothes(new AASKeyCoordinate(["hair_a", "", "tops_long", null, null, null, null, null]))
            : chara.ChangeClothes(CharaFixture.Outfit(Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, Bracelet));
        // Guards the test itself: had the items loaded at once, destroying him afterwards would
        // prove nothing about a load in progress.
        Assert.False(dressing.IsCompleted, "The items must still be loading when he goes.");
        chara.Object.Destroy();
        game.Finish(dressing);
        game.Loop.Frames();

        Assert.Empty(game.Loop.TakeErrors());
        Assert.Equal(0, game.Assets.LoadedCount);
        Assert.DoesNotContain(Scenes(), node => node.Name.StartsWith("hair_") || node.Name.StartsWith("tops_"));
    }

    /// <summary>
    /// Works for a filled slot only; an empty one fails on the null data set.
    /// </summary>
    private static ModelAsset Model(HumanChara chara, Equipment.TYPE slot) =>
        ModelAsset.Of(chara.Equipments.equipmentDataSets[(int)slot]!.asset!.Object)!;

    private static IEnumerable<SceneObject> Scenes() =>
        World.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Descendants());
}
