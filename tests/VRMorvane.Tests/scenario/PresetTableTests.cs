/*
 * Tests the preset tables that scenario commands look their ids up in, from single lookups to the
 * shipped CSV files. The first tests build small tables in code and check lookups, random picks
 * and the errors for missing rows. The later ones read the content folder, run the validator on it
 * and on a damaged copy, and load the tables through a fake source. The tests share no state: each
 * makes its own tables, loop or folder.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Scenario;

/// <summary>The preset tables: lookups, random picks, and the shipped rows the game's scripts need.</summary>
public sealed class PresetTableTests
{
    [Fact]
    public void A_lookup_finds_the_first_and_last_rows_and_names_a_missing_id()
    {
        // The rows are given out of order and sorted before the lookups. Sorted they are 2, 7, 13,
        // so the ids asked for lie at both ends.
        var cameras = new CameraDataList(Camera(13), Camera(2), Camera(7));
        cameras.Sort();

        Assert.Equal(2, cameras.Get(2).Id);
        Assert.Equal(13, cameras.Get(13).Id);
        // 12 falls between two existing ids, so a lookup that settled for the nearest row would be
        // caught.
        Assert.Equal("ID12 not found.", Assert.Throws<InvalidOperationException>(() => cameras.Get(12)).Message);
    }

    [Fact]
    public void Random_picks_draw_from_the_table_or_from_one_type()
    {
        using var loop = new TestLoop();
        // With one "sad" row the pick is certain and its value can be checked. With two "fun" rows
        // either may come, so only the type is compared.
        var poses = new PoseDataList(Pose(0, "nod", "fun"), Pose(1, "laugh", "fun"), Pose(2, "head_shake", "sad"));

        Assert.Equal("head_shake", poses.GetRandomFromType("sad").Value);
        Assert.Equal("fun", poses.GetRandomFromType("fun").Type);
        Assert.Throws<InvalidOperationException>(() => poses.GetRandomFromType("flat"));
        // Asked again because the first failure must leave nothing behind, such as an empty group,
        // that would change the second answer.
        Assert.Throws<InvalidOperationException>(() => poses.GetRandomFromType("flat"));
        Assert.Equal(7, new CameraDataList(Camera(7)).GetRandom().Id);
        Assert.Throws<InvalidOperationException>(() => new CameraDataList().GetRandom());
    }

    [Fact]
    public void A_meal_item_listed_twice_takes_its_first_camera()
    {
        // The item is listed with cameras 4 and 5, but only camera 4 exists. The table still
        // builds, so a missing camera is noticed only when it is looked up.
        var meals = new MealItemCameraDataList(
            new MealItemCameraData
            {
                mealItemDatas = [new("dish 1", 4), new("dish 1", 5)],
                mealCameraDatas = [new MealCameraData { id = 4, fieldOfView = 30 }],
            }
        );

        Assert.Equal(4, meals.GetCameraId("dish 1"));
        Assert.Equal(30, meals.GetCameraData(4).fieldOfView);
        // An unknown item and an unknown camera fail with different exception types, which matters
        // to a caller that catches one of them.
        Assert.Throws<KeyNotFoundException>(() => meals.GetCameraId("dish 2"));
        Assert.Equal("ID5 not found.", Assert.Throws<InvalidOperationException>(() => meals.GetCameraData(5)).Message);
    }

    [Fact]
    public void An_object_spot_turns_by_its_euler_angles()
    {
        // The seven values are the id, then the position 1, 0.9, -2, then the Euler angles 0, 90,
        // 0 in degrees.
        var (position, rotation) = ObjectPositionData.Read("0,1,0.9,-2,0,90,0").GetPositionAndRotation();

        Assert.Equal(new Vector3(1, 0.9f, -2), position);
        // A quarter turn about Y carries the forward axis (0,0,1) to (1,0,0). The small tolerance
        // takes up float rounding in the quaternion.
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, rotation)) < 1e-5f);
    }

    [Fact]
    public void The_shipped_tables_read_whole_and_hold_the_rows_the_game_names()
    {
        var errors = new List<ContentError>();
        // Faults are added to the list and not thrown, so it must be checked before the tables are
        // relied on.
        var tables = ScenarioPresetValidator.ReadTables(ContentFolder.Path, errors);

        Assert.Empty(errors);
        // Reading alone covers the form of the rows; the validator also checks what the rows refer
        // to, such as a dish's camera.
        Assert.Empty(new ScenarioPresetValidator().Validate(new ContentCheck(ContentFolder.Path, [])));
        Assert.Equal("Facial_Normal", tables.FacialExpressionDataList.Get(0).Value);
        Assert.Equal(0, tables.FacialExpressionDataList.DefaultFacialExpressionId);
        Assert.Equal(new Vector3(0, 0, -2), tables.CharacterPositionDataList.Get(0).Position);
        var meals = tables.MealItemCameraDataList;
        // Follows the whole chain from the dish name to its camera id and then to that camera's
        // row. InRange includes both bounds.
        Assert.InRange(meals.GetCameraData(meals.GetCameraId("dish 1")).fieldOfView, 10, 60);
        foreach (var camera in tables.CameraDataList.Rows)
            Assert.InRange(camera.fieldOfView, 15, 60);
    }

    [Fact]
    public void The_preset_check_names_the_file_and_line_of_a_fault()
    {
        using var folder = new TempFolder();
        var tables = Path.Combine(folder.Path, "master/Production");
        Directory.CreateDirectory(tables);
        // Starts from a copy of the shipped tables, so that the other tables are present and well
        // formed and only the two files written below are spoiled.
        foreach (
            var table in Directory.EnumerateFiles(Path.Combine(ContentFolder.Path, "master/Production"), "Scenario*")
        )
            File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
        File.WriteAllText(
            Path.Combine(tables, "ScenarioCamera.csv"),
            CameraData.Header + "\n12,a,ア,0,1,0,0,270,0,30\n11,b,イ,0,1,0,0,270,0,thirty\n"
        );
        // One row makes two faults: "dish 1" is gone, and "dish 2" points to camera 9, which the
        // camera file above does not have.
        File.WriteAllText(Path.Combine(tables, "ScenarioMealItem.csv"), MealItemData.Header + "\ndish 2,9\n");

        var errors = new ScenarioPresetValidator()
            .Validate(new ContentCheck(folder.Path, []))
            .Select(error => error.ToString())
            .ToList();

        // Contains is used because the shortened tables may cause further errors. Faults in a row
        // name the line in brackets, while missing rows are reported for the file alone.
        Assert.Contains("master/Production/ScenarioCamera.csv(3): 10 列目「thirty」は数ではありません", errors);
        Assert.Contains(
            "master/Production/ScenarioCamera.csv(3): id 11 が前の行の 12 より大きくありません（id の順に並べてください）",
            errors
        );
        Assert.Contains("master/Production/ScenarioCamera.csv: カメラ 13 がありません（毎日の紹介で使います）", errors);
        Assert.Contains(
            "master/Production/ScenarioMealItem.csv: 料理「dish 1」がありません（毎日の紹介で使います）",
            errors
        );
        Assert.Contains("master/Production/ScenarioMealItem.csv: 料理「dish 2」のカメラ 9 がありません", errors);
    }

    [Fact]
    public void The_game_fetches_the_tables_like_the_other_master_tables()
    {
        using var loop = new TestLoop();
        var source = new FolderSource(Path.Combine(ContentFolder.Path, "master/Production"), missing: "ScenarioLook");

        var tables = loop.Finish(ScenarioPlayerDataAsset.LoadAsync(source));

        // Compares names and order, so each table is asked for once and a failed one does not stop
        // those after it.
        Assert.Equal(ScenarioPlayerDataAsset.TableNames, source.Asked);
        Assert.Equal(0, tables.CharacterPositionDataList.Get(0).Id);
        // A table that could not be fetched becomes an empty one, and the load as a whole still
        // succeeds.
        Assert.Empty(tables.LookDataList.Rows);
        Assert.Equal(2, loop.TakeErrors().Count);
    }

    private sealed class FolderSource(string folder, string missing) : VRMorvane.Data.IMasterTableSource
    {
        public List<string> Asked { get; } = [];

        public string AddressOf(string tableName) => tableName;

        public Task<VRMorvane.Data.MasterTableResponse> FetchAsync(
            string tableName,
            CancellationToken cancellationToken = default
        )
        {
            // Noted before the answer is chosen, so that a table which fails is counted as asked
            // too.
            Asked.Add(tableName);
            return Task.FromResult(
                tableName == missing
                    ? VRMorvane.Data.MasterTableResponse.Failure("HTTP 404")
                    : VRMorvane.Data.MasterTableResponse.Success(
                        File.ReadAllText(Path.Combine(folder, tableName + ".csv"))
                    )
            );
        }
    }

    private static CameraData Camera(int id) => new() { id = id, fieldOfView = 30 };

    private static PoseData Pose(int id, string value, string type) =>
        new()
        {
            id = id,
            value = value,
            type = type,
        };
}
