namespace VRMorvane.Data;

/// <summary>The master tables from the storage server: the base address, then the profile's folder and the table's file.</summary>
public sealed class WebMasterTableSource(WebClient web, string baseAddress, string profileFolder) : IMasterTableSource
{
    public string AddressOf(string tableName) => ZorbeMasterManager.TableAddress(baseAddress, profileFolder, tableName);

    /// <summary>Only a whole 200 reply is a table; anything else, error pages included, is a failed transfer.</summary>
    public async Task<MasterTableResponse> FetchAsync(string tableName, CancellationToken cancellationToken = default)
    {
        var response = await web.SendAsync(WebRequest.Get(AddressOf(tableName)), null, cancellationToken);
        if (response.Error == WebError.None && response.Status == 200)
            return MasterTableResponse.Success(response.Text);
        return MasterTableResponse.Failure(
            string.IsNullOrEmpty(response.ErrorText) ? $"HTTP {response.Status}" : response.ErrorText
        );
    }
}
