/*
 * Keeps a talk's fixed id with its button, and shows whether the entry can be chosen through
 * raycasts and tint alone.
 */
namespace VRMorvane.Scenes.Main.Communication;

/// <summary>A talk's entry that greys itself out and stops taking taps while it cannot be chosen.</summary>
public sealed class TalkItem : Component
{
    public int _id { get; init; }
    public required Button _button { get; init; }
    public required Graphic _raycast { get; init; }
    public IReadOnlyList<Graphic> _graphics { get; init; } = [];
    public Color _normalColor { get; init; } = Color.White;
    public Color _disabledColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    public int Id => _id;

    /// <summary>
    /// The object itself stays active and visible either way; only the raycast target and the
    /// colours change. With no graphics listed, the colour step does nothing.
    /// </summary>
    public void SetActive(bool on)
    {
        _raycast.RaycastTarget = on;
        SetTargetGraphicsColor(on ? _normalColor : _disabledColor);
    }

    public void SetTargetGraphicsColor(Color color)
    {
        foreach (var graphic in _graphics)
            graphic.Color = color;
    }

    public IDisposable BindToOnClick(ButtonGate gate, Func<int, Task> handler, Component owner) =>
        gate.Bind(_button, () => handler(Id), owner);
}
