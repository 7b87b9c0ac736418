using System.Collections;
using VRMorvane.Chara;
using VRMorvane.Data;
using CATEGORY = VRMorvane.Chara.CharaMakeInfo.CATEGORY;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// One picture per row of a face-and-body category, each applied to the boyfriend in turn and named by the row's
/// asset key. The boyfriend is set up before the first picture, whoever starts the capture.
/// </summary>
public sealed class ThumbnailCapture_CustomResources : ThumbnailCapture
{
    public MorvaneChara? morvane;
    public Wear? body;
    public CATEGORY category = CATEGORY.PRESET;

    [NotCopied]
    public CharaMakeInfo? charaMakeInfo;

    // The picture is made by the capture, at the size of that moment.
    protected override void OnStarted() { }

    /// <summary>Puts the default face and body back on him; not awaited.</summary>
    public void ResetMorvan() => morvane?.ApplyCharaMake(null).Forget();

    /// <summary>Sets him up for the captures: the catalogue, his customisation, his default looks and the body.</summary>
    public IEnumerator StartMorvane()
    {
        charaMakeInfo = CharaMakeInfo.CreateFromMaster();
        if (morvane is null)
            yield break;
        morvane.Setup();
        morvane.ApplyCharaMake(null).Forget();
        yield return null;
        if (body is not null)
        {
            morvane.Equipments.ChangeEquipment(Equipment.TYPE.WEAR_SET, body, attach: true);
            body.Object.Active = false;
        }
    }

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        if (charaMakeInfo is null)
            yield return StartMorvane();
        CreateRenderTexture();
        SetCameraTargetToRenderTexture();
        var info = charaMakeInfo!;
        var keys = info.GetAssetKeys(category);
        for (var position = 0; position < keys.Length; position++)
        {
            // Rows are applied by their value, which need not equal their place in the list.
            var change = morvane?.Custom is { } custom
                ? ChangeCustomSelect(custom, null, category, info.GetValueFromOrder(category, position))
                : Task.CompletedTask;
            yield return WaitTask(change);
            yield return EndOfFrame();
            yield return EndOfFrame();
            Save(SaveFilePath(keys[position]));
        }
        SetCameraTargetToNull();
        yield return Finish();
    }

    /// <summary>Ends once the task has, checking once a frame; a failed change is captured as the scene shows it.</summary>
    public static IEnumerator WaitTask(Task task)
    {
        while (!task.IsCompleted)
            yield return null;
        if (task.Exception is { } error)
            SystemLog.Error(error.InnerException?.Message ?? error.Message);
    }

    /// <summary>Applies one row of the category by its value; the parameter is not read.</summary>
    public async Task ChangeCustomSelect(CharaCustom custom, CharaMakeParameter? parameter, CATEGORY category, int id)
    {
        switch (category)
        {
            case CATEGORY.PRESET:
                await ApplyPreset(custom, id);
                break;
            case CATEGORY.CONTOUR:
                await CharaCustom.ChangeContour(custom, id);
                break;
            case CATEGORY.SKIN:
                await CharaCustom.ChangeSkin(custom, id, true);
                break;
            case CATEGORY.EYE:
                await CharaCustom.ChangeEye(custom, id, true);
                break;
            case CATEGORY.PUPIL_SHAPE:
                await CharaCustom.ChangePupil(custom, id, 0, true);
                break;
            case CATEGORY.EYEBROW_SHAPE:
                await CharaCustom.ChangeEyebrow(custom, id, 0, true);
                break;
            case CATEGORY.NOSE:
                await CharaCustom.ChangeNose(custom, id);
                break;
            case CATEGORY.BEARD:
                await CharaCustom.ChangeBeard(custom, id, true);
                break;
            case CATEGORY.MOLE:
                await CharaCustom.ChangeMole(custom, id, true);
                break;
            case CATEGORY.MOUTH:
                await CharaCustom.ChangeMouth(custom, id);
                break;
            case CATEGORY.LIP:
                await CharaCustom.ChangeLip(custom, id, true);
                break;
            case CATEGORY.FEATURE:
                await CharaCustom.ChangeFaceFeature(custom, id, true);
                break;
            case CATEGORY.MUSCLE:
                await custom.ChangeBody_All(id);
                await custom.ChangeMuscle(id);
                break;
        }
    }

    private async Task ApplyPreset(CharaCustom custom, int value)
    {
        var info = charaMakeInfo ?? CharaMakeInfo.CreateFromMaster();
        if (await CharaMakePreset.CreateFromAAS(info.GetAssetKey(CATEGORY.PRESET, value)) is not { } preset)
            return;
        await CharaCustom.ChangeContour(custom, preset.contour);
        await CharaCustom.ChangeEye(custom, preset.eye, false);
        await CharaCustom.ChangeNose(custom, preset.nose);
        await CharaCustom.ChangeMouth(custom, preset.mouth);
        await CharaCustom.ChangeSkin(custom, preset.skin, false);
        await CharaCustom.ChangePupil(custom, preset.pupilShape, preset.pupilColor, false);
        await CharaCustom.ChangeEyebrow(custom, preset.eyebrowShape, preset.eyebrowColor, false);
        await CharaCustom.ChangeLip(custom, preset.lip, false);
        await CharaCustom.ChangeBeard(custom, preset.beard, false);
        await CharaCustom.ChangeMole(custom, preset.mole, false);
        await CharaCustom.ChangeFaceFeature(custom, preset.feature, false);
        await custom.ChangeBody_All(preset.muscle);
        await custom.ChangeMuscle(preset.muscle);
        custom.CombineAllTextures();
        if (morvane is null)
            return;
        var row = new ModelMasterItem
        {
            asset_path = preset.hair,
            category = (int)EquipmentResources.MASTER_CATEGORY.HAIR,
        };
        if (await EquipmentResources.LoadAsset<HairStyle>(row, true) is { } hair)
            morvane.Equipments.ChangeEquipment(Equipment.TYPE.HAIR, hair, attach: true);
    }
}
