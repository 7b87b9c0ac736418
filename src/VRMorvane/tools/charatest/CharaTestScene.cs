using VRMorvane.Chara;
using VRMorvane.Core;

namespace VRMorvane.Qem_TEST;

/// <summary>
/// A boyfriend in his default outfit, outside the game, whose pose and expression the scene's buttons switch; his
/// eyes follow the camera. He is built with no face record, so he shows the default face and says so in the log.
/// </summary>
public sealed class CharaTestScene : Component
{
    public static readonly string[] poses = ["Take 001", "Take 002", "Take 003", "Take 004"];
    public static readonly string[] expressions = ["Facial_Normal", "Facial_Smile00", "Facial_Anger00", "Facial_Sad00"];

    public Camera? camera;
    public AnimatorController? bodyAnimatorController;
    public AnimatorController? faceAnimatorController;
    public int bfid = 1;

    /// <summary>Where the names of what he shows are put, ready to copy.</summary>
    public Viewer.CopyWindowManager? copyWindow;

    [NotCopied]
    public MorvaneChara? morvane;

    [NotCopied]
    private bool _ownsBody;

    /// <summary>The pose and expression shown, by number.</summary>
    public (int Pose, int Expression) Shown { get; private set; }

    protected override void OnStarted() => Build().Forget();

    protected override void OnDestroyed()
    {
        if (_ownsBody && bodyAnimatorController is not null)
            MorvaneBodyController.Release(bodyAnimatorController);
    }

    public void ChangePose(int no)
    {
        if (no < 0 || no >= poses.Length || morvane is null)
            return;
        morvane.ChangeBodyAnimationState(poses[no], 0);
        Shown = Shown with { Pose = no };
        ShowNames();
    }

    public void ChangeExpression(int no)
    {
        if (no < 0 || no >= expressions.Length || morvane is null)
            return;
        morvane.ChangeFacialAnimation(expressions[no], 0);
        Shown = Shown with { Expression = no };
        ShowNames();
    }

    /// <summary>Loads a scene beside this one, straight from the scene list, and makes it the active scene.</summary>
    public async Task LoadSceneBG(string scene)
    {
        await World.LoadSceneAsync(scene, SceneLoadMode.Additive);
        if (World.FindScene(scene) is { } loaded)
            World.ActiveScene = loaded;
    }

    private void ShowNames() => copyWindow?.SetCopyText([poses[Shown.Pose], expressions[Shown.Expression]]);

    private async Task Build()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        if (bodyAnimatorController is null)
        {
            bodyAnimatorController = await MorvaneBodyController.LoadAsync();
            _ownsBody = true;
        }
        faceAnimatorController ??= MorvaneFaceController.Create();
        var chara = await MorvaneCreator.CreateChara(
            null,
            new Coordinate(DefaultCoordinates.GetCoordinate(bfid)),
            bodyAnimatorController,
            faceAnimatorController
        );
        chara.Transform.SetParent(Transform, keepWorldPose: false);
        morvane = chara;
        chara.SetEnableBlink(true);
        ChangePose(0);
        ChangeExpression(0);
        if (camera is not null)
            chara.ChangeLookEye_Target(camera.Transform, false);
    }
}
