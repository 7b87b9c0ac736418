using VRMorvane.Chara;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Bench;

/// <summary>The dressing room at rest: her boyfriend in the whole-body view with the part buttons and the slots round him.</summary>
internal static class FashionScene
{
    public static void Settle(OffscreenHost host)
    {
        HomeScene.Settle(host, new Timings());
        LocalDB.GetInstance().AddTutorialRead((int)TutorialType.Fashion);
        var opened = MainPages.OpenFashion();
        bool Settled() =>
            opened.IsCompleted
            && World.Find<PanelFashion>() is { partSelect.IsOpen: true, Dressings.IsBusy: false } panel
            && !panel.cameraChanger.IsTransitioning;
        for (var i = 0; i < 3000 && !Settled(); i++)
            host.Play();
        if (!Settled())
            throw new InvalidOperationException(
                $"The dressing room did not settle: {opened.Status} {opened.Exception?.GetBaseException().Message}"
            );
        // The entry's camera move and the views' fades.
        host.Play(60);
    }

    /// <summary>The tops list open, as a player opens it before she picks, and still again.</summary>
    public static void OpenTops(OffscreenHost host)
    {
        var panel = World.Find<PanelFashion>()!;
        panel.SelectPart(PanelFashion.PART.TOPS);
        host.Play(90);
    }

    /// <summary>
    /// A pick of tops he has not worn yet, with the list open: the outfit rule, the item put on him, and the part
    /// pictures reloaded.
    /// </summary>
    public static Task ChangeOutfit()
    {
        var panel = World.Find<PanelFashion>()!;
        var worn = new Coordinate(panel.morvane!).GetEquipID(TYPE.TOPS);
        var item = panel
            .itemCollector!.GetItemSetArray(TYPE.TOPS)!
            .Select(static set => set.GetFirstItem())
            .First(row => row.item_uid != worn);
        return panel.Dressings.Run(() => panel.EquipItem(TYPE.TOPS, item));
    }
}
