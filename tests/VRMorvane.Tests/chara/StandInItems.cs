/*
 * Supplies the item data the equipment tests run on: ids, the master rows that describe them and
 * the model bytes behind them. A row leads to its model through asset_path, which has to equal a
 * key of Models(). Models() builds those bytes with the helpers of StandInModels, skinned items
 * through Item and unskinned ones through Rigid. Some entries break this chain on purpose, so that
 * failed loads can be tested.
 */
using VRMorvane.Data;
using static VRMorvane.Tests.Chara.StandInModels;

namespace VRMorvane.Tests.Chara;

/// <summary>The wardrobe of the stand-in boyfriend: items that reach every rule, the emergency items and broken ones.</summary>
internal static class StandInItems
{
    /// <summary>
    /// Ids start at 1, so the 0 entries in Default match none of these items.
    /// </summary>
    public const int Hair = 1;
    public const int LongTops = 2;
    public const int LongBottoms = 3;
    public const int LongShoes = 4;
    public const int ShortTops = 5;
    public const int ShortBottoms = 6;
    public const int ShortShoes = 7;
    public const int WearSet = 8;
    public const int FlatHat = 9;
    public const int Bracelet = 10;
    /// <summary>
    /// Has a row, but its path tops_gone is no key of Models().
    /// </summary>
    public const int UncataloguedTops = 11;
    /// <summary>
    /// Its model is plain UTF-8 text, not a glTF file.
    /// </summary>
    public const int GarbageTops = 12;
    /// <summary>
    /// Its model is well formed but carries a SpringBone component where the other tops carry Wear.
    /// </summary>
    public const int PlainTops = 13;
    /// <summary>
    /// Its hemLength is text, where the bottoms give a number.
    /// </summary>
    public const int BadFieldsTops = 14;

    /// <summary>Boyfriend 1's default outfit in the stand-in resources.</summary>
    public static readonly int[] Default = [Hair, 0, LongTops, LongBottoms, LongShoes, 0, 0, 0];

    public static readonly ModelMasterItem[] Rows =
    [
        Row(Hair, 15, "hair_a"),
        Row(LongTops, 12, "tops_long"),
        Row(LongBottoms, 13, "btms_long"),
        Row(LongShoes, 14, "shoes_long"),
        Row(ShortTops, 12, "tops_short"),
        Row(ShortBottoms, 13, "btms_short"),
        Row(ShortShoes, 14, "shoes_short"),
        Row(WearSet, 11, "set_a"),
        Row(FlatHat, 16, "hat_flat"),
        Row(Bracelet, 18, "bracelet"),
        Row(UncataloguedTops, 12, "tops_gone"),
        Row(GarbageTops, 12, "tops_garbage"),
        Row(PlainTops, 12, "tops_plain"),
        Row(BadFieldsTops, 12, "tops_badfields"),
    ];

    /// <summary>
    /// Builds new bytes on each call. Renderer names matter: one ending in "skin" gets the m_body
    /// material, and one containing "tail" is bound to the first extra bone, so hair_tail follows
    /// hair_tail_bone and tops_tail follows tops_hood. The last five entries have no row and can be
    /// reached only by key.
    /// </summary>
    public static Dictionary<string, byte[]> Models() =>
        new()
        {
            ["hair_a"] = Item(
                "hair_a",
                Component("HairStyle"),
                ["TypeC_back", "hair_front", "hair_def2", "hair_tail"],
                [("hair_tail_bone", "Head")],
                bone: "Head"
            ),
            ["tops_long"] = Item(
                "tops_long",
                Wear(("isLongSleeve", true)),
                ["tops_in", "tops_out", "topskin", "tops_tail"],
                [("tops_hood", "Spine2")]
            ),
            ["btms_long"] = Item("btms_long", Wear(("hemLength", 2)), ["btms_in", "btms_out", "btmskin"]),
            ["shoes_long"] = Item("shoes_long", Wear(("isLongShoes", true)), ["shoes_himo", "shoes_top", "shoes_base"]),
            ["tops_short"] = Item("tops_short", Wear(), ["tops_short_body"]),
            ["btms_short"] = Item("btms_short", Wear(("hemLength", 0)), ["btms_in", "btms_out"]),
            ["shoes_short"] = Item("shoes_short", Wear(), ["shoes_himo", "shoes_top"]),
            ["set_a"] = Item("set_a", Wear(("isLongSleeve", true)), ["set_body"]),
            ["hat_flat"] = Rigid("hat_flat", Component("HeadAccessory", ("hideHair", 2))),
            ["bracelet"] = Rigid("bracelet", Component("Accessory", ("mount", 2))),
            ["tops_garbage"] = "glTF だったもの"u8.ToArray(),
            ["tops_plain"] = Rigid("tops_plain", Component("SpringBone")),
            ["tops_badfields"] = Item("tops_badfields", Wear(("hemLength", "とても長い")), ["tops_bad"]),
            ["EmergencyHair"] = Item("EmergencyHair", Component("HairStyle"), ["TypeC_emergency"], bone: "Head"),
            ["EmergencyWearSet"] = Item("EmergencyWearSet", Wear(), ["emergency_set"]),
            ["EmergenchTops"] = Item("EmergenchTops", Wear(), ["emergency_tops"]),
            ["EmergencyBottoms"] = Item("EmergencyBottoms", Wear(), ["emergency_bottoms"]),
            ["EmergencyShoes"] = Item("EmergencyShoes", Wear(), ["emergency_shoes"]),
        };

    private static System.Text.Json.Nodes.JsonObject Wear(
        params (string Key, System.Text.Json.Nodes.JsonNode? Value)[] fields
    ) => Component("Wear", fields);

    /// <summary>
    /// One number serves as both id and item_uid, and the texts derive from the path: Row(LongTops,
    /// 12, "tops_long") gives id 2 and img_path "thumb_tops_long". All rows belong to boyfriend 1.
    /// </summary>
    private static ModelMasterItem Row(int uid, int category, string assetPath) =>
        new()
        {
            id = uid,
            item_uid = uid,
            category = category,
            bfid = 1,
            asset_path = assetPath,
            img_path = "thumb_" + assetPath,
            description = assetPath + "の説明",
            available = true,
        };
}
