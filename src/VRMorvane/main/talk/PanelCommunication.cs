using R3;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The talk page's panel: the list screen, or, while a talk plays, the talk's overlay with him in the room. His home
/// motions stand still during a talk, and after it his pose and his face are as they were.
/// </summary>
public sealed class PanelCommunication : PanelBase<PanelCommunicationModel>
{
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";

    public required CommunicationRoot _communicationRoot { get; init; }
    public required CommunicationTalk _communicationTalk { get; init; }
    public required CommunicationScenarioPlayer _communicationScenarioPlayer { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }

    [NotCopied]
    private Transform? _chara;

    [NotCopied]
    private Vector3 _charaPosition;

    [NotCopied]
    private Quaternion _charaRotation = Quaternion.Identity;

    [NotCopied]
    private MorvaneHomeAnimationController? _morvaneHomeAnimationControllerCache;

    [NotCopied]
    private bool _controllerSearched;

    public PanelCommunicationModel? Model => model;

    /// <summary>The talk that plays now, or the last one; null before the first.</summary>
    public Task? Playing { get; private set; }

    protected override void OnCreated()
    {
        _communicationRoot
            .OnSelectTalkItemAsObservable()
            .Subscribe(this, static (id, panel) => panel.OnSelectTalkItem(id))
            .AddTo(this);
        _communicationRoot
            .OnClickBackButtonAsObservable()
            .Subscribe(static _ => Broker.Publish(new CommunicationEvent(CommunicationEventType.OnClickBackButton)))
            .AddTo(this);
        _communicationTalk
            .OnClickEndButtonAsObservable()
            .Subscribe(this, static (_, panel) => panel.EndTalk())
            .AddTo(this);
        _animListCtrl.InitInOutAnimation();
    }

    public void Initialize()
    {
        Broker
            .Receive<PanelCommunicationModel>()
            .Subscribe(
                this,
                static (data, panel) =>
                {
                    panel.Bind(data);
                    panel.Apply();
                }
            )
            .AddTo(this);
        ViewUtility.CreateBF(MainSystemRoot.GetCurrentBFId());
    }

    public void Apply()
    {
        if (model is not null)
            _communicationRoot.Apply(model.TalkModels);
    }

    public override async Task OnPanelOpen()
    {
        SetScenarioPlayerChara();
        await Play(InAnim);
    }

    public override async Task OnPanelClose()
    {
        RestoreChara();
        await Play(OutAnim);
    }

    /// <summary>Finds his object once, then keeps his pose of this opening to come back to.</summary>
    public void SetScenarioPlayerChara()
    {
        if (_chara is null && ScenarioPlayerSceneObject.Find()?.ScenarioPlayerCharaObject is { } chara)
            _chara = chara.Get<IScenarioPlayerChara>()?.Transform ?? chara.Transform;
        if (_chara is null)
            return;
        _charaPosition = _chara.Position;
        _charaRotation = _chara.Rotation;
    }

    public void OnSelectTalkItem(int itemId) => (Playing = SelectTalkAsync(itemId)).Forget();

    /// <summary>The list gives way to the overlay until the talk and its end marker are over.</summary>
    public async Task PlayAsync(ICommandDataList commands, int itemId)
    {
        _communicationRoot.Object.Active = false;
        _communicationTalk.Object.Active = true;
        await _communicationScenarioPlayer.PlayAsync(commands);
        _communicationRoot.Object.Active = true;
        _communicationTalk.Object.Active = false;
        _communicationRoot.UpDateTalkList_New(itemId);
    }

    private async Task SelectTalkAsync(int itemId)
    {
        ICommandDataList commands;
        try
        {
            await ApiFactory.CreatePlayScenarioApi(itemId).Call().FirstAsync(DestroyToken);
            (model ?? throw new InvalidOperationException("The talk page has no talks."))
                .TalkModels.First(talk => talk.Id == itemId)
                .Played = true;
            var row = await TalkUtility.GetCommunicationsMasterData(itemId);
            Conductor.Manager<AnalyticsManager>().SelectContent("TALK", AnalyticsUtil.ConvertContentID(row));
            _communicationTalk.SetTalkTitle(row.title);
            commands = await TalkUtility.LoadTalkItemCommandsAsync(row.data_path);
        }
        catch
        {
            // The chosen entry's animation put the list away; without it there would be nothing left to tap.
            ShowList();
            throw;
        }
        var controller = FindHomeAnimationController();
        try
        {
            if (controller is not null)
            {
                // Held with no loop running, the lock is a cut-off script's, and nothing would ever give it back.
                if (!controller.IsStayMotionPlaying)
                    controller.ReleaseAnimationLock();
                await controller.StartRoutine(controller.StopStayMotion());
                controller.Enabled = false;
            }
            await PlayAsync(commands, itemId);
        }
        finally
        {
            RestoreChara();
            await _communicationScenarioPlayer.FinishAsync();
            // A talk put away mid-pose took his motions' lock with it.
            controller?.ReleaseAnimationLock();
            controller?.Enabled = true;
        }
    }

    private void EndTalk()
    {
        _communicationScenarioPlayer.Object.Active = false;
        _communicationRoot.Object.Active = true;
        _communicationTalk.Object.Active = false;
    }

    private void ShowList()
    {
        _communicationRoot.Object.Active = true;
        _communicationRoot._commTop.Object.Active = true;
    }

    private void RestoreChara()
    {
        if (_chara is null)
            return;
        _chara.Position = _charaPosition;
        _chara.Rotation = _charaRotation;
    }

    private MorvaneHomeAnimationController? FindHomeAnimationController()
    {
        if (!_controllerSearched)
        {
            _controllerSearched = true;
            _morvaneHomeAnimationControllerCache = World.Find<MorvaneHomeAnimationController>();
        }
        return _morvaneHomeAnimationControllerCache;
    }

    private async Task Play(string list)
    {
        _animListCtrl.PlayAnimationPlayList(list, null);
        while (_animListCtrl.IsPlay)
            await Wait.NextFrame();
    }
}
