/*
 * Builds a boyfriend under the rig, poses and frames him, waits for the cameras to draw, then
 * copies both pictures out. Capture drives all of this, while the lookups below it turn an id from
 * 1 to 4 into a pose name and two framings. MorvaneCaptureRigLayout supplies the cameras, framings
 * and faceAC; MorvaneCapture sets bodyAC before it calls Capture.
 */
using VRMorvane.Chara;

namespace VRMorvane.Startup.Characters;

/// <summary>
/// The portrait rig: two cameras that film a boyfriend built for the purpose, posed in his own portrait pose, into a
/// face picture and a whole-body picture.
/// </summary>
public sealed class MorvaneCaptureRig : Component
{
    public static readonly string[] POSE_NAMES = ["pose1", "pose2", "pose3", "pose4"];

    public MorvaneCaptureParameter parameter = new();
    public AnimatorController? bodyAC;
    public AnimatorController? faceAC;
    public CameraRenderImageToTex? camRendFace;
    public CameraRenderImageToTex? camRendBody;
    public MorvaneChara? morvane;

    public async Task<MorvaneCapture.MorvanePictures> Capture(
        int morvaneID,
        CharaMakeParameter? charaMakeParam,
        Coordinate? coordinate
    )
    {
        var pictures = new MorvaneCapture.MorvanePictures();
        morvane = await MorvaneCreator.CreateChara(charaMakeParam, coordinate, bodyAC, faceAC);
        morvane.Transform.SetParent(Transform, keepWorldPose: false);
        // The rig's cameras and light see only this layer, so a node left on another would be
        // missing from the pictures. This covers the nodes that exist now, hence after the build.
        foreach (var node in morvane.Object.Descendants())
            node.Layer = MorvaneCaptureRigLayout.CaptureLayer;
        morvane.ChangeBodyAnimationState(GetPoseName(morvaneID), 0);
        if (GetCameraSettingFace(morvaneID) is { } face && camRendFace is not null)
            MorvaneCaptureParameter.SettingToCamera(camRendFace.Object.Get<Camera>()!, face);
        if (GetCameraSettingBody(morvaneID) is { } body && camRendBody is not null)
            MorvaneCaptureParameter.SettingToCamera(camRendBody.Object.Get<Camera>()!, body);
        // A whole frame's cameras must have filmed him posed, wherever in a frame this step resumed.
        await Wait.NextFrame();
        await Wait.EndOfFrame();
        // These are plain-texture copies, so they outlast the render textures freed with the rig.
        // A missing camera leaves its picture null.
        pictures.facePicture = camRendFace?.CreateToTex2D(TextureFormat.ARGB32);
        pictures.bodyPicture = camRendBody?.CreateToTex2D(TextureFormat.ARGB32);
        await Wait.NextFrame();
        morvane.Remove();
        return pictures;
    }

    /// <summary>
    /// Ids count from 1: id 1 reads index 0, "pose1", and id 5 throws, whereas the framing lookups
    /// return null.
    /// </summary>
    public static string GetPoseName(int morvaneID) => POSE_NAMES[morvaneID - 1];

    /// <summary>
    /// The layout gives all four ids one shared face setting, so editing it in place changes every
    /// boyfriend's framing.
    /// </summary>
    public MorvaneCaptureParameter.CameraSetting? GetCameraSettingFace(int morvaneID) =>
        morvaneID switch
        {
            1 => parameter.cameraFace01,
            2 => parameter.cameraFace02,
            3 => parameter.cameraFace03,
            4 => parameter.cameraFace04,
            _ => null,
        };

    public MorvaneCaptureParameter.CameraSetting? GetCameraSettingBody(int morvaneID) =>
        morvaneID switch
        {
            1 => parameter.cameraBody01,
            2 => parameter.cameraBody02,
            3 => parameter.cameraBody03,
            4 => parameter.cameraBody04,
            _ => null,
        };
}
