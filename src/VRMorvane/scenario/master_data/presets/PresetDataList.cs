namespace VRMorvane.Scenario;

/// <summary>
/// The rows of one preset table in ascending id order: lookups by id are binary searches, and random picks draw from
/// the whole table.
/// </summary>
public abstract class PresetDataList<TRow>
    where TRow : class, IPresetRow
{
    private TRow[] _rows;

    protected PresetDataList(TRow[] rows) => _rows = rows;

    public IReadOnlyList<TRow> Rows => _rows;

    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    public TRow Get(int id)
    {
        int low = 0,
            high = _rows.Length - 1;
        while (low <= high)
        {
            var middle = low + ((high - low) >> 1);
            var found = _rows[middle].Id;
            if (found == id)
                return _rows[middle];
            if (found < id)
                low = middle + 1;
            else
                high = middle - 1;
        }
        throw NotFound(id);
    }

    public void Sort() => Array.Sort(_rows, static (a, b) => a.Id.CompareTo(b.Id));

    protected TRow PickRandom() => PickFrom(_rows);

    protected static TRow PickFrom(TRow[] rows) =>
        rows.Length == 0
            ? throw new InvalidOperationException($"No {typeof(TRow).Name} row to pick from.")
            : rows[Chance.Range(0, rows.Length)];

    public static InvalidOperationException NotFound(int id) => new($"ID{id} not found.");
}
