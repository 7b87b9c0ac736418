/*
 * Builds the set on which the live boyfriend is filmed: a stage holding his parent, a camera that
 * renders to a texture, and a light. Build gives the camera and the parent to a BoyfriendRender
 * and returns the stage, that render and the capture. The camera starts disabled, so nothing is
 * filmed until a caller enables it.
 */
using VRMorvane.Chara;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// Where the story page films its own boyfriend: far below the room, out of reach of every other camera, a camera
/// with a clear background framing him from the thighs up, and a soft front light of its own.
/// </summary>
public static class StoryBoyfriendStageLayout
{
    public static readonly Vector3 Place = new(0, -2000, 0);
    public const int PictureWidth = 720;
    public const int PictureHeight = 786;

    public static (SceneObject Stage, BoyfriendRender Render, CameraRenderImageToTex Capture) Build()
    {
        var stage = new SceneObject("StoryBoyfriendStage");
        stage.Transform.LocalPosition = Place;
        var parent = new SceneObject("BoyfriendParent");
        // Keeping the local pose carries the parent down with the stage; keeping the world pose
        // would leave it up at the origin.
        parent.Transform.SetParent(stage.Transform, keepWorldPose: false);
        var cameraObject = new SceneObject("StoryBoyfriendCamera");
        cameraObject.Transform.SetParent(stage.Transform, keepWorldPose: false);
        // He is filmed from 2.9 units in front of the parent, so the half turn below points the
        // camera back at him.
        cameraObject.Transform.LocalPosition = new Vector3(0, 1.3f, 2.9f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(1, 180, 0);
        // The far plane of 12 ends long before the room 2000 units above, and the transparent
        // clear colour leaves the picture see-through around him.
        cameraObject.Add(
            new Camera
            {
                FieldOfView = 28,
                NearClip = 0.05f,
                FarClip = 12,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Clear,
                Enabled = false,
            }
        );
        var capture = cameraObject.Add(
            new CameraRenderImageToTex
            {
                isCameraTarget = true,
                rendWidth = PictureWidth,
                rendHeight = PictureHeight,
            }
        );
        var light = new SceneObject("StoryBoyfriendLight");
        light.Transform.SetParent(stage.Transform, keepWorldPose: false);
        light.Transform.LocalEulerAngles = new Vector3(24, 160, 0);
        light.Add(new Light { Color = new Color(1.0f, 0.96f, 0.94f), Intensity = 0.6f });
        var render = new BoyfriendRender
        {
            _camera = cameraObject,
            _boyfriendParent = parent.Transform,
            _faceAnimatorController = MorvaneFaceController.Create(),
        };
        stage.Add(render);
        stage.Children(parent, cameraObject, light);
        return (stage, render, capture);
    }
}
