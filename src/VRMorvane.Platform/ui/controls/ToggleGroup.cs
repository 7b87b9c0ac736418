namespace VRMorvane.Platform;

/// <summary>Toggles of which at most one is on. Unless <see cref="AllowSwitchOff"/>, the one that is on cannot be turned off but only replaced.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle => _toggles.Find(static toggle => toggle.IsOn);

    public bool AnyOn => ActiveToggle is not null;

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != on)
                toggle.TurnOff(notify);
        }
    }
}
