namespace VRMorvane.Data;

/// <summary>Stands for an asset key in scene data; every operation that takes a key takes one of these in its place.</summary>
public sealed record AssetReference(string RuntimeKey)
{
    public override string ToString() => RuntimeKey;
}
