using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// A small heart that bobs under a finished line until the player answers it. It hides as soon as the line is
/// answered, or its box takes a new line or is hidden, so that it never stands under text still being typed.
/// </summary>
public sealed class PrinterArrow : Component, IPrinterArrow
{
    private const float BobHeight = 10;
    private const float BobSeconds = 0.9f;

    private string? _shownFor;
    private float _phase;
    private Vector2 _rest;

    /// <summary>The message the arrow belongs to.</summary>
    public required Label Text { get; init; }

    /// <summary>The drawn part, moved up and down; the arrow object itself stays active.</summary>
    public required SceneObject Visual { get; init; }

    public bool IsShown => Visual.Active;

    public void Show()
    {
        _shownFor = Text.Text;
        _phase = 0;
        Visual.Active = true;
    }

    protected override void OnCreated()
    {
        _rest = Visual.RectTransform.AnchoredPosition;
        Visual.Active = false;
    }

    protected override void OnDisabled() => Hide();

    protected override void OnUpdate()
    {
        if (!Visual.Active)
            return;
        if (_shownFor != Text.Text)
        {
            Hide();
            return;
        }
        _phase = (_phase + Clock.DeltaTime / BobSeconds) % 1;
        var lift = BobHeight * (0.5f - 0.5f * MathF.Cos(_phase * MathF.Tau));
        Visual.RectTransform.AnchoredPosition = _rest + new Vector2(0, lift);
    }

    public void Hide()
    {
        Visual.Active = false;
        Visual.RectTransform.AnchoredPosition = _rest;
        _shownFor = null;
    }
}
