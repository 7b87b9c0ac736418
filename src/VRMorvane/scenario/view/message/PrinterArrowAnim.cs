using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// Keeps the next-arrow just after the last character of its line and bobs it there: a triangle wave of
/// <see cref="_move"/> units over <see cref="_cicle"/> seconds, half above and half below where it rests.
/// </summary>
public sealed class PrinterArrowAnim : Component
{
    public required LastTextPosition _lastTextPosition { get; init; }
    public float _move { get; init; } = -15;
    public float _cicle { get; init; } = 0.8f;

    /// <summary>From the last character's bottom right corner to where the arrow rests.</summary>
    public Vector2 _offset { get; init; }

    [NotCopied]
    private float _moveCounter;

    /// <summary>Seconds into the current swing.</summary>
    public float MoveCounter => _moveCounter;

    protected override void OnEnabled() => _moveCounter = 0;

    protected override void OnLateUpdate()
    {
        var half = _cicle / 2;
        var c = _moveCounter;
        var t = c <= half ? c / half : 1 - (c - half) / half;
        _moveCounter += Clock.DeltaTime;
        if (_moveCounter > _cicle)
            _moveCounter %= _cicle;
        if (_lastTextPosition.Text is not { } label)
            return;
        _lastTextPosition.Measure();
        var corner = label.Transform.TransformPoint(_lastTextPosition.BottomRight);
        var local = Transform.Parent?.InverseTransformPoint(corner) ?? corner;
        Transform.LocalPosition = new Vector3(
            local.X + _offset.X,
            local.Y + _offset.Y + _move * t - _move * 0.5f,
            local.Z
        );
    }
}
