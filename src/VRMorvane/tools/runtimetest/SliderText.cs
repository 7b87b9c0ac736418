namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>
/// Writes a slider's value into a label whenever it changes, in a .NET number format, and once when it starts, so
/// that the label never reads empty beside a slider that has a value.
/// </summary>
public sealed class SliderText : Component
{
    public Slider? _slider;
    public Label? _text;
    public string _format = "0.00";

    protected override void OnStarted()
    {
        if (_slider is null)
            return;
        _slider.OnValueChanged.Bind(Show);
        Show(_slider.Value);
    }

    private void Show(float value)
    {
        if (_text is not null)
            _text.Text = value.ToString(_format, System.Globalization.CultureInfo.InvariantCulture);
    }
}
