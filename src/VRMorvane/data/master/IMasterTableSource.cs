namespace VRMorvane.Data;

/// <summary>Where the master tables come from: the storage server in the game, text in memory in tests.</summary>
public interface IMasterTableSource
{
    /// <summary>The address of a table, for the log.</summary>
    string AddressOf(string tableName);

    /// <summary>Fetches the text of a table by its file name, such as "Item". A failed transfer is a result, not a throw.</summary>
    Task<MasterTableResponse> FetchAsync(string tableName, CancellationToken cancellationToken = default);
}
