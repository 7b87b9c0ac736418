using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Qem_TEST;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The dressing room: the part select and the equipment select, the camera that frames each part, the question and
/// gauge before an item that must be downloaded, and the three outfit slots. Every change to him (a dressing, a
/// removal, a slot switch, the save on leaving) waits for the one before, so fast taps never leave him half dressed
/// and a slot is only ever written with an outfit he has finished putting on.
/// </summary>
public sealed class PanelFashion : PanelBase<PanelFashionModel>
{
    /// <summary>The dressing room's own order of parts; <see cref="NUM"/> also stands for no part.</summary>
    public enum PART
    {
        HAIR = 0,
        TOPS = 1,
        BOTTOMS = 2,
        SHOES = 3,
        WEAR_SET = 4,
        GLASSES = 5,
        BODY_ACCE = 6,
        HEAD_ACCE = 7,
        NUM = 8,
    }

    /// <summary>Milliseconds between starting a camera move and opening the next view.</summary>
    public const int UI_CHANGE_DELAY = 500;

    public const float MORVANE_CAPTURE_YAW = 90.0f;

    public const string PortraitError = "ポートレートを書き込めませんでした:";
    public const string SaveError = "衣装を保存できませんでした:";

    public required FashionPartSelect partSelect;
    public required FashionEquipSelect equipSelect;
    public required FashionFilter filter;
    public required FashionCameraChanger cameraChanger;
    public required DownloadUI downloadUI;
    public float openUIDelay = 0.5f;

    [NotCopied]
    public MainFashionData sceneData = new();

    [NotCopied]
    public MorvaneChara? morvane;

    [NotCopied]
    public FashionEquipmentWorks? works;

    [NotCopied]
    public FashionFilterState[] states = NewStates();

    [NotCopied]
    public SceneAASManager? partThumbnailLoader;

    [NotCopied]
    public UIAudioManager? audioManager;

    [NotCopied]
    private bool _leaving;

    [field: NotCopied]
    public FashionItemCollector? itemCollector { get; private set; }

    /// <summary>The changes to him, one after another.</summary>
    [field: NotCopied]
    public DressingQueue Dressings { get; } = new();

    private int Bfid => sceneData.boyfriend?.bfid ?? MainSystemRoot.GetCurrentBFId();

    private MorvaneChara Morvane =>
        morvane ?? throw new InvalidOperationException("The dressing room was opened without its set-up.");

    public void Initialize()
    {
        Broker
            .Receive<PanelFashionModel>()
            .Subscribe(this, static (received, panel) => panel.Bind(received))
            .AddTo(this);
        partSelect.SetThumbnails(null);
    }

    public async Task Setup(MainFashionData data)
    {
        sceneData = data;
        morvane =
            MainSystemRoot.Loaded?.Boyfriend.MorvaneChara
            ?? throw new InvalidOperationException("The dressing room found no boyfriend to dress.");
        var boyfriend =
            data.boyfriend ?? throw new InvalidOperationException("The dressing room has no boyfriend record.");
        itemCollector = new FashionItemCollector();
        itemCollector.Setup(boyfriend.bfid, data.items ?? []);
        works = new FashionEquipmentWorks(
            morvane,
            itemCollector.GetFirstData(Equipment.TYPE.TOPS),
            itemCollector.GetFirstData(Equipment.TYPE.BOTTOMS),
            itemCollector.GetFirstData(Equipment.TYPE.SHOES)
        );
        states = NewStates();
        await equipSelect.Setup();
        audioManager = UiManagers.Find<UIAudioManager>();
    }

    public override async Task OnPanelOpen()
    {
        partThumbnailLoader = new SceneAASManager();
        await LoadEquipThumbnails();
        await Wait.Milliseconds((int)(openUIDelay * 1000), DestroyToken);
        await partSelect.Open();
    }

    public override async Task OnPanelClose()
    {
        await partSelect.Close();
        partThumbnailLoader?.Release();
    }

