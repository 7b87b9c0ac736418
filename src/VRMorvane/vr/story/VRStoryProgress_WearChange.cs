/*
 * Builds one outfit from the parameter list at construction, then puts it on him each time the
 * step is entered. The asset paths gathered on the way reach the scene through CheckUseAssets,
 * which downloads them before the episode starts. In launches Dress without waiting for it; Main
 * polls isLoaded and moves the manager on once it is set.
 */
using VRMorvane.Chara;

namespace VRMorvane.VR;

/// <summary>
/// Dresses him in the step's items and goes on as soon as the clothes are on, whatever its timeline does. His hair
/// stays his own, and his accessories wherever the step names none. Entered again, it dresses him again.
/// </summary>
public sealed class VRStoryProgress_WearChange : VRStoryProgressBase
{
    private readonly string next;
    private readonly Coordinate coordinate = new();
    private readonly List<string> assets = [];
    private bool isLoaded;

    public VRStoryProgress_WearChange(
        VRStoryProgressManager manager,
        PlayableDirector? director,
        string[] parameters,
        int morvaneID,
        Coordinate? worn
    )
        : base(manager, director)
    {
        next = parameters.Length > 0 ? parameters[0] : "";
        // With the parameters "s2", "a", "b", the step leads to s2 and wears a and b; a path
        // without data is logged and skipped.
        foreach (var path in parameters.Skip(1))
        {
            if (EquipmentResources.GetData(morvaneID, path) is not { } item)
            {
                CustomDebugLog.Debug.LogError(VRListData.UnknownWearError + path);
                continue;
            }
            var slot = EquipmentResources.GetEquipmentType(item);
            if (slot is Equipment.TYPE.NUM or Equipment.TYPE.UNKNOWN)
                continue;
            coordinate.SetEquipID(slot, item.item_uid);
            assets.Add(item.asset_path);
        }
        if (worn is null)
            return;
        // Set after the loop, so it replaces even hair that the step names.
        coordinate.SetEquipID(Equipment.TYPE.HAIR, worn.GetEquipID(Equipment.TYPE.HAIR));
        foreach (
            var slot in (Equipment.TYPE[])[Equipment.TYPE.EYE_ACCE, Equipment.TYPE.HEAD_ACCE, Equipment.TYPE.BODY_ACCE]
        )
        {
            // An ID of 0 means the step filled no such slot, so the worn accessory is carried
            // over.
            if (coordinate.GetEquipID(slot) == 0)
                coordinate.SetEquipID(slot, worn.GetEquipID(slot));
        }
    }

    public Coordinate Coordinate => coordinate;

    public override IEnumerable<string> Targets => [next];

    public override void CheckUseAssets(List<string> list) => list.AddRange(assets);

    public override void In()
    {
        base.In();
        isLoaded = false;
        Dress().Forget();
    }

    public override void Main()
    {
        if (!isEnding && isLoaded)
        {
            isEnding = true;
            manager.Change(next);
        }
    }

    private async Task Dress()
    {
        // Without a character there is nothing to await, and the step goes on at the next Main.
        if (manager.scene.Morvane is { } morvane)
            await morvane.ChangeClothes(new Coordinate(coordinate));
        isLoaded = true;
    }
}
