/*
 * Plays a layer's current state and, during a cross-fade, the next one beside it. Advance moves
 * both on, lands a fade that has run its time, and then tests transitions if no fade is left. A
 * transition that passes goes through Take to CrossFade, the same way in as a fade asked for from
 * outside. Parameters come from the animator with each call and are changed here by spending
 * triggers.
 */
namespace VRMorvane.Platform;

/// <summary>Runs one layer's state machine: the state it is in, the one it fades to, and the transitions between.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    /// <summary>
    /// Both fade fields count in seconds and mean something while Next is set; CrossFade restarts
    /// them.
    /// </summary>
    private float _fadeTime;
    private float _fadeDuration;

    public AnimatorLayer Layer { get; } = layer;
    public float Weight { get; set; } = layer.DefaultWeight;

    /// <summary>During a fade, still the state it fades from.</summary>
    public StatePlayback? Current { get; private set; }

    public StatePlayback? Next { get; private set; }

    /// <summary>The plays last told to the animator's state handlers.</summary>
    public StatePlayback? ReportedCurrent { get; set; }

    /// <summary>
    /// Reset, Play and CrossFade leave the reported plays alone, so a play that was replaced can
    /// still be told apart from the new one.
    /// </summary>
    public StatePlayback? ReportedNext { get; set; }

    /// <summary>How much of the pose is the next state's.</summary>
    public float FadeWeight =>
        Next is null ? 0
        : _fadeDuration <= 0 ? 1
        : Maths.Clamp01(_fadeTime / _fadeDuration);

    /// <summary>
    /// Leaves the layer with nothing to play if it has no default state. Weight keeps its present
    /// value.
    /// </summary>
    public void Reset()
    {
        Current = Layer.Default is { } start ? new StatePlayback(start, 0) : null;
        Next = null;
    }

    public void Play(AnimatorState state, float seconds)
    {
        Current = new StatePlayback(state, seconds);
        Next = null;
    }

    /// <summary>A fade that interrupts another starts from whichever side of it weighs more.</summary>
    public void CrossFade(AnimatorState state, float duration, float seconds)
    {
        // At 0.3 s into a 0.5 s fade the weight is 0.6, so the target becomes the state to fade
        // from; at 0.2 s it is 0.4, and the target is dropped.
        if (Next is not null && FadeWeight >= 0.5f)
            Current = Next;
        // With no time to fade or nothing to fade from, the change is a cut.
        if (duration <= 0 || Current is null)
        {
            Play(state, seconds);
            return;
        }
        Next = new StatePlayback(state, seconds);
        (_fadeTime, _fadeDuration) = (0, duration);
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        Current?.Advance(seconds * SpeedOf(Current.State, parameters));
        Next?.Advance(seconds * SpeedOf(Next.State, parameters));
        if (Next is not null)
        {
            // Counts the size of the step, so a fade also finishes when time runs backwards, and
            // state speeds don't stretch it.
            _fadeTime += Math.Abs(seconds);
            // The landed play starts with equal previous and present times and keeps its run
            // number, which marks it as the same play rather than a new entry.
            if (_fadeTime >= _fadeDuration)
                (Current, Next) = (new StatePlayback(Next.State, Next.Time) { Run = Next.Run }, null);
        }
        // Tested after landing, so a finished fade can lead straight into another transition,
        // while one still running holds transitions back.
        if (Next is null && Current is not null)
            TakeTransition(parameters);
    }

    public float SpeedOf(AnimatorState state, AnimatorParameters parameters)
    {
        if (state.SpeedParameter is null)
            return state.Speed;
        // A parameter that doesn't exist gives a factor of 0, which makes the state stand still.
        parameters.TryGet(Animator.StringToHash(state.SpeedParameter), out var factor);
        return state.Speed * factor;
    }

    private void TakeTransition(AnimatorParameters parameters)
    {
        var current = Current!;
        // Transitions from any state come before the state's own, and in both lists the first that
        // passes wins, so list order is priority.
        foreach (var transition in Layer.AnyStateTransitions)
        {
            // Without the test for self, a condition that stays true would restart the state on
            // each step.
            if (
                (transition.CanTransitionToSelf || transition.Destination != current.State.Name)
                && Passes(transition, current, parameters)
            )
            {
                Take(transition, parameters);
                return;
            }
        }
        foreach (var transition in current.State.Transitions)
        {
            if (Passes(transition, current, parameters))
            {
                Take(transition, parameters);
                return;
            }
        }
    }

    /// <summary>
    /// All conditions must hold, and one on an unknown parameter fails. With neither conditions nor
    /// an exit time, it passes at once.
    /// </summary>
    private static bool Passes(AnimatorTransition transition, StatePlayback playback, AnimatorParameters parameters)
    {
        if (transition.HasExitTime && !HasReached(transition.ExitTime, playback))
            return false;
        // By index: a list seen through its interface would box an enumerator for every transition, every frame.
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!parameters.TryGet(conditions[i].Hash, out var value) || !conditions[i].Holds(value))
                return false;
        }
        return true;
    }

    private static bool HasReached(float exitTime, StatePlayback playback)
    {
        var (before, now) = (playback.PreviousNormalizedTime, playback.NormalizedTime);
        if (!playback.State.Loops || exitTime >= 1)
            return now >= exitTime;
        // For an exit time of 0.75, going from 1.7 to 1.8 changes the floor from 0 to 1 and
        // passes; going from 1.8 to 1.9 leaves it at 1 and doesn't.
        return now >= exitTime && MathF.Floor(now - exitTime) != MathF.Floor(before - exitTime);
    }

    private void Take(AnimatorTransition transition, AnimatorParameters parameters)
    {
        // Triggers are spent before the destination is looked up, so an entry transition that
        // tests the same trigger already reads it as 0.
        parameters.Consume(transition.Conditions);
        var destination = transition.IsExit ? Enter(parameters) : Layer.Find(transition.Destination!);
        if (destination is null)
        {
            SystemLog.Warning($"The layer \"{Layer.Name}\" has no state \"{transition.Destination}\" to go to.");
            return;
        }
        // The offset is a share of the destination's length: 0.25 of a 2 s state starts it at 0.5
        // s.
        CrossFade(destination, transition.Duration, transition.Offset * destination.Length);
    }

    /// <summary>
    /// Takes the first entry transition whose conditions hold, without looking at exit times, and
    /// falls back to the default state, which may be null.
    /// </summary>
    private AnimatorState? Enter(AnimatorParameters parameters)
    {
        foreach (var transition in Layer.EntryTransitions)
        {
            if (
                transition.Conditions.All(condition =>
                    parameters.TryGet(condition.Hash, out var value) && condition.Holds(value)
                )
            )
            {
                parameters.Consume(transition.Conditions);
                return Layer.Find(transition.Destination!);
            }
        }
        return Layer.Default;
    }
}
