namespace VRMorvane.UI;

/// <summary>Keeps its rectangle on the screen's safe area, following it when it changes.</summary>
public sealed class SafeAreaPanel : Component
{
    public RectTransform? _panel;
    public Rect _lastSafeArea;

    protected override void OnCreated()
    {
        _panel = (RectTransform)Transform;
        Apply(Display.SafeArea);
    }

    protected override void OnUpdate()
    {
        if (Display.SafeArea != _lastSafeArea)
            Apply(Display.SafeArea);
    }

    private void Apply(Rect area)
    {
        _lastSafeArea = area;
        var screen = Display.Size;
        _panel!.AnchorMin = area.Min / screen;
        _panel.AnchorMax = area.Max / screen;
    }
}
