/*
 * Checks two ways of making a character: MannequinCreator, whose result has no face and keeps an
 * incomplete outfit as given, and SubCharaCreator, which turns down ids outside its range. Both
 * tests open a CharaFixture first, because it sets up the built-in resources and the item table.
 */
using VRMorvane.Chara;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class CharacterTemplateTests
{
    [Fact]
    public void The_mannequin_is_the_boyfriends_body_without_a_face_dressed_without_the_rule()
    {
        using var game = new CharaFixture();
        var mannequin = game.Finish(
            MannequinCreator.CreateChara(CharaFixture.Outfit(0, 0, ShortTops, 0, 0, 0, 0, 0), null)
        );

        Assert.Null(mannequin.Transform.Find("face"));
        Assert.Equal("morvane_root", mannequin.rootBone!.Object.Name);
        Assert.Same(mannequin.Transform.Find("body")!.Object.Get<Animator>(), mannequin.BodyAnimator);
        Assert.Equal("m_body", mannequin.bodyMaterialBase!.Name);
        // Descendants takes in the costume too, so a garment hung on the body must also be moved
        // to the character layer.
        Assert.All(mannequin.Object.Descendants(), node => Assert.Equal(MorvaneBaseLayout.CharaLayer, node.Layer));
        // Tops alone, no hair: no repair for a mannequin, and no error either.
        Assert.Equal([0, 0, ShortTops, 0, 0, 0, 0, 0], new Coordinate(mannequin).equipIDs);
        Assert.Equal(
            "Costume",
            mannequin.Equipments.GetEquipmentInstance(Equipment.TYPE.TOPS)!.Transform.Parent!.Object.Name
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_side_character_id_outside_one_to_eight_gives_none(int id)
    {
        // 0 and 9 lie just outside the ends of the range. The refused id is appended to the
        // message, so 9 ends it with "ID9", and the caller gets null instead of an exception.
        using var game = new CharaFixture();
        Assert.Null(game.Finish(SubCharaCreator.CreateChara(id, null, null, null)));
        Assert.Equal(["不正なサブキャラID" + id], game.Loop.TakeErrors());
    }
}
