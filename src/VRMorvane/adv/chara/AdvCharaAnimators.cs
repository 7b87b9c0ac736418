using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// The animator controllers that the character list names. They are built in code from the characters' clips:
/// the body's from the shared body clips, with the story's half turn beside them, the face's from the head's shape
/// names. Each load takes its own references, which <see cref="Release"/> gives back.
/// </summary>
public static class AdvCharaAnimators
{
    public const string MorvaneBody = "adv_body_morvane";
    public const string MorvaneFace = "adv_face_morvane";
    public const string SubCharaBody = "adv_body_subchara";
    public const string SubCharaFace = "adv_face_subchara";

    /// <summary>The half turn of the motion list: root yaw 180, played once and held at its end.</summary>
    public const string TurnStateName = "Turn180";

    /// <summary>The body's controller for a key of the list; null for a key no controller answers to.</summary>
    public static async Task<AnimatorController?> Load(string key)
    {
        switch (key)
        {
            case MorvaneBody or SubCharaBody:
                var body = await MorvaneBodyController.LoadAsync();
                var turn = await AASController.LoadAsset<AnimationClip>(
                    MorvaneBodyController.ClipKey(MorvaneBodyController.TurnStateName)
                );
                body.Layers[0].States.Add(new AnimatorState(TurnStateName, turn) { Loop = false });
                body.Name = key;
                return body;
            case MorvaneFace or SubCharaFace:
                var face = MorvaneFaceController.Create();
                face.Name = key;
                return face;
            default:
                return null;
        }
    }

    /// <summary>Gives back each clip reference that <see cref="Load"/> took.</summary>
    public static void Release(AnimatorController? controller)
    {
        if (controller is not null && controller.Name is MorvaneBody or SubCharaBody)
            MorvaneBodyController.Release(controller);
    }
}
