using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// The boyfriend's body animator controller, built in code from the body clips: one state per clip on the first
/// layer ("Take 001", the looping idle, first), a second layer "Default" holding an empty state "Default" at no
/// weight, and the float parameter "Speed" that walking sets. Each clip is the asset of the key "motion_" plus the
/// state's name in lower case without spaces. Idles, held loops, the walk and the cooking repeat; gestures play
/// once, and the turn holds its end facing the other way. The walk's ground travel is reported, not drawn.
/// </summary>
public static class MorvaneBodyController
{
    public const string DefaultStateName = "Take 001";
    public const string HomeLoopStateName = "loop_001";
    public const string SecondLayerName = "Default";
    public const string SecondLayerStateName = "Default";
    public const string SpeedParameter = "Speed";
    public const string MissingClipError = "ボディモーションが読み込めません:";

    public const string MorningStateName = "start_001";
    public const string CookStateName = "cook_001";
    public const string TurnStateName = "turn";
    public const string WalkStateName = "walk";

    /// <summary>Held motions: each is three states, its name with "_in", "_loop" and "_out".</summary>
    public static IReadOnlyList<string> GroupNames { get; } = ["think", "shy", "arms_cross", "sit"];

    /// <summary>The first layer's states, in order.</summary>
    public static IReadOnlyList<string> StateNames { get; } =
    [
        DefaultStateName,
        "Take 002",
        "Take 003",
        "Take 004",
        "pose1",
        "pose2",
        "pose3",
        "pose4",
        HomeLoopStateName,
        MorningStateName,
        "greeting",
        "wave",
        "nod",
        "head_shake",
        "laugh",
        "stretch",
        "reach_out",
        "qv_mt_kl99_033_act",
        .. GroupNames.SelectMany(static name => (string[])[name + "_in", name + "_loop", name + "_out"]),
        WalkStateName,
        TurnStateName,
        CookStateName,
        "offer_dish",
    ];

    public static string ClipKey(string stateName) =>
        "motion_" + stateName.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>Starts loading every clip that <see cref="LoadAsync"/> loads.</summary>
    public static void LoadAhead(AssetsAhead ahead)
    {
        foreach (var name in StateNames)
            ahead.Add<AnimationClip>(ClipKey(name));
    }

    /// <summary>
    /// Loads every clip and builds the controller. A clip that cannot be loaded logs one error and leaves its state
    /// empty, so playing it holds the pose the body has rather than failing.
    /// </summary>
    public static async Task<AnimatorController> LoadAsync()
    {
        var loads = StateNames.Select(name => AASController.LoadAsset<AnimationClip>(ClipKey(name))).ToList();
        var clips = new Dictionary<string, AnimationClip?>(StringComparer.Ordinal);
        for (var i = 0; i < loads.Count; i++)
        {
            var clip = await loads[i];
            if (clip is null)
                Debug.LogError(MissingClipError + ClipKey(StateNames[i]));
            clips[StateNames[i]] = clip;
        }
        return Build(clips);
    }

    /// <summary>The controller over clips by state name; a state without a clip is empty.</summary>
    public static AnimatorController Build(IReadOnlyDictionary<string, AnimationClip?> clips) =>
        new("MorvaneBody")
        {
            // Walking goes at its clip's pace until a caller sets another.
            Parameters = [new AnimatorParameter(SpeedParameter, AnimatorParameterType.Float, 1)],
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    DefaultState = DefaultStateName,
                    States =
                    [
                        .. StateNames.Select(name => new AnimatorState(name, clips.GetValueOrDefault(name))
                        {
                            // The idles repeat whatever their files say; the rest follow their clips.
                            Loop = name is DefaultStateName or HomeLoopStateName ? true : null,
                            SpeedParameter = name == WalkStateName ? SpeedParameter : null,
                        }),
                    ],
                },
                new AnimatorLayer(SecondLayerName)
                {
                    DefaultWeight = 0,
                    States = [new AnimatorState(SecondLayerStateName)],
                },
            ],
        };

    /// <summary>Gives back the clips that <see cref="LoadAsync"/> took.</summary>
    public static void Release(AnimatorController controller)
    {
        foreach (var state in controller.Layers.SelectMany(static layer => layer.States))
        {
            if (state.Clip is { IsDisposed: false } clip)
                AASController.ReleaseAsset(clip);
        }
    }
}
