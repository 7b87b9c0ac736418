/*
 * Keeps an animator's parameters as floats in entries keyed by name hash, whatever their declared
 * type. Reset fills the entries from a controller; until then every lookup misses. LayerPlayer
 * reads through TryGet while it tests transitions, then passes the conditions of the one it takes
 * to Consume. Get and Set go through Find, which logs a warning for an unknown hash or a type that
 * doesn't fit.
 */
namespace VRMorvane.Platform;

/// <summary>An animator's own values of its controller's parameters, found by the hash of their names.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, Entry> _entries = [];

    /// <summary>
    /// A null controller leaves no entries. Where two parameters share a hash, the later one wins.
    /// </summary>
    public void Reset(AnimatorController? controller)
    {
        _entries.Clear();
        foreach (var parameter in controller?.Parameters ?? [])
            _entries[parameter.Hash] = new Entry(parameter) { Value = parameter.DefaultValue };
    }

    /// <summary>
    /// Skips the type check and the warning; a miss gives false and a value of 0.
    /// </summary>
    public bool TryGet(int hash, out float value)
    {
        var found = _entries.TryGetValue(hash, out var entry);
        value = entry?.Value ?? 0;
        return found;
    }

    public float Get(int hash, AnimatorParameterType type) => Find(hash, type)?.Value ?? 0;

    public void Set(int hash, AnimatorParameterType type, float value)
    {
        // Truncation goes towards zero, so an int set to 2.7 holds 2 and one set to -2.7 holds -2.
        if (Find(hash, type) is { } entry)
            entry.Value = type is AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    /// <summary>Sets back the triggers that a transition read.</summary>
    public void Consume(IReadOnlyList<AnimatorCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            // Plain bools, floats and ints in the same conditions keep their values.
            if (
                _entries.TryGetValue(condition.Hash, out var entry)
                && entry.Parameter.Type == AnimatorParameterType.Trigger
            )
                entry.Value = 0;
        }
    }

    private Entry? Find(int hash, AnimatorParameterType type)
    {
        if (!_entries.TryGetValue(hash, out var entry))
        {
            SystemLog.Warning($"The animator has no parameter of hash {hash}.");
            return null;
        }
        // Bools and triggers are read and set alike, as are floats and ints.
        var matches = IsSwitch(entry.Parameter.Type) == IsSwitch(type);
        if (!matches)
            SystemLog.Warning($"The parameter \"{entry.Parameter.Name}\" is a {entry.Parameter.Type}, not a {type}.");
        return matches ? entry : null;
    }

    private static bool IsSwitch(AnimatorParameterType type) =>
        type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;

    private sealed class Entry(AnimatorParameter parameter)
    {
        public AnimatorParameter Parameter { get; } = parameter;
        public float Value { get; set; }
    }
}
