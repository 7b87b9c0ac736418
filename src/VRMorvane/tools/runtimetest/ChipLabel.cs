namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>Keeps a toggle's words readable on both of its faces: white on its colour, ink on white.</summary>
public sealed class ChipLabel : Component
{
    public Toggle? toggle;
    public Label? label;
    public Color onColor = Color.White;
    public Color offColor = Color.Black;

    protected override void OnStarted()
    {
        toggle?.OnValueChanged.Bind(Show);
        Show(toggle?.IsOn ?? false);
    }

    private void Show(bool on)
    {
        if (label is not null)
            label.Color = on ? onColor : offColor;
    }
}
