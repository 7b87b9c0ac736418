using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// The mannequin's animator controller, built in code from its pose clips: one held state per pose, "T" (the
/// default, arms out level), "I" (arms down), "A1" and "A2" (arms part way down) and "Static" (standing at ease).
/// Each clip is the asset of the key "motion_mannequin_" plus the pose's name in lower case.
/// </summary>
public static class MannequinPoseController
{
    public const string MissingClipError = "マネキンのポーズが読み込めません:";

    public static IReadOnlyList<string> PoseNames { get; } = ["T", "I", "A1", "A2", "Static"];

    public static string ClipKey(string pose) => "motion_mannequin_" + pose.ToLowerInvariant();

    /// <summary>Loads every pose; one that cannot be loaded logs an error and leaves its state empty.</summary>
    public static async Task<AnimatorController> LoadAsync()
    {
        var clips = new Dictionary<string, AnimationClip?>(StringComparer.Ordinal);
        var loads = PoseNames.Select(pose => AASController.LoadAsset<AnimationClip>(ClipKey(pose))).ToList();
        for (var i = 0; i < loads.Count; i++)
        {
            var clip = await loads[i];
            if (clip is null)
                Debug.LogError(MissingClipError + ClipKey(PoseNames[i]));
            clips[PoseNames[i]] = clip;
        }
        return Build(clips);
    }

    public static AnimatorController Build(IReadOnlyDictionary<string, AnimationClip?> clips) =>
        new("MannequinPose")
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    DefaultState = PoseNames[0],
                    States =
                    [
                        .. PoseNames.Select(pose => new AnimatorState(pose, clips.GetValueOrDefault(pose))
                        {
                            Loop = true,
                        }),
                    ],
                },
            ],
        };

    /// <summary>Gives back the clips that <see cref="LoadAsync"/> took.</summary>
    public static void Release(AnimatorController controller) => MorvaneBodyController.Release(controller);
}
