/*
 * Runs his body clips as routines: an endless stay loop that alternates the idle clip with a
 * random pick, and the steps that move from the current clip to a requested one. The clips started
 * here all go through PlayOneShotAnimationBlend, which records the clip's parameter as the list's
 * current one. The conclude steps, PlayGroupOutAnimation and NeedsStayMotion read that record to
 * decide how to leave a clip. isAnimationLock is held over the stretches that should play through,
 * and stayRoutine holds the loop so that a state change can stop it.
 */
using System.Collections;
using CustomDebugLog;

namespace VRMorvane.Scenario.Home;

public sealed partial class MorvaneHomeAnimationController
{
    private void PlayStayMotion()
    {
        // The flag is used up here, so only one call takes the way through the group's out clip.
        // This path returns without setting the face.
        if (isAnimFixing)
        {
            isAnimFixing = false;
            StartRoutine(OutThenStay());
            return;
        }
        if (!IsStayMotionPlaying)
            stayRoutine = StartRoutine(StayLoop());
        if (stayNeckRoutine is not { IsRunning: true })
            stayNeckRoutine = StartNeckRoutine();
        Chara.ChangeFacialAnimation(StayFaceState, 0);
    }

    private IEnumerator OutThenStay()
    {
        yield return PlayGroupOutAnimation();
        // The out clip takes time, and another call may have started the stay loop meanwhile; a
        // second loop would fight it over the body.
        if (IsStayMotionPlaying)
            yield break;
        stayNeckRoutine = StartNeckRoutine();
        stayRoutine = StartRoutine(StayLoop());
        yield return stayRoutine;
    }

    // The neck keeps what was last set on it: its routine has no steps, and a routine that ends at once leaves none.
    private Routine? StartNeckRoutine() => StartRoutine(NoSteps()) is { IsRunning: true } neck ? neck : null;

    private static IEnumerator NoSteps()
    {
        yield break;
    }

    /// <summary>
    /// Has no end of its own and runs until it is stopped. With nothing to pick, the idle clip
    /// simply starts again for another 8 to 10 seconds.
    /// </summary>
    private IEnumerator StayLoop()
    {
        while (true)
        {
            yield return PlayDefaultMotion(Chance.Range(8f, 10f));
            yield return AnimationRandomBlend();
        }
    }

    private IEnumerator PlayDefaultMotion(float seconds) =>
        PlayOneShotAnimationBlend(DefaultBodyMotionName, 1, seconds, null);

    private IEnumerator AnimationRandomBlend()
    {
        if (List.GetRandomAnimation() is not { } picked)
            yield break;
        if (picked is GroupAnimationClipParameter group)
        {
            // Cleared before the in clip, so that a group broken off midway still counts as owing
            // its out clip to PlayGroupOutAnimation.
            group.IsOutPlayed = false;
            yield return PlayGroupAnimation(group);
        }
        else if (picked is ActionAnimationClipParameter action)
        {
            // Only a short action is locked for its whole length; a long one stays open to
            // interruption, since the conclude steps can leave it behind a fade.
            if (action.GetActionAnimSecond() < useWithFadeDurationLength)
                isAnimationLock = true;
            yield return PlayActionAnimation(action);
            isAnimationLock = false;
        }
        Debug.Log(picked.AnimationName, LogCategory, Debug.AutoColor);
    }

    /// <summary>
    /// Locked during the in clip only, so the loop and out clips can be interrupted. The in clip is
    /// waited for by its real length, the out clip by its frames: an outFrame of 45 waits 1.5
    /// seconds.
    /// </summary>
    private IEnumerator PlayGroupAnimation(GroupAnimationClipParameter group)
    {
        isAnimationLock = true;
        yield return PlayOneShotAnimationBlend(group.InName, group.InSeconds, Length(group.InAnimClip), group);
        isAnimationLock = false;
        yield return PlayOneShotAnimationBlend(group.LoopName, 0.1f, group.LoopDuration, group);
        yield return PlayOneShotAnimationBlend(group.OutName, 0.5f, group.OutSeconds, group);
        group.IsOutPlayed = true;
    }

    /// <summary>
    /// The in frames give the blend and the out frames the wait: 15 and 90 blend for 0.5 seconds
    /// and hold the step for 3.
    /// </summary>
    private IEnumerator PlayActionAnimation(ActionAnimationClipParameter action) =>
        PlayOneShotAnimationBlend(action.ClipName, action.InSeconds, action.OutSeconds, action);

    private IEnumerator PlayGroupOutAnimation()
    {
        // Does nothing unless a group is current and its out clip is still owed, so an action or
        // an empty record ends the step at once.
        if (clipList?.GetCurrentAnimationParameter() is GroupAnimationClipParameter { IsOutPlayed: false } group)
        {
            yield return PlayOneShotAnimationBlend(group.OutName, 0.1f, group.OutSeconds, group);
            group.IsOutPlayed = true;
        }
    }

    private void PlayNeckAnimation(string name) => morvaneChara?.ChangeBodyAnimation(NeckLayer, name, 0.1f);

    /// <summary>Where every body clip starts: the stage item follows when it has the clip, then the wait.</summary>
    private IEnumerator PlayOneShotAnimationBlend(
        string clipName,
        float fixedTransitionDuration,
        float endWaitSecond,
        AnimationClipParameter? param
    )
    {
        var list = List;
        var found = list.TryGetItemAnimation(out var itemState, clipName);
        // A clip the stage item does not follow hides it, so the plate doesn't linger into the
        // next clip.
        Items.SetActiveItem(found);
        if (found)
            Items.Play(itemState!);
        Chara.ChangeBodyAnimationState(clipName, fixedTransitionDuration);
        Debug.Log(clipName, LogCategory, Debug.AutoColor);
        // Recorded before the wait, so whoever asks while the clip plays already sees it. The idle
        // clip passes no parameter and is looked up by name.
        list.SetCurrentAnimationParameter(param ?? list.GetAnimationParameter(clipName));
        yield return Wait.Seconds(endWaitSecond);
    }

