namespace VRMorvane.Platform;

/// <summary>Tweens, pauses and calls laid out in time. It waits for <see cref="Tweener.Play"/>.</summary>
public sealed class TweenSequence : Tweener
{
    private readonly List<(float Start, Tweener Tweener)> _items = [];
    private float _lastStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tweener tweener) => Insert(Duration, tweener);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence Join(Tweener tweener) => Insert(_lastStart, tweener);

    /// <summary>Adds a tween before everything so far, which moves back to make room.</summary>
    public TweenSequence Prepend(Tweener tweener)
    {
        PrependInterval(Adopt(tweener));
        _items.Insert(0, (_lastStart = 0, tweener));
        return this;
    }

    public TweenSequence Insert(float start, Tweener tweener)
    {
        Duration = Math.Max(Duration, start + Adopt(tweener));
        _items.Insert(_items.FindLastIndex(item => item.Start <= start) + 1, (_lastStart = start, tweener));
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence PrependInterval(float seconds)
    {
        for (var i = 0; i < _items.Count; i++)
            _items[i] = (_items[i].Start + seconds, _items[i].Tweener);
        _lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public TweenSequence InsertCallback(float start, Action callback) => Insert(start, Tweens.After(0, callback));

    private protected override void Apply(float position, bool quiet)
    {
        var atEnd = position >= Duration;
        var time = position <= 0 || atEnd ? position : Duration * Eased(position / Duration);

        // What lies ahead is undone last to first, so that the earliest start value is the one left standing.
        for (var i = _items.Count - 1; i >= 0 && !atEnd && _items[i].Start > time; i--)
            _items[i].Tweener.Seek(-1, quiet: true);
        for (var i = 0; i < _items.Count && IsAlive && (atEnd || _items[i].Start <= time); i++)
        {
            var (start, tweener) = _items[i];
            tweener.Seek(atEnd ? tweener.TotalDuration : time - start, quiet);
        }
    }

    private static float Adopt(Tweener tweener)
    {
        tweener.IsNested = true;
        // An endless tween would keep its sequence from ever ending.
        if (tweener.Loops < 0)
            tweener.Loops = 1;
        return tweener.TotalDuration;
    }
}
