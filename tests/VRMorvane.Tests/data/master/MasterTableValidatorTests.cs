/*
 * Runs MasterTableValidator over the project's content folder and over a damaged copy of it.
 * CopyContent makes the copy under the temp path, Edit changes single lines in it, and Dispose
 * removes it, so the real content is only read. The expected lines, ids and keys come from the
 * real tables, so a change to those tables can require a change here.
 */
using VRMorvane.Data;

namespace VRMorvane.Tests.Data.Master;

public sealed class MasterTableValidatorTests : IDisposable
{
    /// <summary>
    /// Only the name is made here. The folder appears when a test calls CopyContent, and the Guid
    /// keeps tests from sharing one.
    /// </summary>
    private readonly string _broken = Path.Combine(Path.GetTempPath(), "master-tables-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_project_content_keeps_every_rule()
    {
        var errors = new MasterTableValidator().Validate(ContentFolder.Path).ToList();

        // The joined errors become the failure message, so a broken table can be mended from the
        // test output alone.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Fact]
    public void Each_fault_is_reported_with_its_file_and_line()
    {
        CopyContent();
        // Lines are 1-based and count the header.
        Edit("master/Production/Item.csv", 3, row => row.Replace(",15,1,1501,", ",15,0,1501,"));
        Edit("master/Production/Item.csv", 4, row => row.Replace(",15013,", ",15011,"));
        Edit("master/Production/Item_Tag.csv", 2, _ => "one,カジュアル");
        // Only the id is swapped; the row is kept from its first comma on.
        Edit("master/Production/MainStoryList.csv", 4, row => "15001" + row[row.IndexOf(',')..]);
        Edit("master/Production/MainStoryList.csv", 5, row => "10100" + row[row.IndexOf(',')..]);
        Edit("master/Production/MessengerList.csv", 2, row => "19999" + row[row.IndexOf(',')..]);
        Edit("master/Production/TalkCategory.csv", 3, row => row + "\r");
        Edit("master/Production/TalkCategory.csv", 5, _ => "4,4,日常");
        Edit("master/Production/Version.csv", 2, _ => "1,1.0");
        File.Delete(Path.Combine(_broken, "master", "Production", "InitialItem.csv"));

        var errors = new MasterTableValidator().Validate(_broken).ToList();

        Assert.Contains(errors, error => error is { File: "master/Production/InitialItem.csv", Line: 0 });
        // A missing table stops the checks between tables, but each file's own faults are still found.
        Assert.Contains(
            errors,
            error => error is { File: "master/Production/Item_Tag.csv", Line: 2 } && error.Message.Contains("one")
        );
        Assert.Contains(
            errors,
            error => error is { File: "master/Production/TalkCategory.csv", Line: 3 } && error.Message.Contains("CR")
        );

        // The checks between tables need every table present and readable. The deleted file and
        // the tag id are put right, while the other edits stay in place for the second run.
        File.Copy(
            Path.Combine(ContentFolder.Path, "master", "Production", "InitialItem.csv"),
            Path.Combine(_broken, "master", "Production", "InitialItem.csv")
        );
        Edit("master/Production/Item_Tag.csv", 2, _ => "1,カジュアル");
        errors = [.. new MasterTableValidator().Validate(_broken)];

        // Each error is reduced to its file, line and the expected part its message holds. Errors
        // that hold none of the parts are dropped, so further findings do not fail this
        // comparison. Order sorts by file, then line, so the expected list must be written in that
        // order.
        Assert.Equal(
            [
                ("master/Production/Item.csv", 3, "bfid 0"),
                ("master/Production/Item.csv", 4, "item_uid 15011 は 2 行目にもあります"),
                ("master/Production/MainStoryList.csv", 4, "CommunicationList.csv にもあります"),
                ("master/Production/MainStoryList.csv", 5, "前の話"),
                ("master/Production/MessengerList.csv", 2, "id 19999"),
                ("master/Production/TalkCategory.csv", 3, "CR"),
                ("master/Production/TalkCategory.csv", 5, "category_title 日常 は 2 行目にもあります"),
                ("master/Production/Version.csv", 2, "1.0"),
            ],
            errors
                .Select(error => (error.File, error.Line, Expected: Matching(error)))
                .Where(found => found.Expected is not null)
                .Select(found => (found.File, found.Line, found.Expected!))
                .Distinct()
                .Order()
        );
        // This covers the errors dropped above too: each one must print as path(line): message.
        Assert.All(errors, error => Assert.Matches(@"^master/Production/\w+\.csv\(\d+\): ", error.ToString()));

        // The first part found wins, so a message that holds two of them counts for the one listed
        // earlier.
        string? Matching(ContentError error) =>
            new[]
            {
                "bfid 0",
                "item_uid 15011 は 2 行目にもあります",
                "CommunicationList.csv にもあります",
                "前の話",
                "id 19999",
                "CR",
                "category_title 日常 は 2 行目にもあります",
                "1.0",
            }.FirstOrDefault(part => error.Message.Contains(part, StringComparison.Ordinal));
    }

    [Fact]
    public void The_version_record_must_hold_readable_versions()
    {
        CopyContent();
        File.WriteAllText(
            Path.Combine(_broken, MasterTableValidator.VersionRecordFile),
            "{\n  \"client_version_android\": \"1.0.0+abc\",\n"
        );

        var errors = new MasterTableValidator().Validate(_broken).ToList();

        var error = Assert.Single(errors);
        Assert.Equal((MasterTableValidator.VersionRecordFile, 3), (error.File, error.Line));
    }

    [Fact]
    public void A_talk_whose_script_the_build_does_not_pack_is_reported_at_its_row()
    {
        var rows = File.ReadAllLines(Path.Combine(ContentFolder.Path, "master", "Production", "CommunicationList.csv"));
        // The script key is the eighth cell, index 7. A plain split is enough only while no cell
        // before it holds a comma.
        var scripts = rows.Skip(1).Select(row => row.Split(',')[7]).ToList();
        var packed = scripts
            .Where(key => key != "talk_mikoto_03")
            .Select(key => (key, MasterTableValidator.ScriptType));
        // A picture of the same name is not a script.
        var check = new ContentCheck(ContentFolder.Path, [.. packed, ("talk_mikoto_03", "Texture")]);

        // CheckTalkScripts is called directly so that the test decides which assets count as
        // packed.
        var error = Assert.Single(new MasterTableValidator().CheckTalkScripts(check));

        Assert.Equal(("master/Production/CommunicationList.csv", 9), (error.File, error.Line));
        Assert.Contains("talk_mikoto_03", error.Message);
    }

    [Fact]
    public void Every_asset_key_of_the_tables_is_listed_with_its_line()
    {
        var keys = new MasterTableValidator().ReferencedKeys(ContentFolder.Path).ToList();

        Assert.Contains(new AssetKeyReference("master/Production/Item.csv", 2, "hair_kairi_01_black"), keys);
        Assert.Contains(keys, key => key is { File: "master/Production/MainStoryList.csv", Key: "qv_sc_02_00_01" });
        Assert.Contains(keys, key => key is { File: "master/Production/CommunicationList.csv", Key: "talk_reiji_01" });
        // A cell left empty must give no reference at all, neither an empty key nor one that
        // starts with an underscore.
        Assert.DoesNotContain(keys, key => key.Key.Length == 0 || key.Key.StartsWith('_'));
    }

    public void Dispose()
    {
        // Tests that never copied the content have no folder, and Delete would throw on a missing
        // one.
        if (Directory.Exists(_broken))
            Directory.Delete(_broken, recursive: true);
    }

    private void CopyContent()
    {
        foreach (var file in Directory.EnumerateFiles(ContentFolder.Path, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_broken, Path.GetRelativePath(ContentFolder.Path, file));
            // File.Copy does not create folders, so each target folder is made first; for one that
            // exists the call does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private void Edit(string file, int line, Func<string, string> change)
    {
        var path = Path.Combine(_broken, file);
        // Splitting on the line feed alone keeps carriage returns and the final line break, so the
        // unedited lines are written back unchanged and an added carriage return survives.
        var lines = File.ReadAllText(path).Split('\n');
        lines[line - 1] = change(lines[line - 1]);
        File.WriteAllText(path, string.Join('\n', lines));
    }
}
