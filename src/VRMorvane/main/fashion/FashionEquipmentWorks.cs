using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// Puts one item on him, or takes one off, keeping the outfit wearable: a wear set and separate tops, bottoms and
/// shoes exclude each other, and leaving a wear set for a separate piece fills the other pieces with the defaults.
/// The new item is on before what it excludes comes off, so he is never seen bare. Changes must not overlap; the
/// panel runs them one after another.
/// </summary>
public sealed class FashionEquipmentWorks(
    HumanChara morvane,
    ModelMasterItem? defTops,
    ModelMasterItem? defBottms,
    ModelMasterItem? defShoes
)
{
    public const string NoDefaultWarning = "既定の衣装がない:";

    public readonly HumanChara morvane = morvane;
    public readonly ModelMasterItem? defTops = defTops;
    public readonly ModelMasterItem? defBottms = defBottms;
    public readonly ModelMasterItem? defShoes = defShoes;

    public ModelMasterItem? GetDefaultData(Equipment.TYPE type) =>
        type switch
        {
            Equipment.TYPE.TOPS => defTops,
            Equipment.TYPE.BOTTOMS => defBottms,
            Equipment.TYPE.SHOES => defShoes,
            _ => null,
        };

    /// <summary>Puts the item on in the slot; null takes the slot's item off.</summary>
    public async Task ChangeEquipment(Equipment.TYPE type, ModelMasterItem? itemData)
    {
        var works = new List<ChangeClotheWork>
        {
            itemData is null ? ChangeClotheWork.CreateTakeOff(type) : ChangeClotheWork.CreatePutOn(type, itemData),
        };
        CheckConsistency(works, type);
        await DoPutOnWorks(works);
        morvane.Equipments.InstanciateEquipments(morvane, visible: true);
        await DoTakeOffWorks(works);
        morvane.EquipAftertreatment();
    }

    /// <summary>Appends the works the outfit rule asks for after a change of <paramref name="type"/>.</summary>
    public void CheckConsistency(List<ChangeClotheWork> works, Equipment.TYPE type)
    {
        if (type == Equipment.TYPE.WEAR_SET)
        {
            works.Add(ChangeClotheWork.CreateTakeOff(Equipment.TYPE.TOPS));
            works.Add(ChangeClotheWork.CreateTakeOff(Equipment.TYPE.BOTTOMS));
            works.Add(ChangeClotheWork.CreateTakeOff(Equipment.TYPE.SHOES));
            return;
        }
        if (type is not (Equipment.TYPE.TOPS or Equipment.TYPE.BOTTOMS or Equipment.TYPE.SHOES))
            return;
        works.Add(ChangeClotheWork.CreateTakeOff(Equipment.TYPE.WEAR_SET));
        foreach (var piece in (Equipment.TYPE[])[Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES])
        {
            if (piece == type || morvane.Equipments.GetEquipmentData(piece) is not null)
                continue;
            // He owns nothing to fill the slot with: it stays empty rather than taking another's item.
            if (GetDefaultData(piece) is { } fill)
                works.Add(ChangeClotheWork.CreatePutOn(piece, fill));
            else
                SystemLog.Warning(NoDefaultWarning + piece);
        }
    }

    public Task DoPutOnWorks(List<ChangeClotheWork> works)
    {
        var running = new List<Task>();
        foreach (var work in works.Where(static work => work.work == ChangeClotheWork.WORK.PUT_ON))
        {
            running.Add(DoWork(work));
            SelectContent(work);
        }
        return Task.WhenAll(running);
    }

    public Task DoTakeOffWorks(List<ChangeClotheWork> works) =>
        Task.WhenAll(works.Where(static work => work.work == ChangeClotheWork.WORK.TAKE_OFF).Select(DoWork));

    /// <summary>
    /// A put-on fills the slot without attaching the item, so that every new piece is attached together; one that
    /// cannot be had at all, emergency item included, leaves the slot as it was.
    /// </summary>
    public async Task DoWork(ChangeClotheWork work)
    {
        if (work.work == ChangeClotheWork.WORK.TAKE_OFF)
        {
            morvane.Equipments.RemoveEquipment(work.equipType);
            return;
        }
        if (work.itemData is not { } item)
            return;
        if (await EquipmentResources.LoadAsset<Equipment>(item, useEmergency: true) is not { } equipment)
            return;
        morvane.Equipments.ChangeEquipment(work.equipType, equipment, attach: false);
    }

    private static void SelectContent(ChangeClotheWork work)
    {
        if (Conductor.Find() is not { } conductor || !conductor.HasManager<AnalyticsManager>())
            return;
        var described = new ChangeClotheItemWork { equipType = work.equipType, itemData = work.itemData };
        conductor.GetManager<AnalyticsManager>().SelectContent("Equipment", AnalyticsUtil.ConvertContentID(described));
    }
}
