using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Scenario;

/// <summary>
/// The scenario player's preset tables, which ship as master tables beside the others. A play's record takes nine of
/// them (<see cref="Create"/>); the object positions are the object controller's, and nothing reads the back scenes
/// and clothes.
/// </summary>
public sealed class ScenarioPlayerDataAsset
{
    public const string BackSceneTable = "ScenarioBackScene";
    public const string CameraTable = "ScenarioCamera";
    public const string CharacterPositionTable = "ScenarioCharacterPosition";
    public const string ClothesTable = "ScenarioClothes";
    public const string FacialExpressionTable = "ScenarioFacialExpression";
    public const string LightTable = "ScenarioLight";
    public const string LookTable = "ScenarioLook";
    public const string ObjectPositionTable = "ScenarioObjectPosition";
    public const string PoseTable = "ScenarioPose";
    public const string VideoTable = "ScenarioVideo";
    public const string MealItemTable = "ScenarioMealItem";
    public const string MealCameraTable = "ScenarioMealCamera";

    /// <summary>The file names of the tables, in the order they are fetched.</summary>
    public static readonly IReadOnlyList<string> TableNames =
    [
        BackSceneTable,
        CameraTable,
        CharacterPositionTable,
        ClothesTable,
        FacialExpressionTable,
        LightTable,
        LookTable,
        ObjectPositionTable,
        PoseTable,
        VideoTable,
        MealItemTable,
        MealCameraTable,
    ];

    public required BackSceneDataList BackSceneDataList { get; init; }
    public required CameraDataList CameraDataList { get; init; }
    public required CharacterPositionDataList CharacterPositionDataList { get; init; }
    public required ClothesDataList ClothesDataList { get; init; }

    /// <summary>A reset returns to the table's first row.</summary>
    public required FacialExpressionDataList FacialExpressionDataList { get; init; }
    public required LightDataList LightDataList { get; init; }
    public required LookDataList LookDataList { get; init; }
    public required ObjectPositionDataList ObjectPositionDataList { get; init; }
    public required PoseDataList PoseDataList { get; init; }
    public required VideoDataList VideoDataList { get; init; }
    public required MealItemCameraDataList MealItemCameraDataList { get; init; }

    /// <summary>The record of one play: this script and the nine tables a play reads.</summary>
    public IScenarioPlayerData Create(ICommandDataList commandDataList) =>
        new ScenarioPlayerData(
            commandDataList,
            CameraDataList,
            LightDataList,
            VideoDataList,
            CharacterPositionDataList,
            FacialExpressionDataList,
            LookDataList,
            ClothesDataList,
            PoseDataList,
            MealItemCameraDataList
        );

    /// <summary>
    /// The tables of this run, fetched on first use from where the other master tables come from and then kept: they
    /// never change while the game runs.
    /// </summary>
    public static Task<ScenarioPlayerDataAsset> LoadSharedAsync()
    {
        var shared = GameLoop.Current.Get<Shared>();
        return shared.Loading ??= LoadAsync(SharedSource());
    }

    private static IMasterTableSource SharedSource() =>
        (
            Conductor.Find() is { } conductor && conductor.HasManager<ZorbeMasterManager>()
                ? conductor.GetManager<ZorbeMasterManager>().Source
                : null
        )
        ?? GameLoop.Current.Find<IMasterTableSource>()
        ?? throw new InvalidOperationException("マスターデータの取得先がありません");

    private sealed class Shared
    {
        public Task<ScenarioPlayerDataAsset>? Loading;
    }

    /// <summary>
    /// Fetches every table from the master storage. A table that does not arrive, or a row that does not read, is
    /// logged and left out, so a script that needs it fails with the preset's own error.
    /// </summary>
    public static async Task<ScenarioPlayerDataAsset> LoadAsync(
        IMasterTableSource source,
        CancellationToken cancellationToken = default
    )
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var table in TableNames)
        {
            var response = await source.FetchAsync(table, cancellationToken);
            if (response.Succeeded)
                texts[table] = response.Text;
            else
                SystemLog.Error($"マスターデータ {table} を取得できませんでした: {response.Error}");
        }
        var errors = new List<ContentError>();
        var asset = Parse(table => texts.GetValueOrDefault(table), errors);
        foreach (var error in errors)
            SystemLog.Error(error);
        return asset;
    }

    /// <summary>
    /// Reads the tables from their texts (null for a missing table). Every fault is added to <paramref name="errors"/>
    /// with the table's file and line; the row is left out. Each table is sorted by id.
    /// </summary>
    public static ScenarioPlayerDataAsset Parse(Func<string, string?> tableText, List<ContentError> errors)
    {
        var expressions = Rows(FacialExpressionTable, FacialExpressionData.Header, FacialExpressionData.Read);
        var asset = new ScenarioPlayerDataAsset
        {
            BackSceneDataList = new(Rows(BackSceneTable, BackSceneData.Header, BackSceneData.Read)),
            CameraDataList = new(Rows(CameraTable, CameraData.Header, CameraData.Read)),
            CharacterPositionDataList = new(
                Rows(CharacterPositionTable, CharacterPositionData.Header, CharacterPositionData.Read)
            ),
            ClothesDataList = new(Rows(ClothesTable, ClothesData.Header, ClothesData.Read)),
            FacialExpressionDataList = new(expressions, expressions.Length == 0 ? 0 : expressions.Min(row => row.id)),
            LightDataList = new(Rows(LightTable, LightData.Header, LightData.Read)),
            LookDataList = new(Rows(LookTable, LookData.Header, LookData.Read)),
            ObjectPositionDataList = new(Rows(ObjectPositionTable, ObjectPositionData.Header, ObjectPositionData.Read)),
            PoseDataList = new(Rows(PoseTable, PoseData.Header, PoseData.Read)),
            VideoDataList = new(Rows(VideoTable, VideoData.Header, VideoData.Read)),
            MealItemCameraDataList = new(
                new MealItemCameraData
                {
                    mealItemDatas = [.. Rows(MealItemTable, MealItemData.Header, MealItemData.Read)],
                    mealCameraDatas = [.. Rows(MealCameraTable, MealCameraData.Header, MealCameraData.Read)],
                }
            ),
        };
        asset.BackSceneDataList.Sort();
        asset.CameraDataList.Sort();
        asset.CharacterPositionDataList.Sort();
        asset.ClothesDataList.Sort();
        asset.FacialExpressionDataList.Sort();
        asset.LightDataList.Sort();
        asset.LookDataList.Sort();
        asset.ObjectPositionDataList.Sort();
        asset.PoseDataList.Sort();
        asset.VideoDataList.Sort();
        return asset;

        T[] Rows<T>(string table, string header, Func<string, T> read)
        {
            var file = FilePath(table);
            var text = tableText(table);
            if (text is null)
            {
                errors.Add(new ContentError(file, 0, "表がありません"));
                return [];
            }
            var first = text.TrimStart('\uFEFF').Split('\n')[0].TrimEnd('\r');
            if (first != header)
                errors.Add(new ContentError(file, 1, $"見出しが「{header}」ではありません"));
            var rows = new List<T>();
            foreach (var (line, row) in PresetCsv.Lines(text))
            {
                try
                {
                    rows.Add(read(row));
                }
                catch (FormatException exception)
                {
                    errors.Add(new ContentError(file, line, exception.Message));
                }
            }
            return [.. rows];
        }
    }

    /// <summary>Where a table lies under the content folder.</summary>
    public static string FilePath(string table) => $"{MasterTableValidator.TablesFolder}/{table}.csv";
}
