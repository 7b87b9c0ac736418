/*
 * Empties a side character's slots, then puts on the named garments through the controller,
 * awaiting each before the next, in normal and fast mode alike.
 */
using CustomDebugLog;
using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>Dresses a side character from scratch: a wear set, or tops, bottoms and shoes one after another.</summary>
public sealed class SubCharaWearTask(
    SubCharaController? subCharaController,
    string wearSetName,
    string topsName,
    string bottomsName,
    string shoesName
) : ScriptTask
{
    public const string NoClothesWarning = "着替えられる服がありません。";

    public override Task Action(CancellationToken token) => FastAction();

    public override async Task FastAction()
    {
        if (subCharaController is not { } controller)
            return;
        // This runs before the names are checked, so a row without enough names leaves every slot
        // empty.
        controller.SubCharaRemoveCoordinate();
        if (!AdvText.IsBlank(wearSetName))
        {
            await controller.SubCharaCoordinate(Equipment.TYPE.WEAR_SET, wearSetName);
            return;
        }
        // One blank name is enough to stop here: tops and shoes without bottoms put on neither and
        // only log the warning.
        if (AdvText.IsBlank(topsName) || AdvText.IsBlank(bottomsName) || AdvText.IsBlank(shoesName))
        {
            Debug.LogWarning(NoClothesWarning);
            return;
        }
        await controller.SubCharaCoordinate(Equipment.TYPE.TOPS, topsName);
        await controller.SubCharaCoordinate(Equipment.TYPE.BOTTOMS, bottomsName);
        await controller.SubCharaCoordinate(Equipment.TYPE.SHOES, shoesName);
    }
}
