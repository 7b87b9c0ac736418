using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Startup.Characters;

/// <summary>
/// A live boyfriend inside a panel: built once, shaped by his saved record, dressed, held in his standing pose with a
/// normal face and his eyes on the panel's camera; it can hide itself when his body animation moves on.
/// </summary>
public sealed class BoyfriendRender : Component
{
    public enum State
    {
        None = 0,
        Initializing = 1,
        Initialized = 2,
    }

    private const string DebugClass = "BodyRender";
    private static readonly string s_pose = "Take 001";
    private static readonly string s_expression = "Facial_Normal";

    public SceneObject? _camera;
    public Transform? _boyfriendParent;
    public AnimatorController? _bodyAnimatorController;
    public AnimatorController? _faceAnimatorController;
    public bool _AutoDesable;

    private MorvaneChara? _boyfriend;
    private Coordinate? _deafaultCoordinate;
    private Coordinate? _userCoordinate;
    private int _bodyAnmStateHash;
    private bool debug_onceOnlyUpdate;
    private State _state = State.None;
    private Task? _building;

    public State CurrentState => _state;
    public MorvaneChara? Boyfriend => _boyfriend;

    /// <summary>
    /// Builds the boyfriend once; later callers wait for that build. A failed build returns to <see cref="State.None"/>
    /// and fails every caller waiting on it, so that a later call may try again.
    /// </summary>
    public Task InitializeAsync()
    {
        if (_state == State.Initialized)
            return Task.CompletedTask;
        if (_state == State.Initializing && _building is not null)
            return _building;
        _state = State.Initializing;
        return _building = Build();
    }

    public async Task SetUp(ModelBoyfriend model, int bfId)
    {
        Object.Active = true;
        _bodyAnmStateHash = 0;
        _userCoordinate = model.GetCoordinate();
        _deafaultCoordinate = DefaultCoordinates.GetCoordinate(bfId);
        await ApplyAsync(model.GetCharaMakeParameter(), _userCoordinate);
    }

    public async Task ApplyAsync(CharaMakeParameter? charaMakeParam, Coordinate? coordinate)
    {
        await InitializeAsync();
        DebugLog("ApplyAsync", "InitializeAsync");
        await _boyfriend!.ApplyCharaMake(charaMakeParam);
        DebugLog("ApplyAsync", "ApplyCharaMake");
        if (coordinate is null)
            DebugLog("ApplyAsync", "coordinateがない");
        await _boyfriend.ChangeClothes(coordinate);
        DebugLog("ApplyAsync", "ChangeClothes");
    }

    public async Task ChangeClothesAsync(Coordinate? coordinate)
    {
        await InitializeAsync();
        await _boyfriend!.ChangeClothes(coordinate);
    }

    public async Task ChangeClothesAsync(AASKeyCoordinate keyCoordinate)
    {
        await InitializeAsync();
        await _boyfriend!.ChangeClothes(keyCoordinate);
    }

    public Task ChangeUserCoordinateAsync() => ChangeClothesAsync(_userCoordinate);

    public Task ChangeDefaultCoordinateAsync() =>
        ChangeClothesAsync(
            ScenarioCoordinateCombiner.Combine(
                _userCoordinate ?? new Coordinate(),
                _deafaultCoordinate ?? new Coordinate()
            )
        );

    /// <summary>An outfit of one episode costume (a wear set) with the player's hair and accessories.</summary>
    public AASKeyCoordinate GetAASKeyCoordinate(string waerSetKey)
    {
        var costume = new AASKeyCoordinate();
        costume.SetEquipKey(Equipment.TYPE.WEAR_SET, waerSetKey);
        return ScenarioCoordinateCombiner.Combine(_userCoordinate ?? new Coordinate(), costume);
    }

    /// <summary>Starts the held pose again and remembers it, so that the auto-hide can tell when it moves on.</summary>
    public void InitAnimationState()
    {
        Object.Active = true;
        DebugLog("InitAnimationState", "SetActive");
        if (_boyfriend is null)
            return;
        _boyfriend.ChangeBodyAnimationState(s_pose, 0);
        DebugLog("InitAnimationState", "ChangeBodyAnimationState");
        var state = _boyfriend.BodyAnimator?.GetCurrentStateInfo(0);
        DebugLog("InitAnimationState", "GetCurrentAnimatorStateInfo");
        _bodyAnmStateHash = state?.NameHash ?? 0;
        DebugLog("InitAnimationState", "SetBodyAnmStateHash");
    }

    protected override void OnUpdate()
    {
        if (!_AutoDesable || _bodyAnmStateHash == 0 || _boyfriend?.BodyAnimator is not { } animator)
            return;
        var hash = animator.GetCurrentStateInfo(0).NameHash;
        if (!debug_onceOnlyUpdate)
        {
            debug_onceOnlyUpdate = true;
            DebugLog("Update", "GetCurrentAnimatorStateInfo");
        }
        if (hash != _bodyAnmStateHash)
            Object.Active = false;
    }

    private async Task Build()
    {
        try
        {
            var boyfriend = await MorvaneCreator.CreateChara(
                null,
                null,
                _bodyAnimatorController,
                _faceAnimatorController
            );
            boyfriend.Transform.LocalPosition = Vector3.Zero;
            boyfriend.Transform.SetParent(_boyfriendParent, keepWorldPose: false);
            boyfriend.SetEnableBlink(false);
            boyfriend.ChangeBodyAnimationState(s_pose, 0);
            boyfriend.ChangeFacialAnimation(s_expression, 0);
            if (_camera is not null)
                boyfriend.ChangeLookEye_Target(_camera.Transform, false);
            _boyfriend = boyfriend;
            _state = State.Initialized;
        }
        catch
        {
            _state = State.None;
            _building = null;
            throw;
        }
    }

    private static void DebugLog(string method, string content) =>
        Conductor.Instance?.GetManager<AnalyticsManager>().DebugLog(DebugClass, method, content);
}
