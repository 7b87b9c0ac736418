namespace VRMorvane.Platform;

/// <summary>Chained settings of a tween or sequence. Each callback replaces the one set before.</summary>
public static class TweenerSettings
{
    extension<T>(T tweener)
        where T : Tweener
    {
        /// <summary>A value tween eases with <see cref="Ease.OutQuad"/> unless told otherwise, a sequence not at all.</summary>
        public T SetEase(Ease ease) => tweener.Change(t => (t.Ease, t.EaseCurve) = (ease, null));

        /// <summary>Eases by a curve over 0..1.</summary>
        public T SetEase(Curve curve) => tweener.Change(t => t.EaseCurve = curve);

        public T SetDelay(float seconds) => tweener.Change(t => t.Delay = Math.Max(0, seconds));

        /// <summary>A negative count loops without end.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart) =>
            tweener.Change(t => (t.Loops, t.LoopType) = (count == 0 ? 1 : count, type));

        /// <summary>What <see cref="Tweens.Kill"/> finds it by. It ends quietly when that component or object is destroyed.</summary>
        public T SetTarget(object target) => tweener.Change(t => t.Target = target);

        /// <summary>Ends it quietly when the object is destroyed.</summary>
        public T SetLink(SceneObject owner) => tweener.Change(t => t.Link = owner);

        /// <summary>Without auto-kill a completed tween can be restarted.</summary>
        public T SetAutoKill(bool autoKill) => tweener.Change(t => t.AutoKill = autoKill);

        /// <summary>Ignores the time scale.</summary>
        public T SetRealTime(bool realTime = true) => tweener.Change(t => t.UsesRealTime = realTime);

        /// <summary>Called once, when the delay has passed for the first time.</summary>
        public T OnStart(Action? callback) => tweener.Change(t => t.Started = callback);

        public T OnUpdate(Action? callback) => tweener.Change(t => t.Updated = callback);

        public T OnComplete(Action? callback) => tweener.Change(t => t.Completed = callback);

        public T OnKill(Action? callback) => tweener.Change(t => t.Killed = callback);

        private T Change(Action<T> change)
        {
            change(tweener);
            return tweener;
        }
    }
}
