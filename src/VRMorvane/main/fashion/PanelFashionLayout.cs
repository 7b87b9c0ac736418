/*
 * Builds the four child layouts first, gathers their components into one PanelFashion, and returns
 * a full-size object that holds it with the four as children. The panel and three of its parts
 * then refer to each other.
 */
using VRMorvane.Qem_TEST;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The dressing-room panel: the part select and the equipment select around him, then the filter and the download above them.</summary>
internal static class PanelFashionLayout
{
    public static SceneObject Build(FashionCameraChanger cameraChanger)
    {
        var partSelect = FashionPartSelectLayout.Build();
        var equipSelect = FashionEquipSelectLayout.Build();
        var filter = FashionFilterLayout.Build();
        var download = DownloadUILayout.Build();
        var panel = new PanelFashion
        {
            partSelect = partSelect.Require<FashionPartSelect>(),
            equipSelect = equipSelect.Require<FashionEquipSelect>(),
            filter = filter.Require<FashionFilter>(),
            cameraChanger = cameraChanger,
            downloadUI = download.Require<DownloadUI>(),
        };
        // Set after the panel exists, because the panel itself is created from these components.
        // The download UI gets no such link.
        panel.partSelect.fashion = panel;
        panel.equipSelect.fashion = panel;
        panel.filter.fashion = panel;
        return Ui.Rect("PanelFashion").Fill().With(panel).Children(partSelect, equipSelect, filter, download);
    }
}
