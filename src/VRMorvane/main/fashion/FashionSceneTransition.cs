using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;
using Tween = Qem.Utility.Tween;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The page's entry and exit. On entry the room's furniture leaves the main camera's view at once, while a picture of
/// it, drawn by a camera that follows the main one, fades away over him and the background blurs towards his eyes;
/// the exit is the reverse. It sits on that camera, which draws the hidden layer only and only while a change runs.
/// </summary>
public sealed class FashionSceneTransition : Component, ICameraSteps
{
    public CameraTweenParameter inCameraTweenParameter = FashionCameraChanger.Pose(3.9f, 1.0f, 0, 30, pitch: 1.5f);

    /// <summary>Back to the home page's own pose, so that its move from there changes nothing.</summary>
    public CameraTweenParameter outCameraTweenParameter = new(
        MainSystemLayout.HomeCamera.Position,
        MainSystemLayout.HomeCamera.EulerAngles,
        MainSystemLayout.HomeCamera.FieldOfView,
        0.5f,
        Ease.InOutQuad
    );

    public required Camera hideObjCamera;
    public required RawImage hideObjImage;
    public required CameraRenderImageToTex renderImageToTex;
    public float defAperture = 1;
    public float defFocusDistance = 1;
    public float fashionAperture = 1.5f;
    public float durationTime = 0.5f;

    [NotCopied]
    public Camera? mainCamera;

    [NotCopied]
    public DepthOfField? dof;

    [NotCopied]
    public Transform? dofTarget;

    // The home page's lens, given back whole at the end of the exit.
    [NotCopied]
    private (float Range, float Blur, float Sharp, float Focus) _homeLens;

    public bool IsTransitioning { get; private set; }

    public async Task InAnimation()
    {
        IsTransitioning = true;
        MainSystemRoot.Loaded?.CameraTweener.Tween(inCameraTweenParameter);
        await FadeOutHideObjects();
        IsTransitioning = false;
    }

    public async Task OutAnimation()
    {
        IsTransitioning = true;
        MainSystemRoot.Loaded?.CameraTweener.Tween(outCameraTweenParameter);
        await FadeInHideObjects();
        IsTransitioning = false;
    }

    public async Task FadeOutHideObjects()
    {
        MainSystemRoot.ChangeHideLayer(true);
        hideObjCamera.Enabled = true;
        for (var timer = 0f; timer < durationTime; )
        {
            timer += Clock.DeltaTime;
            var rate = Math.Clamp(Tween.Quad(timer, durationTime, 0, 1), 0, 1);
            LerpOpenDOF(rate);
            SetImageAlpha(hideObjImage, 1 - rate);
            await Wait.NextFrame(DestroyToken);
        }
        SetImageAlpha(hideObjImage, 0);
        hideObjCamera.Enabled = false;
    }

    public async Task FadeInHideObjects()
    {
        hideObjCamera.Enabled = true;
        for (var timer = 0f; timer < durationTime; )
        {
            timer += Clock.DeltaTime;
            var rate = Math.Clamp(Tween.Quad(timer, durationTime, 0, 1), 0, 1);
            LerpCloseDOF(rate);
            SetImageAlpha(hideObjImage, rate);
            await Wait.NextFrame(DestroyToken);
        }
        SetImageAlpha(hideObjImage, 1);
        RestoreHomeLens();
        MainSystemRoot.ChangeHideLayer(false);
        hideObjCamera.Enabled = false;
    }

    public void LerpOpenDOF(float rate)
    {
        if (dof is null)
            return;
        DoFSetting.Apply(dof, defAperture + (fashionAperture - defAperture) * rate, FocusToEyes());
    }

    public void LerpCloseDOF(float rate)
    {
        if (dof is null)
            return;
        DoFSetting.Apply(dof, fashionAperture + (defAperture - fashionAperture) * rate, FocusToEyes());
    }

    /// <summary>Copies the main camera's pose and lens to the hide camera.</summary>
    public void SyncHideCamera()
    {
        if (mainCamera is null)
            return;
        hideObjCamera.Transform.Position = mainCamera.Transform.Position;
        hideObjCamera.Transform.Rotation = mainCamera.Transform.Rotation;
        hideObjCamera.FieldOfView = mainCamera.FieldOfView;
    }

    public static void SetImageAlpha(Graphic image, float alpha) => image.Color = image.Color with { A = alpha };

    // The main camera follows its rig in the late update; copying it just before this camera draws sees where the
    // rig put it in this very frame.
    public void OnBeforeCameraRenders(Camera camera)
    {
        if (IsTransitioning)
            SyncHideCamera();
    }

    public void OnAfterCameraRenders(Camera camera) { }

    protected override void OnCreated()
    {
        mainCamera = World.Find(MainSystemLayout.MainCameraName)?.Get<Camera>();
        dof = mainCamera?.Object.Get<DepthOfField>();
        if (dof is not null)
        {
            _homeLens = (dof.FocusRange, dof.BlurSize, dof.SharpDepth, dof.FocusDistance);
            defAperture = DoFSetting.ApertureOf(dof);
            defFocusDistance = dof.FocusDistance;
            dofTarget = World.Find(MorvaneBaseLayout.EyeCoreName)?.Transform;
        }
        hideObjCamera.Enabled = false;
    }

    protected override void OnStarted()
    {
        var size = OptionSettings.GetCurrentScreenResolutionSize();
        renderImageToTex.SetSize(size.x, size.y);
        hideObjImage.RenderTexture = renderImageToTex.RendTex;
    }

    private float FocusToEyes() =>
        dofTarget is not null && mainCamera is not null
            ? Vector3.Distance(dofTarget.Position, mainCamera.Transform.Position)
            : defFocusDistance;

    private void RestoreHomeLens()
    {
        if (dof is null)
            return;
        (dof.FocusRange, dof.BlurSize, dof.SharpDepth, dof.FocusDistance) = _homeLens;
    }
}
