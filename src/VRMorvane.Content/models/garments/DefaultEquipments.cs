/*
 * Builds the default outfits' JSON from the text of the item table. The header gives each needed
 * column's index, the rows are parsed into number triples, and for each boyfriend the first row
 * matching each garment category supplies the uid. A missing column or garment stops the write
 * with an exception.
 */
using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// The built-in default outfits, one per boyfriend (ids 1-4): the item uids of the first hair, tops, bottoms and
/// shoes rows of his in the item table, with no set and no accessories.
/// </summary>
internal static class DefaultEquipments
{
    /// <summary>
    /// These are matched against the table's category column.
    /// </summary>
    private const int Hair = 15;
    private const int Tops = 12;
    private const int Bottoms = 13;
    private const int Shoes = 14;

    public static byte[] Write(string itemTable)
    {
        var lines = itemTable.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        // A byte-order mark left on the first header cell would keep that column's name from
        // matching.
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        int Column(string name) =>
            Array.IndexOf(header, name) is >= 0 and var index
                ? index
                : throw new InvalidDataException($"{GarmentModels.ItemTable}:1: no column \"{name}\".");
        var (category, bfid, uid) = (Column("category"), Column("bfid"), Column("item_uid"));
        // Cells are split on bare commas with no quoting, and a non-numeric cell in these three
        // columns throws.
        var rows = lines
            .Skip(1)
            .Where(static line => line.Length > 0)
            .Select(static line => line.Split(','))
            .Select(cells =>
                (Category: int.Parse(cells[category]), Boyfriend: int.Parse(cells[bfid]), Uid: int.Parse(cells[uid]))
            )
            .ToList();
        // With no match FirstOrDefault yields a tuple of zeros, so the Uid > 0 test turns a
        // missing row into the error.
        int First(int boyfriend, int wanted) =>
            rows.FirstOrDefault(r => r.Boyfriend == boyfriend && r.Category == wanted) is { Uid: > 0 } row
                ? row.Uid
                : throw new InvalidDataException(
                    $"{GarmentModels.ItemTable}: boyfriend {boyfriend} has no item of category {wanted} for his default outfit."
                );
        // Position carries the identity: index 0 is boyfriend 1.
        var sets = new JsonArray();
        for (var boyfriend = 1; boyfriend <= 4; boyfriend++)
            sets.Add(
                new JsonObject
                {
                    ["hair"] = First(boyfriend, Hair),
                    ["wearSet"] = 0,
                    ["tops"] = First(boyfriend, Tops),
                    ["bottoms"] = First(boyfriend, Bottoms),
                    ["shoes"] = First(boyfriend, Shoes),
                    ["headAcce"] = 0,
                    ["eyeAcce"] = 0,
                    ["bodyAcce"] = 0,
                }
            );
        return System.Text.Encoding.UTF8.GetBytes(new JsonObject { ["morvaneSet"] = sets }.ToJsonString());
    }
}
