/*
 * Holds the outcome of one camera line: the camera's placing, the background placing that goes
 * with it, and the blur factor.
 */
namespace VRMorvane.Adv;

public sealed class CameraInfo(CameraParameter morvaneCameraParameter, BGParameter bgParameter, float blurCorrect)
    : CommandInfo(CommandName.Type.Camera)
{
    public readonly CameraParameter MorvaneCameraParameter = morvaneCameraParameter;
    public readonly BGParameter BGParameter = bgParameter;

    /// <summary>Factor on the background blur's strength.</summary>
    public readonly float BlurCorrect = blurCorrect;
}
