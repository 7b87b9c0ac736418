namespace VRMorvane.Data;

/// <summary>How a load or an instantiation ended, with the asset or instance it gave (null when none).</summary>
public sealed class ResourceLoadResult<T>(T? instance, bool isSuccess, Exception? operationException)
    : DownloadResult(isSuccess, operationException)
    where T : class
{
    private readonly T? instance = instance;

    public T? Instance => instance;
}
