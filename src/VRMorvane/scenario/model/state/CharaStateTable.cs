namespace VRMorvane.Scenario;

/// <summary>
/// What a play recorded for each character, keyed by character id. Entries are only added or replaced, and the
/// enumeration keeps the order in which the characters were first written.
/// </summary>
public abstract class CharaStateTable<TValue>(TValue missing)
{
    private readonly Dictionary<int, TValue> _values = [];
    private readonly List<int> _order = [];

    public TValue this[int charaId]
    {
        get => _values.TryGetValue(charaId, out var value) ? value : missing;
        set
        {
            if (_values.TryAdd(charaId, value))
                _order.Add(charaId);
            else
                _values[charaId] = value;
        }
    }

    public int Count => _order.Count;

    public IEnumerable<(int CharaId, TValue Value)> Entries()
    {
        foreach (var charaId in _order)
            yield return (charaId, _values[charaId]);
    }
}
