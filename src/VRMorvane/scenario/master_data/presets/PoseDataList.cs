/*
 * Finds poses by id and draws random ones, either from the whole table or from the rows of one
 * type.
 */
namespace VRMorvane.Scenario;

/// <summary>The pose preset table, sorted by id.</summary>
public sealed class PoseDataList : PresetDataList<PoseData>, IPoseDataList
{
    /// <summary>
    /// Filled per type on first request and not refreshed, so a row's type must not change after
    /// that.
    /// </summary>
    private readonly Dictionary<string, PoseData[]> typePoseTableCache = new(StringComparer.Ordinal);

    public PoseDataList(params PoseData[] poses)
        : base(poses) { }

    IPoseData IPoseDataList.Get(int id) => Get(id);

    public IPoseData GetRandom() => PickRandom();

    public IPoseData GetRandomFromType(string type)
    {
        // An empty result is cached as well, so an unknown type is scanned for once.
        if (!typePoseTableCache.TryGetValue(type, out var rows))
            typePoseTableCache[type] = rows = [
                .. Rows.Where(row => string.Equals(row.type, type, StringComparison.Ordinal)),
            ];
        // Tested before PickFrom so that the error names the type.
        return rows.Length == 0
            ? throw new InvalidOperationException($"No pose has the type \"{type}\".")
            : PickFrom(rows);
    }
}
