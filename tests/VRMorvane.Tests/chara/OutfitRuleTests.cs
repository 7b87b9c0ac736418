/*
 * Covers the rule for a complete outfit and what is done when it is broken. IsSafetyEquipment
 * judges the ids, CheckAndChangeSafetyEquipment also repairs them from the default outfits, and
 * ScenarioCoordinateCombiner merges a story costume with the player's own things. Outfits are
 * arrays of eight slots indexed by Equipment.TYPE, with 0 or an empty key for nothing worn.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class OutfitRuleTests
{
    /// <summary>
    /// The beginning of the message; the three ids follow it, so a row shows which part is 0.
    /// </summary>
    private const string MissingParts = "部分衣装に着ていない部分がある\nTops:";

    public static TheoryData<int[], string[]> Outfits =>
        new()
        {
            { [1, 8, 0, 0, 0, 0, 0, 0], [] },
            { [1, 0, 2, 3, 4, 9, 0, 10], [] },
            { [1, 8, 0, 0, 4, 0, 0, 0], ["全身衣装と部分衣装を両方着ている"] },
            { [1, 0, 2, 3, 0, 0, 0, 0], [MissingParts + "2\nBottoms:3\nShoes:0"] },
            // Every check runs, so both faults are told.
            { [0, 0, 0, 3, 4, 0, 0, 0], ["髪がない", MissingParts + "0\nBottoms:3\nShoes:4"] },
        };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void An_outfit_needs_hair_and_either_a_set_alone_or_all_three_parts(int[] ids, string[] errors)
    {
        // A bare loop is enough, because the rule looks at which slots are filled and not at the
        // items themselves.
        using var loop = new TestLoop();
        Assert.Equal(errors.Length == 0, HumanChara.IsSafetyEquipment(new Coordinate(ids)));
        Assert.Equal(errors, loop.TakeErrors());
    }

    /// <summary>
    /// Each row holds the ids, the boyfriend's id, the expected return value and the repaired ids.
    /// In the second, the missing shoes (0) cause slots 1 to 4 to be replaced together, while hair,
    /// 9 and 10 stay. In the third, the default is a set, so the tops and bottoms are cleared to 0
    /// to keep the two kinds from being worn together.
    /// </summary>
    public static TheoryData<int[], int, bool, int[]> Repairs =>
        new()
        {
            // Only the hair is missing: the default's hair, and the outfit counts as acceptable.
            { [0, 0, 5, 6, 7, 9, 0, 0], -1, true, [Hair, 0, 5, 6, 7, 9, 0, 0] },
            // Parts missing: all four garment slots from the default, hair and accessories kept.
            { [Hair, 0, 5, 6, 0, 9, 0, 10], 0, false, [Hair, 0, LongTops, LongBottoms, LongShoes, 9, 0, 10] },
            // Boyfriend 2's default is a set.
            { [Hair, 0, 5, 6, 0, 0, 0, 0], 2, false, [Hair, WearSet, 0, 0, 0, 0, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_broken_outfit_is_repaired_in_place_from_the_defaults(
        int[] ids,
        int morvaneID,
        bool acceptable,
        int[] repaired
    )
    {
        using var game = new CharaFixture();
        Coordinate? coordinate = new(ids);
        var given = coordinate;

        Assert.Equal(acceptable, HumanChara.CheckAndChangeSafetyEquipment(ref coordinate, morvaneID));
        // The repair writes into the given object, so whoever else holds it sees the new ids too.
        Assert.Same(given, coordinate);
        Assert.Equal(repaired, coordinate!.equipIDs);
        game.Loop.TakeErrors();
    }

    [Fact]
    public void No_outfit_becomes_a_copy_of_boyfriend_1s_default()
    {
        using var game = new CharaFixture();
        Coordinate? coordinate = null;

        Assert.False(HumanChara.CheckAndChangeSafetyEquipment(ref coordinate, -1));
        Assert.Equal(Default, coordinate!.equipIDs);
        // A copy is needed because the default is shared: editing the returned outfit must not
        // change what later repairs use.
        Assert.NotSame(DefaultCoordinates.GetCoordinate(1), coordinate);
        Assert.Equal(["衣装コーデがない"], game.Loop.TakeErrors());
    }

    [Fact]
    public void A_story_costume_keeps_the_players_hair_and_accessories()
    {
        using var game = new CharaFixture();
        var user = new Coordinate([Hair, 0, 5, 6, 7, 0, 0, Bracelet]);
        var story = new Coordinate([99, WearSet, 0, 0, 0, FlatHat, 0, 0]);
        var storyKeys = new AASKeyCoordinate(["story_hair", "story_set", null, null, null, "story_hat", null, null]);

        // Hair and accessories come from the player and garments from the story. His tops, bottoms
        // and shoes (5, 6, 7) are dropped for the set, and the story's hat goes because his head
        // slot is 0.
        Assert.Equal(
            [Hair, WearSet, 0, 0, 0, 0, 0, Bracelet],
            ScenarioCoordinateCombiner.Combine(user, story).equipIDs
        );
        // By keys, an empty slot of the player's clears the story's; by ids, only known items replace it.
        Assert.Equal(
            "hair_a|story_set||||||bracelet",
            Keys(ScenarioCoordinateCombiner.Combine(AASKeyCoordinate.ConvertCoordinate(user), storyKeys))
        );
        Assert.Equal(
            "hair_a|story_set||||story_hat||bracelet",
            Keys(ScenarioCoordinateCombiner.Combine(user, storyKeys))
        );
        // Combining builds a new record and leaves both the story's ids and its keys as they were.
        Assert.Equal([99, WearSet, 0, 0, 0, FlatHat, 0, 0], story.equipIDs);
        Assert.Equal("story_hat", storyKeys.GetEquipKey(Equipment.TYPE.HEAD_ACCE));
    }

    [Fact]
    public void The_arrays_handed_out_are_the_records_own()
    {
        var coordinate = new Coordinate();
        coordinate.ToIntArray()[(int)Equipment.TYPE.SHOES] = 7;
        var keys = new AASKeyCoordinate();
        keys.ToStringArray()[(int)Equipment.TYPE.HAIR] = "hair_a";

        Assert.Equal(7, coordinate.GetEquipID(Equipment.TYPE.SHOES));
        Assert.Equal("hair_a", keys.GetEquipKey(Equipment.TYPE.HAIR));
        // The copy constructor takes its own array, unlike ToIntArray, so setting the shoes to 1
        // on the copy leaves 7 here.
        new Coordinate(coordinate).SetEquipID(Equipment.TYPE.SHOES, 1);
        Assert.Equal(7, coordinate.GetEquipID(Equipment.TYPE.SHOES));
    }

    /// <summary>
    /// Null and empty keys both come out as nothing between the bars, so the comparison does not
    /// tell them apart.
    /// </summary>
    private static string Keys(AASKeyCoordinate keys) => string.Join('|', keys.equipKeys);
}
