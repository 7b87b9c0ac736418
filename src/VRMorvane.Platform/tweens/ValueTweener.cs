namespace VRMorvane.Platform;

/// <summary>Moves one value of up to four numbers. It starts by itself and reads its start value when it is first reached.</summary>
public sealed class ValueTweener : Tweener
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _start;
    private Vector4 _end;
    private bool _relative;
    private bool _snapping;

    internal ValueTweener(Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
    {
        (_get, _set, _end) = (get, set, end);
        Duration = Math.Max(0, duration);
        Ease = Ease.OutQuad;
        Play();
    }

    /// <summary>The numbers are degrees, and each takes the shorter way round.</summary>
    internal bool TurnsShortest { get; set; }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTweener SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    /// <summary>Rounds to whole numbers.</summary>
    public ValueTweener SetSnapping(bool snapping = true)
    {
        _snapping = snapping;
        return this;
    }

    private protected override void Begin()
    {
        _start = _get();
        if (_relative)
            _end += _start;
        else if (TurnsShortest)
        {
            for (var i = 0; i < 3; i++)
                _start[i] = _end[i] - Maths.DeltaAngle(_start[i], _end[i]);
        }
    }

    private protected override void Apply(float position, bool quiet)
    {
        var progress = position < 0 ? 0 : Eased(Duration > 0 ? position / Duration : 1);
        // Blending all the way can miss the end by a rounding step, and scene changes wait for exact ends.
        var value = progress == 1 ? _end : _start + (_end - _start) * progress;
        _set(_snapping ? Vector4.Round(value) : value);
    }
}
