using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Startup;

/// <summary>
/// The title screen: the logo's entrance, the flashing prompt, the version, the current boyfriend's name and
/// portrait, and after the login either the first-start animation or the returning player's buttons. Its taps go to
/// whoever listens to <see cref="OnTapAsObservable"/>; its buttons speak through <see cref="TitlePanelEvent"/>.
/// </summary>
public sealed class PanelMainTitle : PanelBase<PanelMainTitleModel>
{
    public const string OpenAnim = "OpenAnim";
    public const string ChangeAnim = "ChangeAnim";
    public const string FirstStartAnim = "1stStartAnim";
    public const string Flashing = "Flashing";
    public const string InAnim = "InAnim";
    public const int DefaultTitleMoveDistance = 51;

    /// <summary>How long after the opening starts taps begin to count.</summary>
    public const int OpenTapDelayMilliseconds = 800;

    [NotCopied]
    private Subject<Unit>? _onTapSubject;

    private bool _isOpen;

    public required Button _btnScreen { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }
    public required AnimationControllerBase _touchScreenAnimCtrl { get; init; }
    public required AnimationControllerBase _titleAnimCtrl { get; init; }

    /// <summary>How far the logo sinks into place as it enters.</summary>
    public int _titleMoveDistance { get; init; } = DefaultTitleMoveDistance;

    public required Label versionText { get; init; }
    public required Button _CharaSelectBtnObj { get; init; }
    public required Button _ContinueBtnObj { get; init; }
    public required Button _SupportMenuBtnObj { get; init; }

    /// <summary>By boyfriend id less one: the frame that marks him as the current boyfriend.</summary>
    public required Transform[] _CharaButtonBase { get; init; }

    /// <summary>By boyfriend id less one: his portrait, in an arched window over his default picture.</summary>
    public required Transform[] _CharaButtonIcon { get; init; }

    public required Label _nameText { get; init; }

    public UIAudioManager? _AudioManager { get; private set; }

    /// <summary>Whether taps are forwarded.</summary>
    public bool IsOpen => _isOpen;

    /// <summary>One event per forwarded tap; it completes when the panel is destroyed.</summary>
    public Observable<Unit> OnTapAsObservable => TapSubject;

    private Subject<Unit> TapSubject => _onTapSubject ??= new Subject<Unit>().AddTo(this);

    public override async Task OnPanelOpen()
    {
        versionText.Text = "ver." + ApplicationVersion.Text;
        AimLogoEntrance();
        await Wait.NextFrame(DestroyToken);
        PlayOpenAnim();
        await Wait.Milliseconds(OpenTapDelayMilliseconds, DestroyToken);
        _isOpen = true;
        _AudioManager = Conductor.Instance?.GetManager<UIAudioManager>();
        ShowCurrentBoyfriend(MainSystemRoot.GetCurrentBFId());
    }

    public override Task OnPanelClose()
    {
        _isOpen = false;
        _touchScreenAnimCtrl.RestartAnimation();
        return Task.CompletedTask;
    }

    public void PlayOpenAnim()
    {
        UIBlocker.BlockAsync(0.5f).Forget();
        _animListCtrl.PlayAnimationPlayList(OpenAnim, StartFlashing);
        _btnScreen.Object.Active = true;
        _touchScreenAnimCtrl.Object.Active = true;
    }

    /// <summary>For a returning player: the list reveals his buttons.</summary>
    public void PlayChangeAnim()
    {
        _animListCtrl.StopAnimationPlayList();
        _touchScreenAnimCtrl.Object.Active = false;
        UIBlocker.BlockAsync(0.5f).Forget();
        _animListCtrl.PlayAnimationPlayList(ChangeAnim, null);
        _SupportMenuBtnObj.Object.Active = true;
        Conductor.Instance?.GetManager<TutorialManager>().Open(TutorialType.StorySelect).Forget();
        _btnScreen.Object.Active = false;
    }

