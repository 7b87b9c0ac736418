namespace VRMorvane.Data;

/// <summary>The finished answer of a location query. Whoever receives it gives it back with <see cref="AASController.ReleaseLocations"/>.</summary>
public sealed class LocationList(IReadOnlyList<AssetLocation> result)
{
    public IReadOnlyList<AssetLocation> Result { get; } = result;

    public bool IsReleased { get; private set; }

    internal void Release() => IsReleased = true;
}
