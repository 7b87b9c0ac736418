namespace VRMorvane.Data;

/// <summary>
/// Every key object (text, reference or location) that the facade loaded or instantiated since start, each once; only
/// clearing the asset cache empties it. Held by the game loop, so that each run has its own.
/// </summary>
internal sealed class LoadedKeyList
{
    public List<object> Keys { get; } = [];

    public static LoadedKeyList Current => GameLoop.Current.Get<LoadedKeyList>();

    /// <summary>Texts and references compare by value, locations by their key and type.</summary>
    public void Add(object key)
    {
        if (!Keys.Contains(key))
            Keys.Add(key);
    }
}
