using System.Globalization;

namespace VRMorvane.UI;

/// <summary>A count on a small badge, hidden at zero unless told to show it.</summary>
public sealed class Badge : Component
{
    public SceneObject? _gameObject;
    public Label? _text;
    public bool _showZero;
    public int _value;

    public void Apply(int value)
    {
        _value = Math.Max(value, 0);
        _gameObject?.Active = _showZero || value > 0;
        _text?.Text = _value.ToString(CultureInfo.InvariantCulture);
    }
}
