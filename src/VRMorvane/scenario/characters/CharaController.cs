using VRMorvane.Chara;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenario.View;

namespace VRMorvane.Scenario.Characters;

/// <summary>
/// Carries out a script's character commands on the one character of the stage: show and hide, place and walk, face,
/// blinking, gaze, clothes, lips, poses, props and voice. Character ids are ignored except by lip sync, which keeps a
/// switch per id. With the home animation controller, poses and props go through it.
/// </summary>
public sealed class CharaController : Component, ICharaController, ICharaControllerSetup
{
    /// <summary>How much of an action clip the home controller waits before the return to the default motion.</summary>
    public const float PoseWaitRate = 0.9f;

    private IScenarioPlayerChara? _chara;
    private Camera? _camera;

    [NotCopied]
    private Dictionary<int, bool>? _lipSyncTable;

    private MorvaneHomeAnimationController? _morvaneHomeAnimationController;

    private Dictionary<int, bool> LipSyncTable => _lipSyncTable ??= [];

    private IScenarioPlayerChara Chara =>
        _chara ?? throw new InvalidOperationException("The character controller has no character.");

    private MorvaneChara Model =>
        Chara.MorvaneChara ?? throw new InvalidOperationException($"{Chara.SceneObject.Name} is not built yet.");

    private MorvaneHomeAnimationController Home =>
        _morvaneHomeAnimationController
        ?? throw new InvalidOperationException("This stage has no home animation controller.");

    public void Initialize(
        IScenarioPlayerChara chara,
        Camera? camera,
        MorvaneHomeAnimationController? morvaneHomeAnimationController
    )
    {
        _chara = chara;
        _camera = camera;
        _morvaneHomeAnimationController = morvaneHomeAnimationController;
    }

    void ICharaControllerSetup.Initialize(SceneObject? charaObject, Camera? camera, Component? homeAnimationController)
    {
        var chara =
            charaObject?.Get<IScenarioPlayerChara>()
            ?? throw new InvalidOperationException($"{charaObject?.Name ?? "The stage"} carries no character.");
        Initialize(chara, camera, homeAnimationController as MorvaneHomeAnimationController);
    }

    public void ShowChara(int charaId, int enterId) => Chara.SceneObject.Active = true;

    public void HideChara(int charaId, int leaveId) => Chara.SceneObject.Active = false;

    public void CharaPos(int charaId, Vector3 position, Vector3 eulerAngles)
    {
        Chara.Transform.LocalPosition = position;
        Chara.Transform.LocalEulerAngles = eulerAngles;
    }

    public Task CharaMoveAsync(
        int charaId,
        Vector3 position,
        Vector3 eulerAngles,
        CancellationToken cancellationToken
    ) =>
        (
            Chara.Navigation ?? throw new InvalidOperationException($"{Chara.SceneObject.Name} cannot walk.")
        ).CharaMoveAsync(position, eulerAngles, cancellationToken);

    public void FacialExpression(int charaId, string value, float seconds) =>
        Model.ChangeFacialAnimation(value, seconds);

    public void EyeBlink(int charaId, bool enabled) => Model.SetEnableBlink(enabled);

    public void LookAt(int charaId, float pitch, float yaw) => Model.ChangeLookEye_Direction(pitch, yaw, 0, false);

    public void LookAtCamera(int charaId) => Model.ChangeLookEye_Target(_camera?.Transform, false);

    /// <summary>
    /// Dresses him in a wear set over what he wears now. A wear set replaces tops, bottoms and shoes, so those three
    /// slots are emptied with it; otherwise the outfit rule would take the mix for broken and dress him in a default.
    /// </summary>
    public Task ClothesAsync(int charaId, int clothesId, CancellationToken cancellationToken)
    {
        var model = Model;
        var coordinate = new Coordinate(model.Equipments);
        coordinate.SetEquipID(Equipment.TYPE.WEAR_SET, clothesId);
        if (clothesId != 0)
        {
            coordinate.SetEquipID(Equipment.TYPE.TOPS, 0);
            coordinate.SetEquipID(Equipment.TYPE.BOTTOMS, 0);
            coordinate.SetEquipID(Equipment.TYPE.SHOES, 0);
        }
        return model.ChangeClothes(coordinate);
    }

    public void LipSync(int charaId, bool enabled)
    {
        LipSyncTable[charaId] = enabled;
        if (enabled)
            Model.AudioLipSync();
        else
            Model.StopLipSync();
    }

    public void AudioLipSync(int charaId)
    {
        if (LipSyncTable.GetValueOrDefault(charaId))
            Model.AudioLipSync();
        else
            Model.StopLipSync();
    }

    public void VirtualLipSync(int charaId, float seconds)
    {
        if (LipSyncTable.GetValueOrDefault(charaId))
            Model.VirtualLipSync(seconds);
        else
            Model.StopLipSync();
    }

    /// <summary>Returns at once: a pose through the home controller runs on as a routine while the script goes on.</summary>
    public void Pose(int charaId, string value, float seconds)
    {
        if (_morvaneHomeAnimationController is not { } home)
            Model.ChangeBodyAnimationState(value, seconds);
        else if (seconds > 0)
            StartRoutine(home.PlayAnimation(value, seconds, PoseWaitRate));
        else
            StartRoutine(home.PlayAnimationWithState(MorvaneHomeAnimationController.AnimationState.Pose, value));
    }

    public void PlayVoice(string fileName) => PlayVoiceAsync(Model, fileName).Forget();

    public Task PoseMatchItem(int charaId, string key) => Home.InstanceItem(key);

    public void HideItem(int charaId, string key) => Home.HideItem(key);

    private static async Task PlayVoiceAsync(MorvaneChara model, string fileName)
    {
        var clip = await ResourceLoader.LoadCharaVoiceAsync(fileName);
        model.PlayVoice(clip);
    }
}
