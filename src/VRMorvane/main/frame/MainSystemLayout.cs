using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainSystem": its root, the main camera with its brain and its soft depth of field and bloom (it leaves the hidden
/// room layer out), the home camera the pages move, and the fade screen.
/// </summary>
public static class MainSystemLayout
{
    public const string MainCameraName = "MainCamera";

    /// <summary>Where the home camera starts: at his side of the room, looking back at him.</summary>
    public static readonly CameraTweenParameter HomeCamera = new(
        new Vector3(3.9f, 1.02f, -2.05f),
        new Vector3(4, 270, 0),
        34,
        1,
        Ease.InOutQuad
    );

    public static IEnumerable<SceneObject> Build()
    {
        var cameraObject = new SceneObject(MainCameraName);
        var camera = cameraObject.Add(
            new Camera
            {
                FieldOfView = HomeCamera.FieldOfView,
                NearClip = 0.05f,
                FarClip = 60,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF6EEE8),
                CullingMask = ~(1 << MainSystemRoot.HideLayer),
            }
        );
        cameraObject.Add(new CameraBrain());
        cameraObject.Add(
            new DepthOfField
            {
                FocusDistance = 3.9f,
                FocusRange = 2.4f,
                BlurSize = 1.5f,
            }
        );
        cameraObject.Add(new Bloom { Threshold = 0.9f, Intensity = 0.35f });
        var home = new SceneObject("HomeVirtualCamera");
        home.Transform.Position = HomeCamera.Position;
        home.Transform.LocalEulerAngles = HomeCamera.EulerAngles;
        var virtualCamera = home.Add(new VirtualCamera { Priority = 10 });
        virtualCamera.Lens = virtualCamera.Lens with { FieldOfView = HomeCamera.FieldOfView };
        var tweener = home.Add(new CameraTweener { _virtualCamera = virtualCamera });

        yield return new SceneObject(nameof(MainSystemRoot)).With(
            new MainSystemRoot { _cameraTweener = tweener, _mainCamera = camera }
        );
        yield return cameraObject;
        yield return home;
        yield return FadeScreenLayout.Build();
    }
}