    /// <summary>For a new player: the list ends by calling <see cref="Finish1stStartAnim"/>.</summary>
    public void Play1stStartAnim()
    {
        _animListCtrl.StopAnimationPlayList();
        _touchScreenAnimCtrl.Object.Active = false;
        UIBlocker.BlockAsync(0.5f).Forget();
        _animListCtrl.PlayAnimationPlayList(FirstStartAnim, null);
        _btnScreen.Object.Active = false;
    }

    /// <summary>Bound by the layout to the last step of the first-start list.</summary>
    public void Finish1stStartAnim() => TitlePanelEvent.Publish(TitlePanelEventType.AcceptStartEvent);

    protected override void OnCreated()
    {
        _ = TapSubject;
        _btnScreen.OnClick.AddListener(OnTapScreen);
        _CharaSelectBtnObj.OnClick.AddListener(() => Press(TitlePanelEventType.CharSelectBtn));
        _ContinueBtnObj.OnClick.AddListener(() => Press(TitlePanelEventType.ContinueBtn));
        _SupportMenuBtnObj.OnClick.AddListener(() => Press(TitlePanelEventType.Option));
    }

    private void OnTapScreen()
    {
        if (!_isOpen)
            return;
        _AudioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        TapSubject.OnNext(Unit.Default);
    }

    private void Press(TitlePanelEventType type)
    {
        Decide();
        TitlePanelEvent.Publish(type);
    }

    private void Decide() =>
        (_AudioManager ?? Conductor.Instance?.GetManager<UIAudioManager>())?.PlaySE(UIAudioManager.SE_ID.Decide, 1);

    private void StartFlashing() => _touchScreenAnimCtrl.PlayAnimation(Flashing, null);

    /// <summary>The logo sinks from where it was laid out, whatever the screen's size.</summary>
    private void AimLogoEntrance()
    {
        if (_titleAnimCtrl.Transform is not RectTransform rect)
            return;
        var y = rect.LocalPosition.Y;
        if (_titleAnimCtrl.GetAnimationData(InAnim, out var type, 0) is not LocalMoveAnimation move)
            return;
        if (type != AnimationType.LocalMove)
            return;
        move.startValue = move.startValue with { Y = y };
        move.endValue = move.endValue with { Y = y - _titleMoveDistance };
        _titleAnimCtrl.UpdateSequence(InAnim);
    }

    /// <summary>Only the current boyfriend's frame and portrait show; with none, his name stays empty.</summary>
    private void ShowCurrentBoyfriend(int bfid)
    {
        _nameText.Text = LocalDB.GetInstance().GetBfByBfid(bfid)?.fullName ?? "";
        for (var i = 0; i < _CharaButtonBase.Length; i++)
        {
            var current = i == bfid - 1;
            _CharaButtonBase[i].Object.Active = current;
            _CharaButtonIcon[i].Object.Active = current;
        }
        if (bfid < 1 || bfid > _CharaButtonIcon.Length)
            return;
        var window = _CharaButtonIcon[bfid - 1].Find(PanelMainTitleLayout.WindowName);
        if (
            TitleServiceSeams.GetFacePicture(bfid) is { } face
            && window?.Find(PanelMainTitleLayout.PortraitName)?.Object.Get<RawImage>() is { } image
        )
        {
            image.Texture = face;
            image.UvRect = Cover(face, ((RectTransform)image.Transform).Size);
            image.Color = Color.White;
            window.Find(PanelMainTitleLayout.DefaultPictureName)?.Object.Active = false;
        }
    }

    /// <summary>The part of the picture that fills the rectangle without stretching it, cut evenly from both sides.</summary>
    private static Rect Cover(Texture picture, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || picture.Width <= 0 || picture.Height <= 0)
            return new Rect(0, 0, 1, 1);
        var shown = size.X / size.Y / ((float)picture.Width / picture.Height);
        return shown < 1 ? new Rect((1 - shown) / 2, 0, shown, 1) : new Rect(0, (1 - 1 / shown) / 2, 1, 1 / shown);
    }
}
