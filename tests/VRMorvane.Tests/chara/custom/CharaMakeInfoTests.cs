/*
 * Checks the lookup side of character making: how CharaMakeInfo groups table rows by category, how
 * a record's values become asset keys and colours, and how a preset text becomes a record. Rows
 * are made in code with Row, while items come from CSV lines that MasterTableFixture has to load
 * before anything looks an item up. Errors are taken from the TestLoop, which empties its list
 * each time, and warnings are gathered by Warnings.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Data.Master;
using C = VRMorvane.Chara.CharaMakeInfo.CATEGORY;
using P = VRMorvane.Chara.CharaMakeParameter.PARAMETER;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class CharaMakeInfoTests
{
    /// <summary>
    /// The thumbnail path is always derived, so a colour row with an empty asset still gets
    /// "thumb_". CharaCustomTests builds rows with it too.
    /// </summary>
    internal static ModelMasterCharacterCustom Row(
        C category,
        int value,
        string asset,
        string color = "",
        string name = ""
    ) =>
        new()
        {
            category = (int)category,
            value_id = value,
            asset_path = asset,
            img_path = "thumb_" + asset,
            color = color,
            name = name,
        };

    /// <summary>The warning lines of the loop from now on.</summary>
    internal static List<string> Warnings(TestLoop test)
    {
        // The returned list is live and fills as lines are logged, so call this before the step
        // whose warnings matter. The handler is never taken off.
        var lines = new List<string>();
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                lines.Add(entry.Message);
        };
        return lines;
    }

    [Fact]
    public void RowsAreGroupedInTableOrderAndTheFirstOfAValueWins()
    {
        using var test = new TestLoop();
        var info = new CharaMakeInfo([
            Row(C.BEARD, 3, "face_beard_03"),
            Row(C.CONTOUR, 1, "shape_contour_01"),
            Row(C.BEARD, 1, "face_beard_01"),
            Row(C.BEARD, 3, "face_beard_xx", name: "二つ目"),
        ]);
        // The second row with value 3 is reported and dropped, so the category keeps two entries
        // in table order, 3 and then 1, not sorted by value.
        Assert.Equal(["Value重複:3 = 二つ目"], test.TakeErrors());
        Assert.Equal(["face_beard_03", "face_beard_01"], info.GetAssetKeys(C.BEARD));
        Assert.Equal(["thumb_face_beard_03", "thumb_face_beard_01"], info.GetThumbnailKeys(C.BEARD));
        Assert.Equal(2, info.GetDataNum(C.BEARD));
        // Position 1 holds value 1, value 3 sits at position 0, and the absent value 7 gives -1.
        Assert.Equal(
            (1, 0, -1),
            (info.GetValueFromOrder(C.BEARD, 1), info.GetOrderFromValue(C.BEARD, 3), info.GetOrderFromValue(C.BEARD, 7))
        );
        // A value the category lacks stands for its first choice.
        Assert.Equal("face_beard_03", info.GetAssetKey(C.BEARD, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => info.GetValueFromOrder(C.BEARD, 2));
        // Falling back to the first choice needs at least one row. MOLE has none, so the lookup
        // throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => info.GetData(C.MOLE, 1));
    }

    [Fact]
    public void CategoriesOutsideTheTableFail()
    {
        using var test = new TestLoop();
        var info = new CharaMakeInfo([]);
        // Category 0 throws without logging, which has to be checked before 16 and -2, since those
        // log an error and throw.
        Assert.Throws<IndexOutOfRangeException>(() => info.GetDataNum((C)0));
        Assert.Empty(test.TakeErrors());
        Assert.Throws<IndexOutOfRangeException>(() => info.GetDataNum((C)16));
        Assert.Throws<IndexOutOfRangeException>(() => info.GetDataNum((C)(-2)));
        Assert.Equal(["不明なカテゴリー:16", "不明なカテゴリー:-2"], test.TakeErrors());
        Assert.Throws<IndexOutOfRangeException>(() => new CharaMakeInfo([Row((C)20, 1, "x")]));
        Assert.Equal(["不明なカテゴリー:20"], test.TakeErrors());
    }

    /// <summary>
    /// A code is "#" and six hex digits in either case: "#40A0ff" gives 64/255, 160/255 and 1. A
    /// wrong length or a "#" in the wrong place gives black silently, while the right shape with
    /// bad digits gives black and an error.
    /// </summary>
    [Theory]
    [InlineData("#ff0000", 1, 0, 0, false)]
    [InlineData("#40A0ff", 0x40 / 255f, 0xA0 / 255f, 1, false)]
    [InlineData("ff0000#", 0, 0, 0, false)]
    [InlineData("#ff00001", 0, 0, 0, false)]
    [InlineData("", 0, 0, 0, false)]
    [InlineData("#gg0000", 0, 0, 0, true)]
    public void ColourCodes(string code, float r, float g, float b, bool logged)
    {
        using var test = new TestLoop();
        Assert.Equal(new Color(r, g, b), CharaMakeInfo.ColorFromeHexadecimal(code));
        Assert.Equal(logged ? ["カラーコード解析不能：" + code] : [], test.TakeErrors());
    }

    /// <summary>An item row: hair (15) or glasses (17) of a boyfriend.</summary>
    internal static string Item(int category, int bfid, int uid, string asset) =>
        $"{uid},{category},{bfid},1,0,{uid},0,名前,説明,1,,0,0,0,0,0,0,0,thumb,{asset},0,0";

    [Fact]
    public void ARecordsKeysFollowTheCategoriesAndItsColoursTheRows()
    {
        using var test = new TestLoop();
        // The item table must be started before ListupUseAssetNames runs, because the names of
        // worn items come from it.
        new MasterTableFixture()
            .Rows("Item", Item(15, 1, 101, "hair_kairi_01"), Item(17, 1, 301, "acce_glasses_01"))
            .Start(test);
        var info = new CharaMakeInfo([
            Row(C.PRESET, 1, "preset_kairi"),
            Row(C.CONTOUR, 1, "shape_contour_01"),
            Row(C.CONTOUR, 2, "shape_contour_02"),
            Row(C.EYEBROW_COLOR, 1, "", "#102030"),
            Row(C.EYEBROW_COLOR, 2, "", "#ffffff"),
            Row(C.MUSCLE, 0, "body_muscle_00"),
        ]);
        var record = new CharaMakeParameter();
        record.SetParameter(P.CONTOUR, 2);
        record.SetParameter(P.MUSCLE, 0);
        // Only the categories with rows give keys; presets are no part of a record.
        Assert.Equal(["shape_contour_02", "", "body_muscle_00"], info.GetUseAssetKeys(record));
        Assert.Equal("shape_contour_02", info.GetUseAssetKey(C.CONTOUR, record));
        Assert.Equal(Color.Bytes(0x10, 0x20, 0x30), info.GetUseColor(C.EYEBROW_COLOR, record));
        Assert.Equal([Color.Bytes(0x10, 0x20, 0x30), Color.White], info.GetColors(C.EYEBROW_COLOR));
        // Then the record's items, each when the item table has it.
        record.SetParameter(P.HAIR, 101);
        // Item 999 is not in the table and adds no name, so only the hair's key joins the list.
        record.SetParameter(P.EYE_ACCE, 999);
        Assert.Equal(
            [.. info.GetUseAssetKeys(record), "hair_kairi_01"],
            CharaCustomResources.ListupUseAssetNames(info, record)
        );
    }

    [Fact]
    public void APresetBecomesAFirstRecord()
    {
        using var test = new TestLoop();
        // Both items share one key, and the other boyfriend's comes first, so a lookup that
        // ignored the boyfriend would find 102 instead of 101.
        new MasterTableFixture()
            .Rows("Item", Item(15, 2, 102, "hair_kairi_01"), Item(15, 1, 101, "hair_kairi_01"))
            .Start(test);
        var warnings = Warnings(test);
        // The first data row lacks its PupilShape and the second has "x" for Muscle, one case for
        // each rule checked below.
        var text =
            "Hair\tContour\tEyebrowShape\tEyebrowColor\tEye\tPupilShape\tPupilColor\tNose\tMouth\tLip\tBeard\tMole\tFeature\tSkin\tMuscle\n"
            + "hair_kairi_01\t2\t3\t4\t5\t\t7\t8\t9\t10\t11\t12\t13\t14\t15\n"
            + "hair_kairi_01\t2\t3\t4\t5\t6\t7\t8\t9\t10\t11\t12\t13\t14\tx\n";
        var preset = new CharaMakePreset(new TextAsset(text, []));
        // The row with an empty cell is skipped; a cell that is no number reads as 0.
        Assert.Equal(["解析できない行:" + text.Split('\n')[1]], warnings);
        Assert.Equal((6, 0, "hair_kairi_01"), (preset.pupilShape, preset.muscle, preset.hair));

        // The hair is the boyfriend's own item of that key; another's gives none.
        var record = CharaCustomResources.PresetToCharamakeParameter(new CharaMakeInfo([]), preset, 1);
        // The preset's 2 to 5, 6 to 13 and 14 appear in column order with zeros between the
        // groups, and 101 near the end is the hair item found for boyfriend 1.
        Assert.Equal("4,2,3,4,5,0,0,6,7,8,9,10,11,12,13,0,14,0,0,0,0,101,0", record.ToSerializedString());
        Assert.Equal(
            0,
            CharaCustomResources.PresetToCharamakeParameter(new CharaMakeInfo([]), preset, 3).GetParameter(P.HAIR)
        );
    }

    /// <summary>
    /// The first text has no Hair column. The second has one, but its only row has an empty cell
    /// and is skipped, which leaves no row to read.
    /// </summary>
    [Theory]
    [InlineData("Contour\tEye\n1\t2\n")]
    [InlineData("Hair\tContour\nhair\t\n")]
    public void APresetWithoutHairOrARowFails(string text)
    {
        using var test = new TestLoop();
        Assert.Throws<ArgumentOutOfRangeException>(() => new CharaMakePreset(new TextAsset(text, [])));
    }
}
