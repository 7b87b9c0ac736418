namespace VRMorvane.Chara;

/// <summary>One put-on or take-off step of a making screen, by item id.</summary>
public sealed class ChangeClotheWork(ChangeClotheWork.WORK work, Equipment.TYPE equipType, int itemNo)
{
    public enum WORK
    {
        PUT_ON = 0,
        TAKE_OFF = 1,
    }

    public WORK work = work;
    public Equipment.TYPE equipType = equipType;

    /// <summary>-1 for a take-off.</summary>
    public int itemNo = itemNo;

    public static ChangeClotheWork CreatePutOn(Equipment.TYPE equipType, int itemNo) =>
        new(WORK.PUT_ON, equipType, itemNo);

    public static ChangeClotheWork CreateTakeOff(Equipment.TYPE equipType) => new(WORK.TAKE_OFF, equipType, -1);
}
