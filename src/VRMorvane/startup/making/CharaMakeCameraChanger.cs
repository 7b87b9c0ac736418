using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// Holds a framing per part and glides the orbit camera between them, blending the lens aperture along; the depth of
/// field stays focused at the camera's distance, with his whole depth around that sharp, so that he is sharp while the
/// player pinches or it glides. A request made while a glide runs is dropped unless forced.
/// </summary>
public sealed class CharaMakeCameraChanger : Component
{
    /// <summary>The blur reaches full strength this many metres beyond his depth per unit of aperture.</summary>
    public const float RangePerAperture = 0.1f;

    /// <summary>
    /// How far in front of and behind the orbit's centre, which lies inside him, everything stays sharp: his face and
    /// the back of his hair, in metres. Without it a close-up's narrow focus falls inside his head and blurs his face.
    /// </summary>
    public const float SubjectDepth = 0.12f;

    /// <summary>The blur's width times the aperture: a wide lens (a small number) blurs more.</summary>
    public const float BlurTimesAperture = 6;

    public enum CAMERA_POS
    {
        DEFAULT = 0,
        HAIR = 1,
        CONTOUR = 2,
        EYE = 3,
        EYEBROW = 4,
        NOSE = 5,
        MOUTH = 6,
        PUPIL = 7,
        BEARD = 8,
        MOLE = 9,
        FEATURE = 10,
        MUSCLE = 11,
        SKIN = 12,
        NUM = 13,
    }

    public float duration = 1.0f;
    public CameraSetting camParamDefault = Head();
    public CameraSetting camParamHair = Head();
    public CameraSetting camParamContour = Head();
    public CameraSetting camParamEye = Head();
    public CameraSetting camParamEyebrow = Head();
    public CameraSetting camParamNose = Head();
    public CameraSetting camParamMouth = Head();
    public CameraSetting camParamPupil = Head();
    public CameraSetting camParamBeard = Head();
    public CameraSetting camParamMole = Head();
    public CameraSetting camParamFeature = Head();
    public CameraSetting camParamMuscle = new(new Vector3(-0.519f, 0.9f, -2.0f), new Vector3(5, -90, 0), 3.5f, 10);
    public CameraSetting camParamSkin = Head();

    [NotCopied]
    public TouchCamera? touchCamera;

    [NotCopied]
    public DepthOfField? dof;

    /// <summary>The aperture the depth of field shows now.</summary>
    public float aperture { get; private set; } = 10;

    public CAMERA_POS NowCameraPos { get; private set; }

    public bool IsChanging { get; private set; }

    public void Set(CAMERA_POS pos)
    {
        NowCameraPos = pos;
        if (GetCameraSetting(pos) is not { } setting)
            return;
        touchCamera?.SetPosition(setting.focus, setting.euler, setting.distance);
        if (dof is not null)
            SetAperture(setting.aperture);
    }

    public void Change(CAMERA_POS pos, bool forceUpdate)
    {
        if (IsChanging && !forceUpdate)
            return;
        NowCameraPos = pos;
        if (GetCameraSetting(pos) is not { } setting)
            return;
        Glide(setting).Forget();
    }

    public CameraSetting? GetCameraSetting(CAMERA_POS pos) =>
        pos switch
        {
            CAMERA_POS.DEFAULT => camParamDefault,
            CAMERA_POS.HAIR => camParamHair,
            CAMERA_POS.CONTOUR => camParamContour,
            CAMERA_POS.EYE => camParamEye,
            CAMERA_POS.EYEBROW => camParamEyebrow,
            CAMERA_POS.NOSE => camParamNose,
            CAMERA_POS.MOUTH => camParamMouth,
            CAMERA_POS.PUPIL => camParamPupil,
            CAMERA_POS.BEARD => camParamBeard,
            CAMERA_POS.MOLE => camParamMole,
            CAMERA_POS.FEATURE => camParamFeature,
            CAMERA_POS.MUSCLE => camParamMuscle,
            CAMERA_POS.SKIN => camParamSkin,
            _ => null,
        };

    protected override void OnCreated()
    {
        touchCamera = World.Find<TouchCamera>();
        dof = touchCamera?.Object.Get<DepthOfField>() ?? World.Find<DepthOfField>();
        if (dof is not null)
            dof.SharpDepth = SubjectDepth;
        Set(CAMERA_POS.DEFAULT);
    }

    protected override void OnLateUpdate()
    {
        if (dof is not null && touchCamera is not null)
            dof.FocusDistance = touchCamera.distance;
    }

    private async Task Glide(CameraSetting setting)
    {
        IsChanging = true;
        try
        {
            var move = touchCamera?.ChangePositionTask(setting.focus, setting.euler, setting.distance, duration);
            await Task.WhenAll(move ?? Task.CompletedTask, BlendAperture(setting.aperture));
        }
        finally
        {
            IsChanging = false;
        }
    }

    /// <summary>From the aperture shown now to the goal, on a spring that moves at least one unit of rate a second.</summary>
    private async Task BlendAperture(float goal)
    {
        if (dof is null)
            return;
        var start = aperture;
        var rate = 0f;
        while (rate < 1)
        {
            rate = Qem.Utility.Tween.Spring(rate, 1, duration, Clock.DeltaTime, 1, 0, false);
            SetAperture(start + (goal - start) * rate);
            await Wait.NextFrame(DestroyToken);
        }
    }

    private void SetAperture(float value)
    {
        aperture = value;
        if (dof is null)
            return;
        dof.FocusRange = value * RangePerAperture;
        dof.BlurSize = Math.Clamp(BlurTimesAperture / Math.Max(value, 0.1f), 0.5f, 3);
    }

    private static CameraSetting Head() => new(new Vector3(-0.519f, 1.6f, -2.0f), new Vector3(5, -90, 0), 1.0f, 10);
}
