namespace VRMorvane.Adv;

/// <summary>
/// The chip's and the emotion marks' animator controllers, built in code. The chip's triggers lead from any state
/// into a pop that leaves by itself, so that the chip's wait always ends; each mark plays one clip that starts
/// and ends invisible, in a state of the clip's name.
/// </summary>
public static class AdvStageAnimations
{
    public const string ChipBody = "ChipBody";
    public const string MarkBody = "Mark";
    public const string ChipHidden = "Hidden";
    public const string ChipShowing = "Show";
    public const string ChipShown = "Shown";
    public const string ChipHiding = "Hide";

    /// <summary>Seconds a mark takes from popping in to fading out.</summary>
    public const float MarkLength = 3.2f;

    public static readonly AnimatedProperty Alpha = AnimatedProperty.Float<CanvasGroup>(
        nameof(CanvasGroup.Alpha),
        static group => group.Alpha,
        static (group, value) => group.Alpha = value
    );

    public static AnimatorController Chip()
    {
        var hidden = Hold(ChipHidden, 0, 0.85f);
        var shown = Hold(ChipShown, 1, 1);
        var show = new AnimationClip(ChipShowing);
        show.SetKeys(ChipBody, Alpha, (0, 0), (0.12f, 1), (0.36f, 1));
        show.SetScales(ChipBody, (0, new Vector3(0.7f)), (0.2f, new Vector3(1.06f)), (0.36f, Vector3.One));
        var hide = new AnimationClip(ChipHiding);
        hide.SetKeys(ChipBody, Alpha, (0, 1), (0.24f, 0));
        hide.SetScales(ChipBody, (0, Vector3.One), (0.24f, new Vector3(0.85f)));
        return new AnimatorController("AdvChip")
        {
            Parameters =
            [
                new AnimatorParameter(ChipGroup.AnimShowChipTrigger, AnimatorParameterType.Trigger),
                new AnimatorParameter(ChipGroup.AnimHideChipTrigger, AnimatorParameterType.Trigger),
            ],
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    DefaultState = ChipHidden,
                    AnyStateTransitions =
                    [
                        AnimatorTransition.To(ChipShowing, Trigger(ChipGroup.AnimShowChipTrigger)),
                        AnimatorTransition.To(ChipHiding, Trigger(ChipGroup.AnimHideChipTrigger)),
                    ],
                    States =
                    [
                        new AnimatorState(ChipHidden, hidden) { Loop = true },
                        new AnimatorState(ChipShowing, show)
                        {
                            Loop = false,
                            Transitions = [new AnimatorTransition { Destination = ChipShown, HasExitTime = true }],
                        },
                        new AnimatorState(ChipShown, shown) { Loop = true },
                        new AnimatorState(ChipHiding, hide)
                        {
                            Loop = false,
                            Transitions = [new AnimatorTransition { Destination = ChipHidden, HasExitTime = true }],
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>The mark pops in with a little bounce, stays, and fades; its first and last frames are empty.</summary>
    public static AnimatorController Mark(EmotionGroup.State mark)
    {
        var name = mark.ToString();
        var clip = new AnimationClip(name) { Loop = false };
        clip.SetKeys(MarkBody, Alpha, (0, 0), (0.1f, 1), (MarkLength - 0.35f, 1), (MarkLength, 0));
        clip.SetScales(
            MarkBody,
            (0, new Vector3(0.3f)),
            (0.16f, new Vector3(1.18f)),
            (0.3f, new Vector3(0.94f)),
            (0.42f, Vector3.One),
            (MarkLength - 0.35f, Vector3.One),
            (MarkLength, new Vector3(1.08f))
        );
        // A small bob while it stays, so the mark feels alive.
        clip.SetPositions(
            MarkBody,
            (0, Vector3.Zero),
            (0.42f, Vector3.Zero),
            (0.9f, new Vector3(0, 8, 0)),
            (1.4f, Vector3.Zero),
            (1.85f, new Vector3(0, 6, 0)),
            (MarkLength, Vector3.Zero)
        );
        return new AnimatorController("AdvMark_" + name)
        {
            Layers = [new AnimatorLayer("Base Layer") { States = [new AnimatorState(name, clip) { Loop = false }] }],
        };
    }

    private static AnimationClip Hold(string name, float alpha, float scale)
    {
        var clip = new AnimationClip(name) { Loop = true };
        clip.SetKeys(ChipBody, Alpha, (0, alpha), (1, alpha));
        clip.SetScales(ChipBody, (0, new Vector3(scale)), (1, new Vector3(scale)));
        return clip;
    }

    private static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.If);
}
