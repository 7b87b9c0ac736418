namespace VRMorvane.Data;

/// <summary>A master table holds a row that cannot be read; the whole load ends with it.</summary>
public sealed class MasterDataException(string table, int line, string reason, Exception? inner = null)
    : Exception($"マスターデータ {table}.csv の {line} 行目を読めません: {reason}", inner)
{
    public string Table { get; } = table;

    /// <summary>1-based, counting the header.</summary>
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
