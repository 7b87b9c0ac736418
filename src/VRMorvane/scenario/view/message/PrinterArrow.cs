using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// A small heart after a finished line until the player answers it. It hides as soon as the line is
/// answered, or its box takes a new line or is hidden, so that it never stands under text still being typed.
/// </summary>
public sealed class PrinterArrow : Component, IPrinterArrow
{
    private string? _shownFor;
    private Vector2 _rest;

    /// <summary>The message the arrow belongs to.</summary>
    public required Label Text { get; init; }

    /// <summary>The drawn part, moved up and down; the arrow object itself stays active.</summary>
    public required SceneObject Visual { get; init; }

    public bool IsShown => Visual.Active;

    public void Show()
    {
        _shownFor = Text.Text;
        Visual.Active = true;
    }

    protected override void OnCreated()
    {
        _rest = Visual.RectTransform.AnchoredPosition;
        Visual.Active = false;
    }

    protected override void OnDisabled() => Hide();

    // Where and how it bobs is its animation's part; this one only knows whether it belongs to the line on show.
    protected override void OnUpdate()
    {
        if (Visual.Active && _shownFor != Text.Text)
            Hide();
    }

    public void Hide()
    {
        Visual.Active = false;
        Visual.RectTransform.AnchoredPosition = _rest;
        _shownFor = null;
    }
}
