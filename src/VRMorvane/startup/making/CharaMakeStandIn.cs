using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The data a making started on its own gets, as when a developer opens the scene directly: the current boyfriend
/// (boyfriend 1 before one is chosen) as saved, or, when he has no record yet, a first making from his own preset.
/// </summary>
public static class CharaMakeStandIn
{
    public static async Task<SceneRootCharaMakeModel> Create()
    {
        var bfid = MainSystemRoot.GetCurrentBFId() is >= 1 and <= 4 and var current ? current : 1;
        var saved = LocalDB.GetInstance().GetBfByBfid(bfid);
        var bf = saved ?? await Preset(bfid);
        var items = MasterDataUnit.GetItemList(bfid).ToArray();
        return new SceneRootCharaMakeModel
        {
            boyfriend = bf,
            is_first = saved is null,
            hasHairs = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_HAIR),
            hasHeadAccessories = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_HEAD_ACC),
            hasEyeAccessories = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_EYE_ACC),
        };
    }

    private static async Task<ModelBoyfriend> Preset(int bfid)
    {
        var outfit = DefaultCoordinates.GetCoordinate(bfid);
        var parameter = await CharaCustomResources.GetPresetParameter(bfid);
        parameter.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        return new ModelBoyfriend
        {
            bfid = bfid,
            serialized_data = parameter.ToSerializedString(),
            hair = outfit.GetEquipID(Equipment.TYPE.HAIR),
            wearset = outfit.GetEquipID(Equipment.TYPE.WEAR_SET),
            tops = outfit.GetEquipID(Equipment.TYPE.TOPS),
            bottoms = outfit.GetEquipID(Equipment.TYPE.BOTTOMS),
            shoes = outfit.GetEquipID(Equipment.TYPE.SHOES),
            head_acc = outfit.GetEquipID(Equipment.TYPE.HEAD_ACCE),
            eye_acc = outfit.GetEquipID(Equipment.TYPE.EYE_ACCE),
            body_acc = outfit.GetEquipID(Equipment.TYPE.BODY_ACCE),
        };
    }
}
