/*
 * Builds the animator controllers from short key lists. Choice and QuestionPart each make their
 * clips through Clip, then place them as states of a single layer. The state names come from
 * SelectChoices and YesNoQuestion, so code that plays a state by those constants finds it here.
 * Only the two fades of a choice lead on to another state by themselves; the rest have no
 * transition and wait for outside code to play the next one.
 */
namespace VRMorvane.VR;

/// <summary>
/// The animator controllers of the VR panels, built in code. A choice fades in and out, fills its gauge by the gaze
/// ("Count" is one second long, so its normalised time is the gauge) and pops when taken; a question part fades in,
/// out, or pops when it is the answer.
/// </summary>
public static class VRUIAnimations
{
    public const string Body = "Body";
    public const string Gauge = "Gauge";

    /// <summary>Where a choice's body and gauge lie under the object of its animator.</summary>
    public const string ChoiceBody = "Panel/Body";
    /// <summary>
    /// The gauge lies below the body, so it is scaled together with the body.
    /// </summary>
    public const string ChoiceGauge = "Panel/Body/Ring/Gauge";

    public static readonly AnimatedProperty Alpha = AnimatedProperty.Float<CanvasGroup>(
        nameof(CanvasGroup.Alpha),
        static group => group.Alpha,
        static (group, value) => group.Alpha = value
    );

    public static readonly AnimatedProperty Fill = AnimatedProperty.Float<Image>(
        nameof(Image.FillAmount),
        static image => image.FillAmount,
        static (image, value) => image.FillAmount = value
    );

    public static AnimatorController Choice()
    {
        // Off holds the values where toOff ends and toOn begins (alpha 0, scale 0.85), and On
        // those where toOn ends and toOff begins (1, 1). Change one and its neighbours must
        // follow, or the panel jumps between states.
        var off = Clip(SelectChoices.StateOff, ChoiceBody, (0, 0, 0.85f), (0.1f, 0, 0.85f));
        var on = Clip(SelectChoices.StateOn, ChoiceBody, (0, 1, 1), (0.1f, 1, 1));
        // Overshoots a little: opaque at scale 1.05 after 0.18 s, then settles to 1 by 0.3 s.
        var toOn = Clip(SelectChoices.StateToOn, ChoiceBody, (0, 0, 0.85f), (0.18f, 1, 1.05f), (0.3f, 1, 1));
        var toOff = Clip(SelectChoices.StateToOff, ChoiceBody, (0, 1, 1), (0.25f, 0, 0.85f));
        var chosen = Clip(SelectChoices.StateChoiced, ChoiceBody, (0, 1, 1), (0.2f, 1, 1.18f), (0.6f, 0, 1.1f));
        var count = Clip(SelectChoices.StateCount, ChoiceBody, (0, 1, 1), (1, 1, 1));
        // These states key the gauge at zero, so a gauge left part-filled by the count is emptied
        // once one of them plays.
        foreach (var clip in new[] { off, on, toOn, toOff })
            clip.SetKeys(ChoiceGauge, Fill, (0, 0), (0.3f, 0));
        // Fill runs from 0 to 1 over the clip's one second. The state has speed 0, so it does not
        // advance alone: its time has to be set from outside, and half of the clip means half a
        // gauge.
        count.SetKeys(ChoiceGauge, Fill, (0, 0), (1, 1));
        // Holds the gauge full during the pop, continuing from the end of the count.
        chosen.SetKeys(ChoiceGauge, Fill, (0, 1), (0.6f, 1));
        return new AnimatorController("VRChoice")
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    DefaultState = SelectChoices.StateOff,
                    States =
                    [
                        new AnimatorState(SelectChoices.StateOff, off) { Loop = false },
                        new AnimatorState(SelectChoices.StateOn, on) { Loop = false },
                        new AnimatorState(SelectChoices.StateToOn, toOn)
                        {
                            Loop = false,
                            Transitions =
                            [
                                new AnimatorTransition { Destination = SelectChoices.StateOn, HasExitTime = true },
                            ],
                        },
                        new AnimatorState(SelectChoices.StateToOff, toOff)
                        {
                            Loop = false,
                            Transitions =
                            [
                                new AnimatorTransition { Destination = SelectChoices.StateOff, HasExitTime = true },
                            ],
                        },
                        new AnimatorState(SelectChoices.StateCount, count) { Loop = false, Speed = 0 },
                        new AnimatorState(SelectChoices.StateChoiced, chosen) { Loop = false },
                    ],
                },
            ],
        };
    }

    public static AnimatorController QuestionPart(string name)
    {
        // Ends at alpha 1 and scale 1, the values from which both off and answered start.
        var on = Clip(YesNoQuestion.StateOn, Body, (0, 0, 0.9f), (0.25f, 1, 1));
        var off = Clip(YesNoQuestion.StateOff, Body, (0, 1, 1), (0.25f, 0, 0.95f));
        var answered = Clip(YesNoQuestion.StateAnswered, Body, (0, 1, 1), (0.2f, 1, 1.2f), (0.8f, 0, 1.1f));
        var hidden = Clip("Hidden", Body, (0, 0, 1), (0.1f, 0, 1));
        return new AnimatorController("VRQuestion" + name)
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    // Keeps a new part invisible until another state is played.
                    DefaultState = "Hidden",
                    States =
                    [
                        new AnimatorState("Hidden", hidden) { Loop = false },
                        new AnimatorState(YesNoQuestion.StateOn, on) { Loop = false },
                        new AnimatorState(YesNoQuestion.StateOff, off) { Loop = false },
                        new AnimatorState(YesNoQuestion.StateAnswered, answered) { Loop = false },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Splits each key into an alpha key and a uniform scale key on the same object: (0.18, 1,
    /// 1.05) gives alpha 1 and scale (1.05, 1.05, 1.05) at 0.18 s.
    /// </summary>
    private static AnimationClip Clip(string name, string body, params (float Time, float Alpha, float Scale)[] keys)
    {
        var clip = new AnimationClip(name) { Loop = false };
        clip.SetKeys(body, Alpha, [.. keys.Select(static key => (key.Time, key.Alpha))]);
        clip.SetScales(body, [.. keys.Select(static key => (key.Time, new Vector3(key.Scale)))]);
        return clip;
    }
}
