/*
 * Assembles the objects of the dressing room scene and wires them by hand. The hide camera, its
 * capture and the picture go into the transition, the camera changer goes into the panel, and the
 * panel and transition go into MainFashionRoot. Each piece is therefore built before the one that
 * needs it, and only then are the root objects yielded.
 */
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainFashion": its root; the camera that draws the hidden room objects for the entry and exit, and the picture of
/// them laid over the room; the camera changer; and the page's canvas with the panel.
/// </summary>
public static class MainFashionLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var cameraObject = new SceneObject("FashionHideCamera");
        // The mask has a single bit set, so this camera draws the hide layer alone, over a clear
        // background that lets the room show around those objects. It starts disabled because
        // FashionSceneTransition turns it on for the length of a fade.
        var camera = cameraObject.Add(
            new Camera
            {
                FieldOfView = MainSystemLayout.HomeCamera.FieldOfView,
                NearClip = 0.05f,
                FarClip = 60,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Clear,
                CullingMask = 1 << MainSystemRoot.HideLayer,
                Enabled = false,
            }
        );
        var capture = cameraObject.Add(new CameraRenderImageToTex { isCameraTarget = true, fitsWindow = true });
        // Starts at alpha 0 and ignores raycasts, so it neither shows before the first fade nor
        // takes taps.
        var picture = Ui.Rect("HideObjImage")
            .Fill()
            .With(new RawImage { Color = Color.White with { A = 0 }, RaycastTarget = false });
        // Sits on the camera's own object, where its camera steps can copy the main camera's pose
        // just before this camera draws.
        var transition = cameraObject.Add(
            new FashionSceneTransition
            {
                hideObjCamera = camera,
                hideObjImage = picture.Require<RawImage>(),
                renderImageToTex = capture,
            }
        );
        var changer = new SceneObject(nameof(FashionCameraChanger)).With(new FashionCameraChanger());
        // Built inactive; MainFashionRoot.InAnimation switches it on once its set-up has finished.
        var panel = PanelFashionLayout.Build(changer.Require<FashionCameraChanger>()).Inactive();
        yield return new SceneObject(nameof(MainFashionRoot)).With(
            new MainFashionRoot { _fashionPanel = panel.Require<PanelFashion>(), _transition = transition }
        );
        yield return cameraObject;
        yield return changer;
        // One layer below the panel's canvas, so the fading picture never covers the page's
        // controls.
        yield return Kit.Screen("HideCanvas", Theme.Layers.Screens + 1).Children(picture);
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
    }
}