    /// <summary>The conclude step of a state change: the stay loop ends and the clip takes over from what plays.</summary>
    private IEnumerator PlayAnimationWithCurrentConclude(string clipName)
    {
        // Stopped first, or the loop would start its next clip over the requested one. It stays
        // stopped even when the name turns out to be unknown.
        if (stayRoutine is not null)
            StopStayRoutine();
        var list = List;
        var current = list.GetCurrentAnimationParameter();
        if (list.GetAnimationParameter(clipName) is not { } next)
        {
            Debug.LogError(NoNextAnimationError + clipName);
            yield break;
        }
        // Calling this only builds the routine; nothing plays until it is stepped, which lets the
        // fade task hold it back until the screen is black.
        IEnumerator Next(float duration, float wait) => PlayOneShotAnimationBlend(clipName, duration, wait, next);
        var nextWait = next is ActionAnimationClipParameter action ? action.GetActionAnimSecond() : 0;
        // Leaving a group or nothing uses the next clip's own blend. A long action is left by a
        // fade that this step does not wait for, except in HomeIntroduction; other actions blend
        // over 0.5 seconds.
        if (current is not ActionAnimationClipParameter currentAction)
            yield return Next(next.InSeconds, nextWait);
        else if (currentState != AnimationState.HomeIntroduction && IsLong(currentAction))
            PlayAnimationWithFadeInTask(Next(0.1f, 0)).Forget();
        else
            yield return Next(0.5f, nextWait);
    }

    /// <summary>The timed pose's conclude step, its blend and wait scaled by the rates; it leaves the stay loop alone.</summary>
    private IEnumerator PlayAnimationWithCurrentConclude(string clipName, float durationRate, float waitRate)
    {
        if (clipList is not { } list)
            yield break;
        var current = list.GetCurrentAnimationParameter();
        if (list.GetAnimationParameter(clipName) is not { } next)
        {
            Debug.LogError(NoNextAnimationError + clipName);
            yield break;
        }
        // The out name must be tested before the general group case. For a group "sit", "sit_out"
        // plays just the out clip, while its other names play in and then loop, where the rates
        // are not applied.
        IEnumerator Next(float duration, float wait) =>
            next switch
            {
                ActionAnimationClipParameter action => PlayOneShotAnimationBlend(
                    action.AnimationName,
                    durationRate * duration,
                    waitRate * wait,
                    next
                ),
                GroupAnimationClipParameter group when group.OutName == clipName => PlayOneShotAnimationBlend(
                    group.OutName,
                    durationRate * duration,
                    waitRate * wait,
                    next
                ),
                GroupAnimationClipParameter group => PlayGroupInFromLoop(group),
                _ => NoSteps(),
            };
        var nextWait = next is ActionAnimationClipParameter nextAction ? nextAction.GetActionAnimSecond() : 0;
        if (
            current is ActionAnimationClipParameter currentAction
            && currentState != AnimationState.HomeIntroduction
            && IsLong(currentAction)
        )
        {
            PlayAnimationWithFadeInTask(Next(0, 0)).Forget();
            yield break;
        }
        // With rates of 0.5 and 0.5, a 4 second action blends over 0.5 seconds and is waited for
        // 2. A group's out clip has a wait of 0.
        yield return Next(1, nextWait);
    }

    private IEnumerator PlayGroupInFromLoop(GroupAnimationClipParameter group)
    {
        isAnimationLock = true;
        yield return PlayOneShotAnimationBlend(group.InName, group.InSeconds, Length(group.InAnimClip), group);
        isAnimationLock = false;
        // Another clip may have taken over during the in clip, so the loop follows only if this
        // group is still current. Its wait of 0 leaves the loop playing after the step ends.
        if (List.GetCurrentAnimationParameter()?.AnimationName == group.AnimationName)
            yield return PlayOneShotAnimationBlend(group.LoopName, 0, 0, group);
    }

    /// <summary>
    /// True when the named clip is still the current one and leaves no pose held. For a group that
    /// means its out clip alone: after "sit_in" or "sit_loop" he stays in the pose.
    /// </summary>
    private bool NeedsStayMotion(string clipName)
    {
        if (clipList is not { } list)
            return false;
        var param = list.GetAnimationParameter(clipName);
        var current = list.GetCurrentAnimationParameter();
        if (param is GroupAnimationClipParameter group)
            return current?.AnimationName == group.AnimationName && clipName == group.OutName;
        return current?.AnimationName == clipName;
    }

    /// <summary>Leaves a long action behind black: fade out, start the clip, fade back in a second later.</summary>
    private async Task PlayAnimationWithFadeInTask(IEnumerator routine)
    {
        if (fadeScreen is not null)
            await fadeScreen.StartFadeTask(alphaZero, alphaOne, 1, false);
        // Not awaited: the fade back in is timed from the clip's start, not its end. Without a
        // fade screen the clip starts at once.
        _ = StartRoutine(routine);
        await Wait.Seconds(1);
        if (fadeScreen is not null)
            await fadeScreen.StartFadeTask(alphaOne, alphaZero, 1, false);
    }

    private bool IsLong(ActionAnimationClipParameter action) =>
        action.GetActionAnimSecond() > useWithFadeDurationLength;

    private static float Length(AnimationClip? clip) => clip?.Length ?? 0;
}
