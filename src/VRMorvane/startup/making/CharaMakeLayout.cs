using VRMorvane.Chara;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;
using static VRMorvane.Scenes.CharaMake.CharaMakeCameraChanger;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// "CharaMake": where he stands, the orbit camera that films him into the capture with a shallow depth of field, its
/// framings, the key light, and the canvas: his picture filling the screen beneath the preset step, the part menu
/// and the part lists, each with the blocker that covers it while a change runs.
/// </summary>
public static class CharaMakeLayout
{
    /// <summary>Where he stands, facing the camera's side of the studio.</summary>
    public static readonly Vector3 StandAt = new(-0.519f, 0, -2);

    public const float StandYaw = 90;

    /// <summary>What the making camera leaves out: hidden room objects and the portrait rig's boyfriend.</summary>
    public const int CameraCulling = ~(
        (1 << SceneRootCharaMake.HideLayer) | (1 << MorvaneCaptureRigLayout.CaptureLayer)
    );

    public static IEnumerable<SceneObject> Build()
    {
        var position = new SceneObject("PositionRoot").Posed(StandAt, new Vector3(0, StandYaw, 0));
        var focus = new SceneObject("CameraFocus");
        var cameraObject = new SceneObject("CharaMakeCamera");
        cameraObject.Add(
            new Camera
            {
                FieldOfView = 30,
                NearClip = 0.05f,
                FarClip = 40,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF6E9EE),
                CullingMask = CameraCulling,
            }
        );
        var touch = cameraObject.Add(new TouchCamera { target = focus.Transform, zoomSpeed = 2 });
        cameraObject.Add(new DepthOfField { BlurSize = 2.5f });
        var capture = cameraObject.Add(new CameraRenderImageToTex { isCameraTarget = true, fitsWindow = true });
        var sun = new SceneObject("KeyLight").Posed(Vector3.Zero, new Vector3(30, 115, 0));
        sun.Add(
            new Light
            {
                Color = new Color(1.0f, 0.97f, 0.95f),
                Shadows = ShadowMode.Soft,
                ShadowStrength = 0.5f,
                CullingMask = ~(1 << MorvaneCaptureRigLayout.CaptureLayer),
            }
        );
        var changer = Framings(new CharaMakeCameraChanger());

        var screenCapture = Ui.Rect("ScreenCapture").Fill().With(new RawImage { RaycastTarget = false });
        var canvas = Kit.Screen("Canvas").Children(screenCapture);
        var preset = CharaMakePresetLayout.Build(canvas);
        var custom = CustomStep(canvas);
        var manager = new CharaMakeManager
        {
            choosePreset = preset,
            custom = custom,
            screenCaptureImage = screenCapture.Require<RawImage>(),
            cameraChanger = changer,
        };
        (preset.manager, custom.manager) = (manager, manager);

        yield return new SceneObject(nameof(SceneRootCharaMake)).With(
            new SceneRootCharaMake
            {
                positionRoot = position.Transform,
                manager = manager,
                touchCamera = touch,
                capture = capture,
                bgScene = CharaMakeStageLayout.SceneName,
            }
        );
        yield return new SceneObject("CharaMakeManager").With(manager);
        yield return position;
        yield return focus;
        yield return cameraObject;
        yield return sun;
        yield return new SceneObject("CameraChanger").With(changer).With(new SelectionRelease());
        yield return canvas;
    }

    private static CharaMakeCustom CustomStep(SceneObject canvas)
    {
        var root = Ui.Rect("Custom").Fill().Place(canvas.Transform);
        var menu = CharaMakePartMenuLayout.Build(root);
        var parts = CharaMakePartsLayout.Build(root);
        var blocker = MakingKit.Blocker("CustomBlocker").Place(root.Transform);
        var custom = new CharaMakeCustom
        {
            selectPart = menu,
            chooseCustom = parts,
            blocker = blocker,
        };
        root.With(custom);
        (menu.custom, parts.custom) = (custom, custom);
        return custom;
    }

    /// <summary>
    /// His whole figure for the menus, and a close-up of each part, set off to the side its list leaves free; the
    /// narrow apertures of the close-ups melt the studio behind him.
    /// </summary>
    private static CharaMakeCameraChanger Framings(CharaMakeCameraChanger changer)
    {
        CameraSetting At(float height, float across, float distance, float aperture, float pitch = 5) =>
            new(StandAt + new Vector3(0, height, across), new Vector3(pitch, -90, 0), distance, aperture);
        changer.camParamDefault = At(0.92f, 0, 4.8f, 9);
        changer.camParamHair = At(1.6f, 0.057f, 1.55f, 3);
        changer.camParamContour = At(1.58f, 0.045f, 1.2f, 2.5f);
        changer.camParamEye = At(1.64f, 0.03f, 1.05f, 2, pitch: -3);
        changer.camParamEyebrow = At(1.66f, 0.03f, 1.05f, 2);
        changer.camParamNose = At(1.6f, 0.03f, 1.05f, 2);
        changer.camParamMouth = At(1.56f, 0.03f, 1.05f, 2);
        changer.camParamPupil = At(1.64f, -0.03f, 0.8f, 1.8f, pitch: -3);
        changer.camParamBeard = At(1.55f, -0.042f, 1.13f, 2);
        changer.camParamMole = At(1.6f, -0.042f, 1.13f, 2);
        changer.camParamFeature = At(1.6f, -0.045f, 1.2f, 2.5f);
        changer.camParamMuscle = At(1.0f, -0.15f, 4.1f, 8);
        changer.camParamSkin = At(1.45f, -0.075f, 2.0f, 3);
        return changer;
    }
}
