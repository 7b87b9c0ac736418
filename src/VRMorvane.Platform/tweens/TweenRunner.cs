/*
 * Holds the tweens that Tweener's constructor registers and moves the playing ones on in the
 * loop's Tweens phase. Tweens inside a sequence are skipped and then dropped, because the sequence
 * seeks them itself.
 */
namespace VRMorvane.Platform;

/// <summary>Advances every tween that is not inside a sequence.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tweener> _tweeners = [];

    public TweenRunner() => GameLoop.Current.On(FramePhase.Tweens, Advance);

    public void Add(Tweener tweener) => _tweeners.Add(tweener);

    /// <summary>The tweens alive now, not counting those inside a sequence.</summary>
    public int Alive => _tweeners.Count(static tweener => tweener is { IsAlive: true, IsNested: false });

    public void Reserve(int count) => _tweeners.EnsureCapacity(count);

    /// <summary>
    /// Returns a new list, so callbacks run while killing its tweens may add others to the runner.
    /// </summary>
    public List<Tweener> Of(object target) =>
        _tweeners.FindAll(tweener => tweener is { IsAlive: true, IsNested: false } && tweener.Target == target);

    private void Advance()
    {
        var (delta, realDelta) = (Clock.DeltaTime, Clock.RealDeltaTime);
        // The count is taken once, so tweens added by callbacks wait for the next pass. Nothing is
        // removed until the loop ends, which keeps the indexes valid.
        for (int i = 0, count = _tweeners.Count; i < count; i++)
        {
            var tweener = _tweeners[i];
            if (tweener.IsNested)
                continue;
            try
            {
                // Checked before IsPlaying, so that paused tweens end with their object too.
                if (tweener.HasLostItsObject)
                    tweener.Kill();
                else if (tweener.IsPlaying)
                    tweener.Advance(tweener.UsesRealTime ? realDelta : delta);
            }
            catch (Exception exception)
            {
                SystemLog.Exception(exception);
                // Otherwise it could throw again every frame.
                tweener.Kill();
            }
        }
        _tweeners.RemoveAll(static tweener => !tweener.IsAlive || tweener.IsNested);
    }
}
