using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>
/// Where the episode's one boyfriend stands. He is built here when the story scene is set up, and the timelines reach
/// him through this stage: his motions, faces and voice, and whether he holds the viewer's gaze.
/// </summary>
public sealed class VRMorvaneStage : Component
{
    [NotCopied]
    private AnimatorController? _body;

    [NotCopied]
    private AnimatorController? _face;

    [NotCopied]
    private int _gazes;

    [NotCopied]
    private bool _looking;

    public MorvaneChara? Chara { get; private set; }

    /// <summary>The viewer's eye, which his gaze follows.</summary>
    public Transform? Viewer { get; set; }

    public bool IsGazing => _gazes > 0;

    public async Task Create(CharaMakeParameter parameter, Coordinate coordinate)
    {
        _body = await MorvaneBodyController.LoadAsync();
        _face = MorvaneFaceController.Create();
        var chara = await MorvaneCreator.CreateChara(parameter, coordinate, _body, _face);
        if (IsDestroyed)
        {
            chara.Object.Destroy();
            return;
        }
        chara.Object.Transform.SetParent(Transform, false);
        chara.ChangeVoiceSpatial(false);
        Chara = chara;
    }

    public void PlayState(string state, float blend, bool face)
    {
        if (Chara is not { } chara)
            return;
        if (face)
            chara.ChangeFacialAnimation(state, blend);
        else
            chara.ChangeBodyAnimationState(state, blend);
    }

    public void PlayVoice(AudioClip clip)
    {
        if (Chara is not { } chara)
            return;
        chara.PlayVoice(clip);
        chara.AudioLipSync();
    }

    /// <summary>One more (or one less) gaze clip that wants him to look at the viewer.</summary>
    public void Gaze(bool on) => _gazes = Math.Max(0, _gazes + (on ? 1 : -1));

    protected override void OnLateUpdate()
    {
        if (Chara is not { } chara || IsGazing == _looking)
            return;
        _looking = IsGazing;
        if (_looking && Viewer is not null)
            chara.ChangeLookEye_Target_AddAnim(Viewer, false);
        else
            chara.ChangeLookEye_Forward(false);
    }

    protected override void OnDestroyed()
    {
        if (_body is not null)
            MorvaneBodyController.Release(_body);
        _body = null;
    }
}
