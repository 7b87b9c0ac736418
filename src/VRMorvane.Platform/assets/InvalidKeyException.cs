namespace VRMorvane.Platform;

/// <summary>The catalogue has no location of the wanted type for a key.</summary>
public sealed class InvalidKeyException(string key, string type)
    : AssetException($"Exception of type '{typeof(InvalidKeyException).FullName}' was thrown, Key={key}, Type={type}")
{
    public string Key { get; } = key;

    public string Type { get; } = type;
}
