using System.Globalization;
using CustomDebugLog;

namespace VRMorvane.Chara;

/// <summary>An undo and redo history of a character's outfits, newest first, for a simple making screen.</summary>
public sealed class CoordinateLog(HumanChara chara)
{
    public const int MAX_LOG = 100;
    public const string RecordBeforeStartError = "CoordinateLog:開始されていないのに更新しようとしました";
    public const string UndoBeforeStartError = "CoordinateLog:開始されていないのにUnDoしようとしました";
    public const string RedoBeforeStartError = "CoordinateLog:開始されていないのにReDoしようとしました";

    public readonly HumanChara chara = chara;
    public readonly List<Coordinate> undoList = [];
    public readonly List<Coordinate> redoList = [];
    public Coordinate? now;

    public int UnDoNum => undoList.Count;

    public int ReDoNum => redoList.Count;

    public void Start() => now = new Coordinate(chara);

    /// <summary>Call after every change of the outfit.</summary>
    public void RecordCoordinate()
    {
        if (now is null)
        {
            Debug.LogError(RecordBeforeStartError);
            return;
        }
        undoList.Insert(0, now);
        redoList.Clear();
        if (undoList.Count > MAX_LOG)
            undoList.RemoveRange(MAX_LOG, undoList.Count - MAX_LOG);
        now = new Coordinate(chara);
    }

    public void UnDo() => Step(undoList, redoList, UndoBeforeStartError);

    public void ReDo() => Step(redoList, undoList, RedoBeforeStartError);

    /// <summary>
    /// Loads every slot's item together and puts each in, or empties the slot when nothing came; the outfit is not
    /// repaired and the rules between slots are not run.
    /// </summary>
    public async Task ChangeCoordinate(Coordinate coordinate)
    {
        var loads = new Task<Equipment?>[(int)Equipment.TYPE.NUM];
        for (var slot = 0; slot < loads.Length; slot++)
            loads[slot] = EquipmentResources.LoadAsset<Equipment>(coordinate.equipIDs[slot]);
        await Task.WhenAll(loads);
        for (var slot = 0; slot < loads.Length; slot++)
        {
            var type = (Equipment.TYPE)slot;
            if (await loads[slot] is { } equipment)
                chara.Equipments.ChangeEquipment(type, equipment, attach: true);
            else
                chara.Equipments.RemoveEquipment(type);
        }
    }

    public static void DebugLog(Coordinate coordinate) =>
        SystemLog.Info(
            string.Join(",", coordinate.equipIDs.Select(static id => id.ToString(CultureInfo.InvariantCulture)))
        );

    private void Step(List<Coordinate> from, List<Coordinate> to, string beforeStartError)
    {
        if (now is null)
        {
            Debug.LogError(beforeStartError);
            return;
        }
        if (from.Count == 0)
            return;
        to.Insert(0, now);
        now = from[0];
        from.RemoveAt(0);
        ChangeCoordinate(now).Forget();
    }
}
