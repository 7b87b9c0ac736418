using VRMorvane.Data;

namespace VRMorvane.Tests.Data;

/// <summary>Every master table with its header and no rows; a test puts in the rows it needs afterwards.</summary>
internal sealed class MasterTablesInMemory : IMasterTableSource
{
    public string AddressOf(string tableName) => "memory:" + tableName;

    public Task<MasterTableResponse> FetchAsync(string tableName, CancellationToken cancellationToken = default) =>
        Task.FromResult(MasterTableResponse.Success("header\n"));
}
