using System.Globalization;

namespace VRMorvane.Scenario;

/// <summary>
/// The rules the scenario player's preset tables keep: every row reads, ids are unique and in ascending order, every
/// row a random command can draw is usable, and the rows that the game's own scripts name are there.
/// </summary>
public sealed class ScenarioPresetValidator : IContentValidator
{
    /// <summary>The cameras of the daily introduction.</summary>
    public static readonly IReadOnlyList<int> RequiredCameras = [11, 12, 13];

    /// <summary>The expression every set-up shows, and the home spot that the introduction puts him on.</summary>
    public const int RequiredExpression = 0;
    public const int HomePosition = 0;

    /// <summary>The meal item of the daily introduction.</summary>
    public const string RequiredMealItem = "dish 1";

    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var errors = new List<ContentError>();
        var tables = ReadTables(check.Root, errors);
        foreach (var table in ScenarioPlayerDataAsset.TableNames)
            CheckOrder(check.Root, table, errors);
        CheckRows(tables, errors);
        return errors;
    }

    /// <summary>The shipped tables, with every fault of reading them added to <paramref name="errors"/>.</summary>
    public static ScenarioPlayerDataAsset ReadTables(string contentRoot, List<ContentError> errors) =>
        ScenarioPlayerDataAsset.Parse(
            table =>
            {
                var path = Path.Combine(contentRoot, ScenarioPlayerDataAsset.FilePath(table));
                return File.Exists(path) ? File.ReadAllText(path) : null;
            },
            errors
        );

    private static void CheckRows(ScenarioPlayerDataAsset tables, List<ContentError> errors)
    {
        void Fault(string table, string message) =>
            errors.Add(new ContentError(ScenarioPlayerDataAsset.FilePath(table), 0, message));

        if (!tables.FacialExpressionDataList.Rows.Any(row => row.id == RequiredExpression))
            Fault(
                ScenarioPlayerDataAsset.FacialExpressionTable,
                $"表情 {RequiredExpression} がありません（準備で使います）"
            );
        foreach (var row in tables.FacialExpressionDataList.Rows.Where(row => row.value.Trim().Length == 0))
            Fault(ScenarioPlayerDataAsset.FacialExpressionTable, $"表情 {row.id} の value が空です");
        foreach (var id in RequiredCameras.Where(id => !tables.CameraDataList.Rows.Any(row => row.id == id)))
            Fault(ScenarioPlayerDataAsset.CameraTable, $"カメラ {id} がありません（毎日の紹介で使います）");
        foreach (var row in tables.CameraDataList.Rows.Where(row => row.fieldOfView is <= 1 or >= 179))
            Fault(ScenarioPlayerDataAsset.CameraTable, $"カメラ {row.id} の画角 {row.fieldOfView} は使えません");
        if (!tables.CharacterPositionDataList.Rows.Any(row => row.id == HomePosition))
            Fault(
                ScenarioPlayerDataAsset.CharacterPositionTable,
                $"位置 {HomePosition} がありません（彼の定位置です）"
            );
        foreach (var row in tables.PoseDataList.Rows.Where(row => row.value.Trim().Length == 0 || row.type.Length == 0))
            Fault(ScenarioPlayerDataAsset.PoseTable, $"ポーズ {row.id} の value か type が空です");
        var meals = tables.MealItemCameraDataList.mealItemCameraData;
        if (!meals.mealItemDatas.Any(row => row.name == RequiredMealItem))
            Fault(
                ScenarioPlayerDataAsset.MealItemTable,
                $"料理「{RequiredMealItem}」がありません（毎日の紹介で使います）"
            );
        foreach (
            var row in meals.mealItemDatas.Where(row => !meals.mealCameraDatas.Any(camera => camera.id == row.cameraId))
        )
            Fault(ScenarioPlayerDataAsset.MealItemTable, $"料理「{row.name}」のカメラ {row.cameraId} がありません");
    }

    /// <summary>A lookup is a binary search over the rows as written, so they must already rise by id.</summary>
    private static void CheckOrder(string contentRoot, string table, List<ContentError> errors)
    {
        var path = Path.Combine(contentRoot, ScenarioPlayerDataAsset.FilePath(table));
        if (!File.Exists(path) || table == ScenarioPlayerDataAsset.MealItemTable)
            return;
        int? previous = null;
        foreach (var (line, text) in PresetCsv.Lines(File.ReadAllText(path)))
        {
            if (!int.TryParse(text.Split(',')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            if (previous is { } last && id <= last)
                errors.Add(
                    new ContentError(
                        ScenarioPlayerDataAsset.FilePath(table),
                        line,
                        $"id {id} が前の行の {last} より大きくありません（id の順に並べてください）"
                    )
                );
            previous = id;
        }
    }
}
