using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The preset step: a row of whole faces. A pick rewrites the face entries of the working record and the hair and
/// shows them on him at once; OK goes on to the parts; back leaves without saving, and is not offered on a first
/// making, which must be finished. On a first making his own preset is applied and selected before the step opens.
/// </summary>
public sealed class CharaMakeChoosePreset : Component
{
    public const string ChangeFailedError = "プリセットを反映できない:";

    public CharaMakeManager manager = null!;
    public required Button backButton;
    public required Button okButton;
    public required ScrollViewToggleLoadImages select;
    public required SceneObject blocker;

    [NotCopied]
    public int morvaneID;

    [NotCopied]
    public MorvaneChara? morvane;

    [NotCopied]
    public CharaMakeInfo? charaMakeInfo;

    [NotCopied]
    public CharaMakeParameter? charaMakeParam;

    [NotCopied]
    public ToggleImageLoader? toggleImageLoader;

    [NotCopied]
    public int lastSelectNo = -1;

    public async Task Setup(
        int morvaneID,
        MorvaneChara morvane,
        CharaMakeInfo charaMakeInfo,
        CharaMakeParameter charaMakeParam,
        bool isFirst
    )
    {
        (this.morvaneID, this.morvane, this.charaMakeInfo, this.charaMakeParam) = (
            morvaneID,
            morvane,
            charaMakeInfo,
            charaMakeParam
        );
        // Back would only close this panel on a first making, leaving nothing to tap.
        backButton.Object.Active = !isFirst;
        toggleImageLoader = new ToggleImageLoader(select, ThumbnailSource.Instance);
        ThumbnailToggles.Load(toggleImageLoader, select, charaMakeInfo.GetThumbnailKeys(CharaMakeInfo.CATEGORY.PRESET));
        if (!isFirst)
            return;
        await ChangeFromPreset(charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.PRESET, morvaneID));
        lastSelectNo = charaMakeInfo.GetOrderFromValue(CharaMakeInfo.CATEGORY.PRESET, morvaneID);
        select.SetOn(lastSelectNo, false);
    }

    public Task Open() => CanvasGroupSwitcherUtility.HierarchyComponentFadeShow(Object);

    public Task Close() => CanvasGroupSwitcherUtility.HierarchyComponentFadeHide(Object);

    public void OnTapBack() => manager.BackScene();

    public void OnTapOK() => manager.ChangeStep(CharaMakeManager.STEP.CUSTOM);

    public void OnSelectPreset(int no)
    {
        if (no == -1)
        {
            // A preset always stays chosen: turning it off turns it straight back on.
            select.SetOn(lastSelectNo, false);
            return;
        }
        if (charaMakeInfo is null)
            return;
        lastSelectNo = no;
        var value = charaMakeInfo.GetValueFromOrder(CharaMakeInfo.CATEGORY.PRESET, no);
        DoTaskWithBlock(ChangeFromPreset(charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.PRESET, value))).Forget();
        Conductor.Manager<AnalyticsManager>().SelectContent("Make", $"{morvaneID}_Preset_{no}");
    }

    /// <summary>
    /// Applies one preset under a still picture. Whatever happens, the live picture comes back; a failure is logged
    /// and leaves what was applied so far.
    /// </summary>
    public async Task ChangeFromPreset(string presetKey)
    {
        await manager.StartFreezeSSTask();
        try
        {
            await Apply(presetKey);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogError(ChangeFailedError + presetKey + " " + exception.Message);
        }
        finally
        {
            manager.EndFreezeSS();
        }
    }

    public async Task DoTaskWithBlock(Task task)
    {
        ActiveBlocker();
        try
        {
            await task;
        }
        finally
        {
            InactiveBlocker();
        }
    }

    public async Task ChangeEquipment(Equipment.TYPE type, ModelMasterItem itemData)
    {
        var equipment = await EquipmentResources.LoadAsset<Equipment>(itemData, true);
        if (equipment is not null)
            morvane?.Equipments.ChangeEquipment(type, equipment, true);
    }

    public Task CheckDownloadKey(List<string> dlKeys)
    {
        if (charaMakeInfo is { } info)
        {
            dlKeys.AddRange(info.GetAssetKeys(CharaMakeInfo.CATEGORY.PRESET));
            dlKeys.AddRange(info.GetThumbnailKeys(CharaMakeInfo.CATEGORY.PRESET));
        }
        return Task.CompletedTask;
    }

    public void ActiveBlocker() => blocker.Active = true;

    public void InactiveBlocker() => blocker.Active = false;

    protected override void OnCreated()
    {
        backButton.OnClick.AddListener(OnTapBack);
        okButton.OnClick.AddListener(OnTapOK);
        select.AddListener(OnSelectPreset);
    }

    protected override void OnStarted() => CanvasGroupSwitcherUtility.HierarchyComponentSetHide(Object);

    protected override void OnDestroyed() => toggleImageLoader?.Release();

    private async Task Apply(string presetKey)
    {
        if (await CharaMakePreset.CreateFromAAS(presetKey) is not { } preset || charaMakeParam is not { } param)
            return;
        var hair = EquipmentResources.GetData(morvaneID, preset.hair);
        CharaCustomResources.WritePreset(param, preset, hair?.item_uid ?? 0);
        if (morvane?.Custom is not { } custom)
            return;
        await custom.ChangeContourBlendShape(preset.contour);
        await custom.ChangeEyebrowTexture(preset.eyebrowShape, preset.eyebrowColor);
        await custom.ChangeEye(preset.eye);
        await custom.ChangePupilTexture(preset.pupilShape, preset.pupilColor);
        await custom.ChangeNoseBlendShape(preset.nose);
        await custom.ChangeMouthBlendShape(preset.mouth);
        await custom.ChangeLipTexture(preset.lip);
        await custom.ChangeBeardTexture(preset.beard);
        await custom.ChangeMoleTexture(preset.mole);
        await custom.ChangeFaceFeature(preset.feature);
        await custom.ChangeFaceSkin(preset.skin);
        await custom.ChangeBodySkin(preset.skin);
        await custom.ChangeContourBlendShape(preset.contour);
        // The record now says muscle 0, so the body must show it too, or the saved look would differ.
        await custom.ChangeBodyMuscleTexture(0);
        if (hair is not null)
            await ChangeEquipment(Equipment.TYPE.HAIR, hair);
        custom.CombineAllTextures();
    }
}