    /// <summary>The picture of what he wears in each part, loaded one after another; an empty part shows its icon.</summary>
    public async Task LoadEquipThumbnails()
    {
        if (morvane is null || partThumbnailLoader is not { } loader)
            return;
        var sprites = new Sprite?[(int)PART.NUM];
        for (var part = PART.HAIR; part < PART.NUM; part++)
        {
            var key = morvane.Equipments.GetEquipmentData(FashionUtility.PartToEquipmentType(part))?.thumbnailKey;
            if (!string.IsNullOrEmpty(key) && await loader.LoadAsset<Texture>(key) is { } texture)
                sprites[(int)part] = new Sprite(texture);
        }
        partSelect.SetThumbnails(sprites);
    }

    public void SelectPart(PART part)
    {
        if (_leaving)
            return;
        SwitchUI_PartSelectToEquipSelect(part).Forget();
        Conductor.Manager<AnalyticsManager>().Appearance("Fashion_" + GetName(part));
    }

    public void BackToPartSelect()
    {
        if (!_leaving)
            SwitchUI_EquipSelectToPartSelect().Forget();
    }

    public void ChangeCameraPart(PART part) => cameraChanger.ChangePart(part).Forget();

    public void ChangeCameraWholeBody() => cameraChanger.ChangeWholeBody().Forget();

