using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>One step of a dressing-room change: an item put on in a slot, or the slot emptied.</summary>
public sealed class ChangeClotheWork(ChangeClotheWork.WORK work, Equipment.TYPE equipType, ModelMasterItem? itemData)
{
    public enum WORK
    {
        PUT_ON = 0,
        TAKE_OFF = 1,
    }

    public WORK work = work;
    public Equipment.TYPE equipType = equipType;

    /// <summary>Null for a take-off.</summary>
    public ModelMasterItem? itemData = itemData;

    public static ChangeClotheWork CreatePutOn(Equipment.TYPE equipType, ModelMasterItem itemData) =>
        new(WORK.PUT_ON, equipType, itemData);

    public static ChangeClotheWork CreateTakeOff(Equipment.TYPE equipType) => new(WORK.TAKE_OFF, equipType, null);
}
