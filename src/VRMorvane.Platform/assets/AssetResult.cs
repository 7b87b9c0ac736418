namespace VRMorvane.Platform;

/// <summary>How an asset operation ended. Operations report failure here instead of throwing.</summary>
public class AssetResult(Exception? error)
{
    public static AssetResult Success { get; } = new(null);

    public Exception? Error { get; } = error;

    public bool IsSuccess => Error is null;

    public override string ToString() => IsSuccess ? "success" : Error!.Message;
}

/// <summary>A load's end: the shared asset, or the reason there is none.</summary>
public sealed class AssetResult<T>(T? asset, Exception? error) : AssetResult(error)
    where T : Asset
{
    public T? Asset { get; } = asset;
}
