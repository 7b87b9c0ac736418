/*
 * Walks the shipped character-making tables inside a running game and looks up the asset keys they
 * yield. Gaps are gathered as text in one list instead of stopping at the first, so a single run
 * names them all, and the test passes when the list is empty. It goes from the categories' rows,
 * assets and thumbnails to the pupils and colour counts, and ends with each boyfriend's preset,
 * hair and default outfit.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes.CharaMake;
using static VRMorvane.Chara.CharaMakeInfo;

namespace VRMorvane.Tests.Startup.Making;

/// <summary>
/// What the making reads from the shipped tables resolves: an empty category, a key without an asset or a preset
/// without its hair would stop the making or leave him half made.
/// </summary>
public sealed class MakingCatalogueTests
{
    /// <summary>Categories whose rows name an asset of their own; the colour rows only tint or name a suffix.</summary>
    private static readonly CATEGORY[] Assets =
    [
        CATEGORY.PRESET,
        CATEGORY.CONTOUR,
        CATEGORY.SKIN,
        CATEGORY.EYE,
        CATEGORY.EYEBROW_SHAPE,
        CATEGORY.NOSE,
        CATEGORY.BEARD,
        CATEGORY.MOLE,
        CATEGORY.MOUTH,
        CATEGORY.LIP,
        CATEGORY.FEATURE,
        CATEGORY.MUSCLE,
    ];

    [Fact]
    public void Every_category_has_rows_every_key_and_thumbnail_resolves_and_each_preset_brings_his_own_hair()
    {
        using var making = new MakingGame();
        var missing = new List<string>();
        making.Game.Complete(async () =>
        {
            var info = CreateFromMaster();
            // Only looks up where the key leads, without loading the asset; zero locations means
            // it is missing. The handle is released after its count has been read.
            async Task Check(string what, string key)
            {
                var locations = await AASController.LoadLocations(key);
                if (locations.Result.Count == 0)
                    missing.Add($"{what}: {key}");
                locations.Release();
            }
            // Relies on PRESET being the first category and NUM the end marker, so a category
            // added between them is covered without a change here.
            for (var category = CATEGORY.PRESET; category < CATEGORY.NUM; category++)
            {
                if (info.GetDataNum(category) == 0)
                    missing.Add($"{category}: no rows");
            }
            foreach (var category in Assets)
            {
                foreach (var key in info.GetAssetKeys(category))
                    await Check($"{category} asset", key);
            }
            for (var category = CATEGORY.PRESET; category < CATEGORY.NUM; category++)
            {
                var part = Enum.GetValues<CharaMakeCustom.PART>()
                    .FirstOrDefault(p => CharaMakeCustom.ShapeCategory(p) == category);
                // FirstOrDefault gives the default PART when no part has this category as its
                // shape, and the category is then skipped. PRESET is checked whatever the search
                // gives.
                if (category != CATEGORY.PRESET && part == default)
                    continue;
                foreach (var key in info.GetThumbnailKeys(category))
                    await Check($"{category} thumbnail", key);
            }
            // A pupil's key is the shape key followed by the colour key, so the pairs are looked
            // up, not the halves: 2 shapes and 3 colours would make 6 lookups.
            foreach (var shape in info.GetAssetKeys(CATEGORY.PUPIL_SHAPE))
            foreach (var colour in info.GetAssetKeys(CATEGORY.PUPIL_COLOR))
                await Check("pupil", shape + colour);
            await Check("bare tops", CharaMakeCustom.TOP_SKIN_AASKEY);
            // The largest number of colours any one list needs. Hair rows sharing an item_id are
            // one shape in several colours, so a shape with 5 rows needs 5 chips; the maximum must
            // not exceed ChipCount.
            var colours = new[] { CATEGORY.EYEBROW_COLOR, CATEGORY.LIP, CATEGORY.PUPIL_COLOR }
                .Select(c => info.GetColors(c).Length)
                .Concat(
                    EquipmentResources
                        .GetItemMasterDatas()!
                        .Where(static row => row.category == (int)ModelMasterItem.Category.CLOTH_HAIR)
                        .GroupBy(static row => row.item_id)
                        .Select(static shape => shape.Count())
                )
                .Max();
            if (colours > PartListLayout.ChipCount)
                missing.Add($"{colours} colours for {PartListLayout.ChipCount} chips");
            for (var bfid = 1; bfid <= 4; bfid++)
            {
                var preset = await CharaMakePreset.CreateFromAAS(info.GetAssetKey(CATEGORY.PRESET, bfid));
                // The null test comes first, so preset.hair is read only from a loaded preset. The
                // lookup takes bfid too, so the hair must be found for this boyfriend.
                if (preset is null || EquipmentResources.GetData(bfid, preset.hair) is null)
                    missing.Add($"preset {bfid}: no hair of his");
                var hairs = EquipmentResources
                    .GetItemMasterDatas()!
                    .Where(row => row.bfid == bfid && row.category == (int)ModelMasterItem.Category.CLOTH_HAIR);
                foreach (var hair in hairs)
                {
                    await Check("hair", hair.asset_path);
                    await Check("hair thumbnail", hair.img_path);
                }
                // Slots holding 0 are left out, since they name no item to look up.
                foreach (var id in DefaultCoordinates.GetCoordinate(bfid).equipIDs.Where(static id => id != 0))
                {
                    if (EquipmentResources.GetData(id) is not { } row)
                        missing.Add($"default outfit {bfid}: item {id}");
                    else
                        await Check("default outfit", row.asset_path);
                }
            }
        });
        Assert.Empty(missing);
    }
}
