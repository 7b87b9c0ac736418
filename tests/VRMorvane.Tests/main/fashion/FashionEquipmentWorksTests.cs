using VRMorvane.Chara;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Tests.Chara;
using static VRMorvane.Tests.Chara.StandInItems;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>The dressing room's outfit rule on the stand-in character: sets and separate pieces exclude each other.</summary>
public sealed class FashionEquipmentWorksTests
{
    public static TheoryData<int[], TYPE, int, int[]> Changes =>
        new()
        {
            // A set over the three pieces leaves it alone in the body slots.
            {
                [Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, 0],
                TYPE.WEAR_SET,
                WearSet,
                [Hair, WearSet, 0, 0, 0, 0, 0, 0]
            },
            // Tops over a set bring back the default bottoms and shoes.
            {
                [Hair, WearSet, 0, 0, 0, 0, 0, 0],
                TYPE.TOPS,
                ShortTops,
                [Hair, 0, ShortTops, ShortBottoms, ShortShoes, 0, 0, 0]
            },
            // Bottoms beside tops and shoes change nothing else.
            {
                [Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, 0],
                TYPE.BOTTOMS,
                ShortBottoms,
                [Hair, 0, LongTops, ShortBottoms, LongShoes, 0, 0, 0]
            },
            // An accessory comes off alone.
            {
                [Hair, 0, LongTops, LongBottoms, LongShoes, FlatHat, 0, Bracelet],
                TYPE.BODY_ACCE,
                0,
                [Hair, 0, LongTops, LongBottoms, LongShoes, FlatHat, 0, 0]
            },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_keeps_him_dressed_by_the_rule(int[] start, TYPE type, int item, int[] expected)
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        game.Finish(chara.ChangeClothes(CharaFixture.Outfit(start)));
        var works = new FashionEquipmentWorks(
            chara,
            EquipmentResources.GetData(ShortTops),
            EquipmentResources.GetData(ShortBottoms),
            EquipmentResources.GetData(ShortShoes)
        );
        game.Finish(works.ChangeEquipment(type, item == 0 ? null : EquipmentResources.GetData(item)));
        Assert.Equal(expected, new Coordinate(chara).equipIDs);
        Assert.True(chara.Object.Active);
    }
}
