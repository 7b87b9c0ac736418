/*
 * Checks what a character looks like once ChangeClothes has finished: which bones his meshes
 * follow, which materials they use and which parts of a garment are shown. Items bring bones of
 * their own, which are moved onto his skeleton under names prefixed with the item's key. After
 * that, rules between slots hide parts that another item covers. The small helpers at the end find
 * bones and renderers by name, hidden ones included.
 */
using VRMorvane.Chara;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class DressingTests
{
    [Fact]
    public void A_dressed_character_wears_every_item_on_his_own_skeleton()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        game.Finish(
            chara.ChangeClothes(CharaFixture.Outfit(Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, Bracelet))
        );
        // Nodes destroyed while dressing should be gone before the tree is searched for leftovers,
        // so a frame is run first.
        game.Loop.Frames();

        Assert.True(chara.Object.Active);
        Assert.Equal([Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, Bracelet], new Coordinate(chara).equipIDs);
        var root = chara.rootBone!;
        // The bones the body lacks joined his skeleton under the right bones, named for the item that brought them.
        Assert.Equal("Head", Bone(root, "hair_a:hair_tail_bone").Parent!.Object.Name);
        Assert.Equal("Spine2", Bone(root, "tops_long:tops_hood").Parent!.Object.Name);
        // Every skinned mesh (the face's three too) moves with his bones, and no copy of the skeleton is left in the costume.
        var meshes = chara.Object.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);
        // The sum is 17, and inactive objects have to be included to reach it, since parts such as
        // tops_in and btms_out are hidden by now.
        Assert.Equal(3 + 4 + 4 + 3 + 3, meshes.Count);
        Assert.All(meshes, mesh => Assert.All(mesh.Bones, bone => Assert.True(bone!.IsUnder(root))));
        Assert.Single(chara.Object.Descendants(), node => node.Name == "morvane_root");
        // Skin comes from the character's own material.
        var skin = Renderer(chara, "topskin");
        // The character's material is his own copy, not the base he was given, so a change to his
        // skin does not reach others built on that base.
        Assert.Same(chara.GetBodyMaterial(), skin.SharedMaterial);
        Assert.NotSame(chara.bodyMaterialBase, chara.GetBodyMaterial());
        // Tops out by default; trousers inside long shoes, which hide their laces and tops under long loose trousers.
        Assert.Equal(
            (false, true, true, false, false, false),
            (
                Active(chara, "tops_in"),
                Active(chara, "tops_out"),
                Active(chara, "btms_in"),
                Active(chara, "btms_out"),
                Active(chara, "shoes_himo"),
                Active(chara, "shoes_top")
            )
        );
        var bracelet = chara.Equipments.GetEquipmentInstance(Equipment.TYPE.BODY_ACCE)!;
        Assert.Equal("L_ForeArmRoll3", bracelet.Transform.Parent!.Object.Name);
        // The bracelet is hidden by disabling its renderer, while garment parts are hidden by
        // making their object inactive. That is why this check does not go through Active.
        Assert.False(bracelet.renderers.Single().Enabled, "Long sleeves cover a bracelet.");
    }

    /// <summary>
    /// Each result hangs on a different slot. Long shoes take the trousers inside (btms_in), short
    /// ones leave them out. Long bottoms hide the laces and shoe tops, short ones show them. Long
    /// tops cover the bracelet, short ones leave it visible.
    /// </summary>
    [Theory]
    [InlineData(ShortTops, ShortBottoms, ShortShoes, "btms_out", "shoes_himo shoes_top", true)]
    [InlineData(LongTops, LongBottoms, ShortShoes, "btms_out", "", false)]
    [InlineData(ShortTops, ShortBottoms, LongShoes, "btms_in", "shoes_himo shoes_top", true)]
    public void The_rules_between_slots_follow_lengths_and_sleeves(
        int tops,
        int bottoms,
        int shoes,
        string shownBottoms,
        string shownShoeParts,
        bool braceletShown
    )
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        game.Finish(chara.ChangeClothes(CharaFixture.Outfit(Hair, 0, tops, bottoms, shoes, 0, 0, Bracelet)));

        // The names are filtered in a fixed order and joined, so the string also proves that the
        // other variant is hidden; an empty string means that no part is shown.
        Assert.Equal(
            shownBottoms,
            string.Join(' ', new[] { "btms_in", "btms_out" }.Where(name => Active(chara, name)))
        );
        Assert.Equal(
            shownShoeParts,
            string.Join(' ', new[] { "shoes_himo", "shoes_top" }.Where(name => Active(chara, name)))
        );
        var bracelet = chara.Equipments.GetEquipmentInstance(Equipment.TYPE.BODY_ACCE)!;
        Assert.Equal(braceletShown, bracelet.renderers.Single().Enabled);
    }

    /// <summary>
    /// For a moment two sets of garment bones with the same names can hang on the skeleton, the old
    /// one on its way out and the new one. A lookup by name alone could bind the new mesh to bones
    /// that vanish at the next frame.
    /// </summary>
    [Fact]
    public void A_garment_put_on_again_in_the_frame_it_came_off_binds_to_its_own_bones()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        game.Finish(chara.ChangeClothes(CharaFixture.Outfit(Default)));
        var again = game.Finish(EquipmentResources.LoadAsset<Equipment>(LongTops))!;
        // No frame runs between the two dressings. The default outfit already has these long tops,
        // so the same item leaves and returns within one frame.
        chara.Equipments.ChangeEquipment(Equipment.TYPE.TOPS, again, attach: true);
        game.Loop.Frames();

        var hoods = chara.Object.Descendants().Where(node => node.Name == "tops_long:tops_hood").ToList();
        var hood = Assert.Single(hoods);
        var tail = (SkinnedMeshRenderer)Renderer(chara, "tops_tail");
        // The bone's name carries the item's prefix, hence EndsWith. The mesh must point at the
        // very hood that survived, not merely at one with its name.
        Assert.Same(hood.Transform, tail.Bones.Single(bone => bone!.Object.Name.EndsWith("tops_hood")));
        Assert.False(hood.IsDestroyed);
    }

    /// <summary>
    /// Throws instead of returning null, so that a failing test names the bone it missed.
    /// </summary>
    private static Transform Bone(Transform root, string name) =>
        Qem.Utility.Transform_Utility.FindTransform(root, name) ?? throw new Xunit.Sdk.XunitException($"No {name}.");

    /// <summary>
    /// Single demands that the name occurs once on the whole character, so a garment left on twice
    /// also fails here.
    /// </summary>
    private static Renderer Renderer(HumanChara chara, string name) =>
        chara.Object.GetAllInChildren<Renderer>(includeInactive: true).Single(renderer => renderer.Object.Name == name);

    private static bool Active(HumanChara chara, string name) => Renderer(chara, name).Object.Active;
}
