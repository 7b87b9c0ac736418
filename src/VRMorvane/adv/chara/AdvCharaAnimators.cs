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

    /// <summary>The half turn of the motion list: root yaw 180, played once and held at its end.</summary>
    public const string TurnStateName = "Turn180";

    /// <summary>A controller and the catalogue entry it was built from.</summary>
    public sealed record Loaded(AdvAnimatorRecipe Recipe, AnimatorController Controller);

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
                body.Layers[0].States.Add(new AnimatorState(TurnStateName, turn) { Loop = false });
                body.Name = key;
                return new Loaded(recipe, body);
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

    /// <summary>Gives back each clip reference that <see cref="Load"/> took, and the entry.</summary>
    public static void Release(Loaded? loaded)
    {
        if (loaded is null)
            return;
        if (loaded.Recipe.Kind == AdvAnimatorRecipe.Body)
            MorvaneBodyController.Release(loaded.Controller);
        AASController.ReleaseAsset(loaded.Recipe);
    }
}
