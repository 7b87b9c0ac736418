namespace VRMorvane.Platform;

/// <summary>Makes tweens of any value, and finds running ones by their target.</summary>
public static class Tweens
{
    private static TweenRunner Runner => GameLoop.Current.Get<TweenRunner>();

    public static ValueTweener To(Func<float> get, Action<float> set, float end, float duration) =>
        new(() => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(end, 0, 0, 0), duration);

    public static ValueTweener To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(() => new Vector4(get(), 0, 0), value => set(value.AsVector2()), new Vector4(end, 0, 0), duration);

    public static ValueTweener To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(() => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(end, 0), duration);

    public static ValueTweener To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(() => get().ToVector4(), value => set(Color.From(value)), end.ToVector4(), duration);

    /// <summary>Reports a number on its way between two fixed ends.</summary>
    public static ValueTweener Between(float start, float end, float duration, Action<float> report) =>
        To(() => start, report, end, duration);

    /// <summary>A call that can be killed or linked like any tween.</summary>
    public static ValueTweener After(float seconds, Action callback) =>
        Between(0, 0, seconds, static _ => { }).OnComplete(callback);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills the target's tweens, leaving alone those inside a sequence.</summary>
    public static void Kill(object target, bool complete = false) =>
        Runner.Of(target).ForEach(tweener => tweener.Kill(complete));

    public static bool IsTweening(object target) => Runner.Of(target).Count > 0;

    /// <summary>Makes room in advance for this many tweens and sequences.</summary>
    public static void Reserve(int tweens, int sequences) => Runner.Reserve(tweens + sequences);
}
