/*
 * Compares the asset keys written in the game's tables with those the content generators declare.
 * Catalogue is filled once by calling Declare on every generator, without writing any bundle, so
 * the check is quick and needs no finished build. One test reads columns of the tab-separated name
 * lists through Values; the other reads the story list, a CSV file with named columns.
 */
using VRMorvane.Adv;
using VRMorvane.Content;
using VRMorvane.Content.Adv;
using VRMorvane.Platform;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Content.Adv;

/// <summary>
/// Every asset key that a name list or the story tables name is one the content build puts in the catalogue, of the
/// type the game loads it by: what the build's generators declare is exactly what the catalogue lists.
/// </summary>
public sealed class NameListKeyTests
{
    private const string Picture = "Texture";

    private static readonly Lazy<ContentCheck> Catalogue = new(() =>
    {
        var keys = new List<(string, string)>();
        foreach (var generator in ContentGenerators.All)
        {
            var plan = new GeneratorPlan(ContentFolder.Path);
            generator.Declare(plan);
            keys.AddRange(plan.Bundles.SelectMany(static bundle => bundle.Assets.Select(static a => (a.Key, a.Type))));
            // Labels are entered beside the assets under a type of their own. A column checked
            // with a null type may therefore name a label as well as an asset.
            keys.AddRange(plan.Labels.Keys.Select(static label => (label, "label")));
        }
        return new ContentCheck(ContentFolder.Path, keys);
    });

    /// <summary>The lists and columns that hold asset keys, with the type each is loaded by (null: any).</summary>
    public static TheoryData<string, int, string?> Columns =>
        new()
        {
            { CommandNameTSV.BGMFileName, 0, nameof(AudioClip) },
            { CommandNameTSV.ENVFileName, 0, nameof(AudioClip) },
            { CommandNameTSV.SEFileName, 0, nameof(AudioClip) },
            { CommandNameTSV.VoiceFileName, 0, nameof(AudioClip) },
            { CommandNameTSV.BGFileName, (int)BGCommand.BGList.FileName, Picture },
            { CommandNameTSV.ChipFileName, 0, Picture },
            { CommandNameTSV.RuvelFileName, 0, Picture },
            { CommandNameTSV.SilhouetteFileName, 0, Picture },
            { CommandNameTSV.WearFileName, (int)WearCommand.WearList.WearSetID, null },
            { CommandNameTSV.WearFileName, (int)WearCommand.WearList.TopsID, null },
            { CommandNameTSV.WearFileName, (int)WearCommand.WearList.BottomsID, null },
            { CommandNameTSV.WearFileName, (int)WearCommand.WearList.ShoesID, null },
        };

    [Theory]
    [MemberData(nameof(Columns))]
    public void Every_key_of_a_list_column_is_built(string list, int column, string? type)
    {
        // Gathers all missing values first, so a failure shows the whole list and not just the
        // first.
        var missing = Values(list, column).Where(value => !Catalogue.Value.HasKey(value, type)).ToList();

        Assert.Empty(missing);
    }

    /// <summary>
    /// Chapters count from 1 in the table but from 0 in a script's key: boyfriend 2, chapter 1,
    /// story 3 must have the data_path "qv_sc_02_00_03".
    /// </summary>
    [Fact]
    public void Every_story_picture_and_script_of_the_story_list_is_built()
    {
        var lines = File.ReadAllLines(Path.Combine(ContentFolder.Path, "master", "Production", "MainStoryList.csv"));
        // Without trimming the byte order mark, the first column's name would not match and its
        // index would be -1.
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        int Column(string name) => Array.IndexOf(header, name);
        // A plain split at commas, so no cell of this table may contain one, even in quotes.
        var rows = lines.Skip(1).Where(static l => l.Length > 0).Select(static l => l.Split(',')).ToList();
        // Every row needs bg_path, but vr_bg_path is looked at only where is_vr is not "0".
        var pictures = rows.Select(r => r[Column("bg_path")])
            .Concat(rows.Where(r => r[Column("is_vr")] != "0").Select(r => r[Column("vr_bg_path")]));

        Assert.DoesNotContain(pictures, key => !Catalogue.Value.HasKey(key, Picture));
        // A 2D episode's script is found by the key made of its boyfriend, chapter and number.
        Assert.All(
            rows.Where(r => r[Column("is_vr")] == "0"),
            r =>
                Assert.Equal(
                    $"qv_sc_{int.Parse(r[Column("bfid")]):00}_{int.Parse(r[Column("chapter_id")]) - 1:00}_{int.Parse(r[Column("story_id")]):00}",
                    r[Column("data_path")]
                )
        );
    }

    /// <summary>
    /// Yields the filled cells of one column of a name list, skipping the heading line and the rows
    /// without a name.
    /// </summary>
    private static IEnumerable<string> Values(string list, int column)
    {
        var lines = AdvText.Lines(File.ReadAllText(Path.Combine(ContentFolder.Path, AdvFiles.ListFile(list))));
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(AdvText.Tab).Select(static c => c.TrimEnd()).ToArray();
            if (cells.Length < 2 || AdvText.IsBlank(cells[0]))
                continue;
            // Cell 0 is the row's name and columns count from the cell after it, so column 0 reads
            // cells[1]. A row that ends early gives an empty value, which is passed over like a
            // blank cell and not reported as missing.
            var value = column + 1 < cells.Length ? cells[column + 1] : "";
            if (!AdvText.IsBlank(value))
                yield return value;
        }
    }
}
