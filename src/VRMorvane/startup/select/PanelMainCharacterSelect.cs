/*
 * Runs the select screen as a small state machine kept in menuState. OnCreated wires the buttons
 * and leaves the panel transparent; OnPanelOpen plays the opening list, loads the player's
 * boyfriends and pictures, then makes the panel visible. A card tap goes through
 * OnTapCharaListButton to the profile, whose start button calls StartStory and so raises OnStart.
 * Back returns from the profile to the list, or raises BackToTitle. The picked id lives in
 * selectedCharaId, which the start, the voice and the closing all read.
 */
using CustomDebugLog;
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Startup.Characters;
using VRMorvane.UIAnimation;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The list of the four boyfriends and, over it, the profile of the one picked, with his picture, his voice and the
/// button that starts with him. Nothing in the list takes a tap until the opening list has ended; back closes the
/// profile when one is shown and otherwise asks for the title.
/// </summary>
public sealed class PanelMainCharacterSelect : PanelBase<PanelMainCharacterSelectModel>
{
    /// <summary>
    /// OnPanelOpen plays the lists by these names, so the layout must register its play lists under
    /// the same constants.
    /// </summary>
    public const string OpenAnim = "OpenAnim";
    public const string InAnim = "InAnim";
    public const string NoVoiceWarning = "サンプルボイスが割り当てられてない";
    public const string NoHomeReplyError = "HomeAPI no response";
    public const float BackLockSeconds = 1;
    public const float OpenBlockSeconds = 0.8f;
    public const float PictureFadeSeconds = 0.5f;

    /// <summary>
    /// Card taps count in CharacterSelect alone. DescriptionOpening passes within a single call,
    /// while DescriptionClosing lasts until the next frame.
    /// </summary>
    public enum MenuState
    {
        None = -1,
        CharacterSelect = 0,
        DescriptionOpening = 1,
        Description = 2,
        DescriptionClosing = 3,
    }

    [NotCopied]
    private Subject<UserInitialData>? _onStart;

    [NotCopied]
    private Subject<Unit>? _backToTitle;

    [NotCopied]
    private ClickGate? _gate;

    public required Button[] _characterListButtons { get; init; }
    public required CharSelectItem[] _characterSelectItems { get; init; }
    public required CanvasGroup _canvasG { get; init; }
    public required PanelMainCharacterDescriptionController descriptionController { get; init; }
    public required SceneObject _bgShadow { get; init; }
    public required SceneObject _boyfriendBlur { get; init; }
    public required Image _bfImage { get; init; }
    public required Button _sampleVoiceButton { get; init; }

    /// <summary>By boyfriend id less one: the key of his sample line.</summary>
    public required string[] _sampleVoiceAssetNames { get; init; }

    /// <summary>The start dialog, held for a screen that asks for names at the start; this one does not open it.</summary>
    public required UserDataInputDialogController _userDataInputDialogTemplate { get; init; }

    public required AnimationPlayListController OpenAnimPlayListCtrl { get; init; }
    public required Button _backButton { get; init; }

    public UIAudioManager? audioManager { get; private set; }
    public MenuState menuState { get; private set; } = MenuState.None;
    /// <summary>
    /// Counts from 1, unlike the arrays, and keeps its value after the profile closes.
    /// </summary>
    public int selectedCharaId { get; private set; } = 1;

    /// <summary>
    /// Indexed by id less one; the entries are null until OnPanelOpen fills them.
    /// </summary>
    [NotCopied]
    public Sprite?[] morvaneSprites = new Sprite?[4];

    public Observable<UserInitialData> OnStart => StartSubject;
    public Observable<Unit> BackToTitle => BackSubject;

    private Subject<UserInitialData> StartSubject => _onStart ??= new Subject<UserInitialData>().AddTo(this);
    private Subject<Unit> BackSubject => _backToTitle ??= new Subject<Unit>().AddTo(this);

    /// <summary>The back button's gate.</summary>
    public ClickGate _sharedGate => _gate ??= new ClickGate();

    /// <summary>
    /// The opening list starts before the home request, and its end is what unlocks the cards. The
    /// panel stays at alpha 0 until the reply has been handled.
    /// </summary>
    public override async Task OnPanelOpen()
    {
        menuState = MenuState.None;
        await Wait.NextFrame(DestroyToken);
        OpenAnimPlayListCtrl.PlayAnimationPlayList(OpenAnim, () => menuState = MenuState.CharacterSelect);

        // Entries left null keep the preset name in the profile and hide its mark.
        var names = new string?[4];
        var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        if (home.bfs is { } bfs)
        {
            foreach (var bf in bfs)
            {
                // The reply counts from 1, so bfid 2 gives index 1. Ids without a card are
                // skipped, and if an id comes twice the later name stands.
                var k = bf.bfid - 1;
                if (k < 0 || k >= _characterSelectItems.Length)
                    continue;
                _characterSelectItems[k].SetMode(true);
                _characterSelectItems[k].SetName(bf.fullName);
                names[k] = bf.fullName;
            }
        }
        else
            Debug.LogError(NoHomeReplyError);
        descriptionController.SetCharaNames(names);
        for (var i = 0; i < morvaneSprites.Length; i++)
            morvaneSprites[i] = MorvaneCapture.GetWholeBodyPicture(i + 1);

        // The picture starts clear so that the first FadePicture(1) has something to fade from.
        _bfImage.Color = Color.White with { A = 0 };
        _boyfriendBlur.Active = false;
        _canvasG.Alpha = 1;
        UIBlocker.BlockAsync(OpenBlockSeconds).Forget();
        // Started as the opening list still runs, so the controller drops it: nothing may wait for its end.
        OpenAnimPlayListCtrl.PlayAnimationPlayList(InAnim, null);
    }

