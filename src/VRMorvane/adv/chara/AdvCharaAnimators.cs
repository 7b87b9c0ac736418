using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// The animator controllers that the character list names by key. The catalogue entry says which controller a key
/// is; the controller is then built from the characters' clips: the body's from the shared body clips with the
/// story's half turn beside them, the face's from the head's shape names. Each load takes its own references, which
/// <see cref="Release"/> gives back.
/// </summary>
public static class AdvCharaAnimators
{
    public const string UnknownRecipeError = "アニメーターの種類が不明です:";

    /// <summary>The keys the shipped character list gives its controllers.</summary>
    public const string MorvaneBody = "adv_body_morvane";
    public const string MorvaneFace = "adv_face_morvane";
    public const string SubCharaBody = "adv_body_subchara";
    public const string SubCharaFace = "adv_face_subchara";

    /// <summary>The half turn of the motion list: root yaw 180, played once and held at its end.</summary>
    public const string TurnStateName = "Turn180";

    /// <summary>The bone the shared turn swings him round by.</summary>
    public const string TurnBone = MorvaneBaseLayout.RootBoneName;

    /// <summary>A controller, the catalogue entry it was built from, and the clip its half turn was made from.</summary>
    public sealed record Loaded(AdvAnimatorRecipe Recipe, AnimatorController Controller, AnimationClip? Turn = null);

    /// <summary>Null when the key names no controller (the loader has logged why).</summary>
    public static async Task<Loaded?> Load(string key)
    {
        if (AdvText.IsBlank(key) || await AASController.LoadAsset<AdvAnimatorRecipe>(key) is not { } recipe)
            return null;
        switch (recipe.Kind)
        {
            case AdvAnimatorRecipe.Body:
                var body = await MorvaneBodyController.LoadAsync();
                var turn = await AASController.LoadAsset<AnimationClip>(
                    MorvaneBodyController.ClipKey(MorvaneBodyController.TurnStateName)
                );
                body.Layers[0].States.Add(new AnimatorState(TurnStateName, HalfTurn(turn)) { Loop = false });
                body.Name = key;
                return new Loaded(recipe, body, turn);
            case AdvAnimatorRecipe.Face:
                var face = MorvaneFaceController.Create();
                face.Name = key;
                return new Loaded(recipe, face);
            default:
                Debug.LogError(UnknownRecipeError + key);
                AASController.ReleaseAsset(recipe);
                return null;
        }
    }

    /// <summary>
    /// The shared turn with its swing moved from the skeleton's root bone onto the animator's own object, so that the
    /// animator reports it as the character's own turn: he stays round when the next motion starts, where the bone's
    /// swing would be undone by it.
    /// </summary>
    public static AnimationClip HalfTurn(AnimationClip? turn)
    {
        var half = new AnimationClip(TurnStateName) { Loop = false };
        if (turn is null)
            return half;
        half.FrameRate = turn.FrameRate;
        foreach (var channel in turn.Channels)
        {
            var root = channel.Path == TurnBone && channel.Property.Matches(AnimatedProperty.LocalRotation);
            half.SetCurves(root ? "" : channel.Path, channel.Property, [.. channel.Curves]);
        }
        return half;
    }

    /// <summary>Gives back each clip reference that <see cref="Load"/> took, and the entry.</summary>
    public static void Release(Loaded? loaded)
    {
        if (loaded is null)
            return;
        if (loaded.Recipe.Kind == AdvAnimatorRecipe.Body)
        {
            // The half turn is made here, not loaded: only the clip it came from goes back.
            loaded.Controller.Layers[0].States.RemoveAll(static state => state.Name == TurnStateName);
            MorvaneBodyController.Release(loaded.Controller);
            if (loaded.Turn is not null)
                AASController.ReleaseAsset(loaded.Turn);
        }
        AASController.ReleaseAsset(loaded.Recipe);
    }
}
