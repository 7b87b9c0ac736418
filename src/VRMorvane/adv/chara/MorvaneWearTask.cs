using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>
/// Dresses the boyfriend: in the player's outfit for him when the row allows it, else in the row's garments with the
/// player's hair and accessories. Fast mode waits for the dressing too.
/// </summary>
public sealed class MorvaneWearTask(
    ADVMorvaneController? advMorvaneController,
    string wearSetName,
    string topsName,
    string bottomsName,
    string shoesName,
    bool userCoordinateApply
) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override async Task FastAction()
    {
        if (advMorvaneController is not { } controller)
            return;
        if (userCoordinateApply)
        {
            await controller.ChangeClothes(controller.UserCoordinate);
            return;
        }
        await controller.ChangeClothes(ScenarioCoordinateCombiner.Combine(controller.UserCoordinate, StoryOutfit()));
    }

    /// <summary>A wear set alone, or tops, bottoms and shoes.</summary>
    public AASKeyCoordinate StoryOutfit()
    {
        var outfit = new AASKeyCoordinate();
        if (AdvText.IsBlank(wearSetName))
        {
            outfit.SetEquipKey(Equipment.TYPE.TOPS, topsName);
            outfit.SetEquipKey(Equipment.TYPE.BOTTOMS, bottomsName);
            outfit.SetEquipKey(Equipment.TYPE.SHOES, shoesName);
        }
        else
            outfit.SetEquipKey(Equipment.TYPE.WEAR_SET, wearSetName);
        return outfit;
    }
}
