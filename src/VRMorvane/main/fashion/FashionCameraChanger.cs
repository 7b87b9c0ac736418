/*
 * Moves the main camera and the depth of field together to a named part or to the whole body.
 * ChangePart looks up a pose and a focus for the part, and Change runs both moves side by side and
 * ends when the slower one has. The poses are made by Pose from his home spot, while the blur is
 * worked out each frame through DoFSetting. IsTransitioning covers the time in between.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;
using Tween = Qem.Utility.Tween;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// Frames the part being dressed, or the whole of him, by moving the main screen's camera, and eases the depth of
/// field along in half the move's time. He stands at his home spot facing the room, so every pose looks back at him
/// along -x.
/// </summary>
public sealed class FashionCameraChanger : Component
{
    public const float DOF_DURATION_RATE = 0.5f;

    public CameraTweenParameter camParamWholeBody = Pose(3.9f, 1.0f, 0, 30, pitch: 1.5f);
    /// <summary>
    /// The focus distance repeats the distance given to the pose above it, here 3.9, and so do the
    /// pairs below. Change both together, or the focus falls in front of him or behind him.
    /// </summary>
    public DoFSetting dofParamWholeBody = new(2.4f, 3.9f);
    public CameraTweenParameter camParamTops = Pose(2.9f, 1.46f, 0.09f, 30);
    public DoFSetting dofParamTops = new(2, 2.9f);
    public CameraTweenParameter camParamBottoms = Pose(2.6f, 0.62f, 0.09f, 30, pitch: 2);
    public DoFSetting dofParamBottoms = new(2, 2.6f);
    public CameraTweenParameter camParamShoes = Pose(1.5f, 0.36f, 0.08f, 30, pitch: 14);
    public DoFSetting dofParamShoes = new(2, 1.5f);
    public CameraTweenParameter camParamHair = Pose(1.3f, 1.58f, 0.06f, 30);
    public DoFSetting dofParamHair = new(1.8f, 1.3f);
    public CameraTweenParameter camParamHead = Pose(1.4f, 1.64f, 0.06f, 30);
    public DoFSetting dofParamHead = new(1.8f, 1.4f);
    public CameraTweenParameter camParamEye = Pose(0.95f, 1.58f, -0.05f, 28);
    public DoFSetting dofParamEye = new(1.6f, 0.95f);
    public CameraTweenParameter camParamArm = Pose(1.25f, 0.9f, 0.26f, 30, pitch: 4);
    public DoFSetting dofParamArm = new(1.8f, 1.25f);

    [NotCopied]
    public DepthOfField? dof;

    public bool IsTransitioning { get; private set; }

    public Task ChangePart(PART part) => Change(PickupPartCameraParam(part), PickupPartDoFParam(part));

    public Task ChangeWholeBody() => Change(camParamWholeBody, dofParamWholeBody);

    /// <summary>
    /// The flag is set before the first await, so it is already true when the call returns its
    /// task.
    /// </summary>
    public async Task Change(CameraTweenParameter camParam, DoFSetting dofParam)
    {
        IsTransitioning = true;
        // With no main system loaded there is no camera to move, and only the depth of field
        // changes.
        var move = MainSystemRoot.Loaded?.CameraTweener.TweenAsync(camParam) ?? Task.CompletedTask;
        // A move with a Duration of 1 gives the focus 0.5, so the picture is sharp well before the
        // camera stops.
        await Task.WhenAll(move, TweenDOF(dofParam, camParam.Duration * DOF_DURATION_RATE));
        IsTransitioning = false;
    }

    public async Task TweenDOF(DoFSetting target, float duration)
    {
        if (dof is null)
            return;
        // Starting from what the effect shows now lets a new move take over from a half-finished
        // one without a jump. The aperture is not stored, so it is worked back from the blur
        // width, which Apply clamps.
        var (focusStart, apertureStart) = (dof.FocusDistance, DoFSetting.ApertureOf(dof));
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            DoFSetting.Apply(
                dof,
                Tween.Quad(timer, duration, apertureStart, target.aperture - apertureStart),
                Tween.Quad(timer, duration, focusStart, target.focusDistance - focusStart)
            );
            await Wait.NextFrame(DestroyToken);
        }
        // The loop ends on the first frame at or past the duration without applying it, so the
        // exact goal is set here. A duration of zero skips the loop and lands here at once.
        DoFSetting.Apply(dof, target.aperture, target.focusDistance);
    }

    /// <summary>
    /// A part without a case, such as WEAR_SET, gets the whole body. PickupPartDoFParam has to list
    /// the same parts, or a pose is paired with another part's focus.
    /// </summary>
    public CameraTweenParameter PickupPartCameraParam(PART part) =>
        part switch
        {
            PART.HAIR => camParamHair,
            PART.TOPS => camParamTops,
            PART.BOTTOMS => camParamBottoms,
            PART.SHOES => camParamShoes,
            PART.GLASSES => camParamEye,
            PART.BODY_ACCE => camParamArm,
            PART.HEAD_ACCE => camParamHead,
            _ => camParamWholeBody,
        };

    public DoFSetting PickupPartDoFParam(PART part) =>
        part switch
        {
            PART.HAIR => dofParamHair,
            PART.TOPS => dofParamTops,
            PART.BOTTOMS => dofParamBottoms,
            PART.SHOES => dofParamShoes,
            PART.GLASSES => dofParamEye,
            PART.BODY_ACCE => dofParamArm,
            PART.HEAD_ACCE => dofParamHead,
            _ => dofParamWholeBody,
        };

    /// <summary>
    /// May find none; TweenDOF then returns at once and the camera still moves.
    /// </summary>
    protected override void OnCreated() => dof = World.Find<DepthOfField>();

    /// <summary>A pose <paramref name="distance"/> metres in front of him at a height, shifted sideways by <paramref name="side"/>.</summary>
    public static CameraTweenParameter Pose(
        float distance,
        float height,
        float side,
        float fieldOfView,
        float pitch = 4
    ) =>
        new(
            new Vector3(MainSystemLayout.HomeSpot.X + distance, height, MainSystemLayout.HomeSpot.Z + side),
            new Vector3(pitch, 270, 0),
            fieldOfView,
            1,
            Ease.InOutQuad
        );
}
