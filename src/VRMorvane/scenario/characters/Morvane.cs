using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Scenario.Characters;

/// <summary>
/// The boyfriend's place on a page's stage: it builds him once from his looks and outfit, holds him as its child,
/// walks him through <see cref="Nav"/> and tells of every click on him. Its parent must keep identity placement,
/// since walks are given in world positions and placed as local ones.
/// </summary>
public sealed class Morvane : Component, IScenarioPlayerChara, IPointerClickHandler
{
    private Subject<Unit>? _onClickSubject;

    public AnimationControllerRef? _bodyAnimatorRef;
    public AnimationControllerRef? _faceAnimatorRef;

    /// <summary>Played at once after the build; empty for none.</summary>
    public string _defaultBodyAnimationState = "";
    public string _defaultFacialAnimationState = "";

    public Nav? _navigation;

    private bool _initialized;

    public SceneObject SceneObject => Object;

    Transform IScenarioPlayerChara.Transform => Transform;

    [field: NotCopied]
    public MorvaneChara? MorvaneChara { get; private set; }

    public Nav? Navigation => _navigation;

    /// <summary>One value per click on him; it ends when his object is destroyed.</summary>
    public Observable<Unit> OnClickAsObservable() => ClickSubject;

    public void OnPointerClick(PointerEvent pointer) => ClickSubject.OnNext(Unit.Default);

    private Subject<Unit> ClickSubject => _onClickSubject ??= new Subject<Unit>().AddTo(this);

    /// <summary>
    /// Starts loading what building him in these looks and this outfit will load, his model and clips too, for a
    /// caller with other loads to overlap; disposing gives the references back once he is built.
    /// </summary>
    public AssetsAhead LoadAhead(CharaMakeParameter charaMakeParam, Coordinate coordinate)
    {
        var ahead = MorvaneCreator.LoadAhead(charaMakeParam, coordinate);
        _bodyAnimatorRef?.LoadAhead(ahead);
        _faceAnimatorRef?.LoadAhead(ahead);
        MorvaneCreator.LoadModelAsync().Forget();
        return ahead;
    }

    /// <summary>
    /// Builds him the first time; every later call, also one made while the first still loads, returns at once and
    /// changes nothing. A failure ends the task and he is never built.
    /// </summary>
    public async Task InitializeAsync(CharaMakeParameter charaMakeParam, Coordinate coordinate)
    {
        if (_initialized)
            return;
        _initialized = true;
        var bodyRef = _bodyAnimatorRef ?? throw new InvalidOperationException($"{Object.Name} has no body controller.");
        var faceRef = _faceAnimatorRef ?? throw new InvalidOperationException($"{Object.Name} has no face controller.");
        // His clips, his model, his looks and his outfit load side by side; building him waits for them.
        await using var ahead = MorvaneCreator.LoadAhead(charaMakeParam, coordinate);
        var bodyLoad = bodyRef.LoadAsync();
        var faceLoad = faceRef.LoadAsync();
        await Task.WhenAll(bodyLoad, faceLoad, MorvaneCreator.LoadModelAsync());
        var (body, face) = (await bodyLoad, await faceLoad);
        var chara = await MorvaneCreator.CreateChara(charaMakeParam, coordinate, body, face);
        MorvaneChara = chara;
        chara.Transform.SetParent(Transform, keepWorldPose: false);
        chara.DestroyToken.Register(() =>
        {
            bodyRef.Release(body);
            faceRef.Release(face);
        });
        _navigation?.AttachAnimator(chara.BodyAnimator);
        if (_defaultBodyAnimationState.Length > 0)
            chara.ChangeBodyAnimationState(_defaultBodyAnimationState, 0);
        if (_defaultFacialAnimationState.Length > 0)
            chara.ChangeFacialAnimation(_defaultFacialAnimationState, 0);
        chara.SetEnableBlink(true);
    }
}