    public override Task OnPanelClose() => Task.CompletedTask;

    public void OnTapCharaListButton(int charaId)
    {
        // Drops taps during the opening, while a profile is up and in the frame in which it
        // closes.
        if (menuState != MenuState.CharacterSelect)
            return;
        // Must be set before the profile opens, because StartStory and PlaySampleVoice read this
        // field and are not passed an id.
        selectedCharaId = charaId;
        audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        PlayDescriptionOpenAnim(charaId);
    }

    /// <summary>
    /// Checks no state and leaves selectedCharaId alone; OnTapCharaListButton does both before
    /// calling it.
    /// </summary>
    public void PlayDescriptionOpenAnim(int charaId)
    {
        _bgShadow.Active = true;
        _bfImage.Sprite = GetMorvaneSprite(charaId);
        FadePicture(1);
        menuState = MenuState.DescriptionOpening;
        descriptionController.ShowDetail(charaId, StartStory);
        _boyfriendBlur.Active = true;
        menuState = MenuState.Description;
    }

    /// <summary>
    /// The cards stay locked for one more frame, so the tap that closes the profile cannot also
    /// pick a card. If the panel is destroyed during the wait, the state is left as it is.
    /// </summary>
    public async Task PlayDescriptionCloseAnim(int charaId)
    {
        // The picture is a child of this veil and goes out of sight with it; the fade still takes
        // its alpha back to 0 for the next showing.
        _bgShadow.Active = false;
        FadePicture(0);
        menuState = MenuState.DescriptionClosing;
        descriptionController.HideDetail(charaId);
        _boyfriendBlur.Active = false;
        await Wait.NextFrame(DestroyToken);
        menuState = MenuState.CharacterSelect;
    }

    /// <summary>
    /// Runs from the profile's start button, behind that controller's gate, and sends the picked id
    /// to whoever subscribed to OnStart.
    /// </summary>
    public void StartStory()
    {
        audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        StartSubject.OnNext(new UserInitialData { bfId = selectedCharaId });
    }

    public void BackButton()
    {
        audioManager?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        // States other than Description ask for the title, DescriptionClosing included; the gate's
        // one-second lock outlasts that single frame.
        if (menuState == MenuState.Description)
            PlayDescriptionCloseAnim(selectedCharaId).Forget();
        else
            BackSubject.OnNext(Unit.Default);
    }

    /// <summary>
    /// Expects an id of 1 to 4; others fall outside the array and throw.
    /// </summary>
    public Sprite? GetMorvaneSprite(int id) => morvaneSprites[id - 1];

    protected override void OnCreated()
    {
        _ = StartSubject;
        _ = BackSubject;
        OpenAnimPlayListCtrl.InitInOutAnimation();
        _canvasG.Alpha = 0;
        for (var i = 0; i < _characterListButtons.Length; i++)
        {
            // A copy made in the loop body gives each listener its own id; capturing i would leave
            // them all with its final value.
            var id = i + 1;
            _characterListButtons[i].OnClick.AddListener(() => OnTapCharaListButton(id));
        }
        audioManager = Conductor.Instance?.GetManager<UIAudioManager>();
        _sampleVoiceButton.OnClick.AddListener(PlaySampleVoice);
        _sharedGate.Bind(_backButton, BackButton, BackLockSeconds, this);
    }

    private void PlaySampleVoice()
    {
        var index = selectedCharaId - 1;
        // With id 3 the index is 2 and the key is qv_select_voice_03; a missing or empty key ends
        // in a warning and no sound.
        if (index < 0 || index >= _sampleVoiceAssetNames.Length || string.IsNullOrEmpty(_sampleVoiceAssetNames[index]))
        {
            Debug.LogWarning(NoVoiceWarning);
            return;
        }
        Conductor.Instance?.GetManager<VoiceManager>().PlayVoice(_sampleVoiceAssetNames[index]).Forget();
    }

    /// <summary>A newer fade ends the older one where it was going, so a quick close never leaves him half shown.</summary>
    private void FadePicture(float alpha)
    {
        // Finds the older fade by its target, which is why the new tween below has to call
        // SetTarget with the same image.
        Tweens.Kill(_bfImage, complete: true);
        Tweens
            .To(
                () => _bfImage.Color.A,
                value => _bfImage.Color = _bfImage.Color with { A = value },
                alpha,
                PictureFadeSeconds
            )
            .SetTarget(_bfImage)
            .SetLink(Object);
    }
}
