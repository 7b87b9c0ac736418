using CustomDebugLog;

namespace VRMorvane.Chara;

/// <summary>
/// An undo and redo history of the boyfriend's customisation records, newest first. Every entry is a copy of its
/// own, made through the record's text form, so that later edits of a record do not reach the history.
/// </summary>
public sealed class CustomizeLog(MorvaneChara morvane)
{
    public const int MAX_LOG = 100;
    public const string RecordBeforeStartError = "CustomizeLog:開始されていないのに更新しようとしました";
    public const string UndoBeforeStartError = "CustomizeLog:開始されていないのにUnDoしようとしました";
    public const string RedoBeforeStartError = "CustomizeLog:開始されていないのにReDoしようとしました";

    public readonly MorvaneChara morvane = morvane;
    public readonly List<CharaMakeParameter> undoList = [];
    public readonly List<CharaMakeParameter> redoList = [];
    public CharaMakeParameter? now;

    /// <summary>Told the new current record after an undo or redo.</summary>
    public Action<CharaMakeParameter>? RenewParamEvent;

    public int UndoNum => undoList.Count;

    public int RedoNum => redoList.Count;

    public void Start(CharaMakeParameter param) => now = Copy(param);

    public void RecordParameter(CharaMakeParameter param)
    {
        if (now is null)
        {
            Debug.LogError(RecordBeforeStartError);
            return;
        }
        if (undoList.Count > 0 && ReferenceEquals(undoList[0], param))
            return;
        undoList.Insert(0, Copy(now));
        redoList.Clear();
        if (undoList.Count > MAX_LOG)
            undoList.RemoveRange(MAX_LOG, undoList.Count - MAX_LOG);
        now = Copy(param);
    }

    public Task UnDo() => Step(undoList, redoList, UndoBeforeStartError);

    public Task ReDo() => Step(redoList, undoList, RedoBeforeStartError);

    /// <summary>Applies the current record, then puts on its hair and eye accessory.</summary>
    public async Task Change()
    {
        if (now is null)
            return;
        if (morvane.Custom is { } custom)
            await custom.ApplyParameter(now);
        await ChangeEquipment(Equipment.TYPE.HAIR, now.GetParameter(CharaMakeParameter.PARAMETER.HAIR));
        await ChangeEquipment(Equipment.TYPE.EYE_ACCE, now.GetParameter(CharaMakeParameter.PARAMETER.EYE_ACCE));
    }

    public async Task ChangeEquipment(Equipment.TYPE type, int assetID) =>
        morvane.Equipments.ChangeEquipment(type, await EquipmentResources.LoadAsset<Equipment>(assetID), attach: true);

    private async Task Step(List<CharaMakeParameter> from, List<CharaMakeParameter> to, string beforeStartError)
    {
        if (now is null)
        {
            Debug.LogError(beforeStartError);
            return;
        }
        if (from.Count == 0)
            return;
        to.Insert(0, Copy(now));
        now = Copy(from[0]);
        from.RemoveAt(0);
        await Change();
        RenewParamEvent?.Invoke(now);
    }

    private static CharaMakeParameter Copy(CharaMakeParameter param) => new(param.ToSerializedString());
}