    public void OpenFilter(Equipment.TYPE type)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        if (itemCollector is null)
            return;
        itemCollector.GetItemTags(type, out var tag1s, out var tag2s, out var colors);
        filter.Open(FashionUtility.EquipmentTypeToPart(type), tag1s, tag2s, colors).Forget();
    }

    public FashionFilterState GetFilterState(PART part) =>
        part is >= 0 and < PART.NUM ? states[(int)part] : new FashionFilterState();

    public void UpdateFilterState(PART part, int tabNo, FashionTag? tag) => GetFilterState(part).SetFromTab(tabNo, tag);

    public void ClearFilterState(PART part) => GetFilterState(part).Clear();

    public void UpdateFiltering() => equipSelect.UpdateItemList().Forget();

    public void OnSelectShape(Equipment.TYPE type, ItemSet set) =>
        DownloadEquipItem(type, set.GetFirstItem(), UpdateFiltering);

    public void OnSelectColor(Equipment.TYPE type, ModelMasterItem item) =>
        DownloadEquipItem(type, item, UpdateFiltering);

    /// <summary>Takes the item off, then shows the part's icon again in place of its picture.</summary>
    public void OnRemoveItem(Equipment.TYPE type) =>
        Dressings
            .Run(async () =>
            {
                await Works().ChangeEquipment(type, null);
                await LoadEquipThumbnails();
            })
            .Forget();

    /// <summary>
    /// Gets the item's assets here (asking first when they are large) and then dresses him in it. The whole of it waits
    /// its turn; a cancelled question puts the list back on what he wears, and a failed download leaves him as he is.
    /// </summary>
    public void DownloadEquipItem(Equipment.TYPE type, ModelMasterItem item, Action? onCanceledAction)
    {
        Dressings
            .Run(async () =>
            {
                switch (await downloadUI.CheckAndDownload([item.asset_path]))
                {
                    case DownloadUI.Outcome.Done:
                        await EquipItem(type, item);
                        break;
                    case DownloadUI.Outcome.Cancelled:
                        onCanceledAction?.Invoke();
                        break;
                }
            })
            .Forget();
        PlaySE(UIAudioManager.SE_ID.Decide);
    }

    public async Task EquipItem(Equipment.TYPE type, ModelMasterItem item)
    {
        await Works().ChangeEquipment(type, item);
        await LoadEquipThumbnails();
    }

    /// <summary>The group keeps one slot on, so "none" (-1) never switches.</summary>
    public void OnChangeSlot(int slot)
    {
        if (slot is < 0 or >= FashionSave.SLOT_NUM || _leaving)
            return;
        PlaySE(UIAudioManager.SE_ID.Decide);
        Dressings.Run(() => ChangeCoordinateSlot(slot)).Forget();
    }

    /// <summary>
    /// Keeps what he wears in the slot in use, dresses him in the next slot's outfit and saves that as worn, so a
    /// quit before leaving finds him in the slot the save says he is in.
    /// </summary>
    public async Task ChangeCoordinateSlot(int nextSlot)
    {
        var bfid = Bfid;
        var current = FashionSave.LoadUseSlot(bfid);
        if (current == nextSlot)
            return;
        FashionSave.SaveCoordinate(bfid, current, new Coordinate(Morvane));
        var next = FashionSave.LoadCoordinate(bfid, nextSlot);
        await Morvane.ChangeClothes(next);
        await SaveCoordinate(new Coordinate(Morvane));
        await LoadEquipThumbnails();
    }

    public void OnTapBackButton()
    {
        if (_leaving)
            return;
        _leaving = true;
        PlaySE(UIAudioManager.SE_ID.Cancel);
        OnBackSceneTask().Forget();
    }

    /// <summary>
    /// Saves what he wears once every change asked for has ended, writes his portraits in it and goes home. A portrait
    /// that cannot be written is only logged; a save that fails brings the part select back.
    /// </summary>
    public async Task OnBackSceneTask()
    {
        await partSelect.Close();
        try
        {
            await Dressings.Run(async () =>
            {
                var coordinate = new Coordinate(Morvane);
                await SaveCoordinate(coordinate);
                await WritePortraits(coordinate);
            });
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error(SaveError + exception.Message);
            _leaving = false;
            await partSelect.Open();
            return;
        }
        Broker.Publish(new FashionEvent(FashionEventType.OnBackBtn));
    }

    /// <summary>Logs each slot for analytics and saves the outfit as worn, with his face and body unchanged.</summary>
    public async Task SaveCoordinate(Coordinate coordinate)
    {
        var boyfriend = sceneData.boyfriend ?? throw new InvalidOperationException("No boyfriend record to save.");
        var analytics = Conductor.Manager<AnalyticsManager>();
        for (var type = Equipment.TYPE.HAIR; type < Equipment.TYPE.NUM; type++)
        {
            analytics.SelectContent(
                "FashionCoordinateSave",
                AnalyticsUtil.ConvertContentID(boyfriend.bfid, (int)type, coordinate.GetEquipID(type))
            );
        }
        await ApiFactory
            .CreateChangeEquipApi(boyfriend.bfid, boyfriend.serialized_data, coordinate)
            .Call()
            .FirstAsync(DestroyToken);
    }

    public static string GetName(PART part) =>
        part switch
        {
            PART.HAIR => "HAIR",
            PART.TOPS => "TOPS",
            PART.BOTTOMS => "BOTTOMS",
            PART.SHOES => "SHOES",
            PART.WEAR_SET => "WEAR_SET",
            PART.GLASSES => "GLASSES",
            PART.BODY_ACCE => "BODY_ACCE",
            PART.HEAD_ACCE => "HEAD_ACCE",
            _ => "UNKNOWN",
        };

    private async Task SwitchUI_PartSelectToEquipSelect(PART part)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        await partSelect.Close();
        var move = cameraChanger.ChangePart(part);
        await Wait.Milliseconds(UI_CHANGE_DELAY, DestroyToken);
        await Task.WhenAll(move, equipSelect.Open(part, Morvane));
    }

    private async Task SwitchUI_EquipSelectToPartSelect()
    {
        await equipSelect.Close();
        var move = cameraChanger.ChangeWholeBody();
        await Wait.Milliseconds(UI_CHANGE_DELAY, DestroyToken);
        await Task.WhenAll(move, partSelect.Open());
    }

    private async Task WritePortraits(Coordinate coordinate)
    {
        var boyfriend = sceneData.boyfriend!;
        try
        {
            await MorvaneCapture.Capture(
                boyfriend.bfid,
                boyfriend.GetCharaMakeParameter(),
                coordinate,
                MORVANE_CAPTURE_YAW
            );
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error(PortraitError + exception.Message);
        }
    }

    private FashionEquipmentWorks Works() =>
        works ?? throw new InvalidOperationException("The dressing room was opened without its set-up.");

    private void PlaySE(UIAudioManager.SE_ID id) => audioManager?.PlaySE(id, 1);

    private static FashionFilterState[] NewStates() =>
        [.. Enumerable.Range(0, (int)PART.NUM).Select(static _ => new FashionFilterState())];
}
