/*
 * Builds the title scene as two root objects: one holding SceneRootTitle, the other the canvas.
 * The two panel roots and the PanelManager are made first, because SceneRootTitle takes references
 * to them and the canvas then places the same objects. Entry names each sub-panel template with a
 * constant that TitlePanelNames.Of can return for a state.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>"Title": its root, and over the sky the title panel's place with the sub-panels' switcher above it.</summary>
public static class TitleLayout
{
    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and a second enumeration
    /// builds a separate set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var panelRoot = Ui.Rect("PanelRoot").Fill();
        var subPanelRoot = Ui.Rect("SubPanelRoot").Fill();
        var panels = new PanelManager
        {
            PanelParent = subPanelRoot.Transform,
            PanelTemplates =
            [
                Entry(TitlePanelNames.Option, PanelTitleOptionLayout.Build()),
                Entry(TitlePanelNames.UserPolicy, Panel_UserPolicyLayout.Build()),
                Entry(TitlePanelNames.DataPorting, PanelDataPortingLayout.Build()),
                Entry(TitlePanelNames.CacheClear, PanelCacheClearLayout.Build()),
                Entry(TitlePanelNames.Infomation, Panel_InfomationLayout.Build()),
                Entry(TitlePanelNames.Enquiries, PanelEnquiriesLayout.Build()),
                Entry(TitlePanelNames.Maintenance, PanelMaintenanceLayout.Build()),
                Entry(TitlePanelNames.DownloadNotice, PanelDownloadNoticeLayout.Build()),
                Entry(TitlePanelNames.VersionUpdate, VersionUpdate()),
            ],
        };
        yield return new SceneObject(nameof(SceneRootTitle)).With(
            new SceneRootTitle
            {
                _panelRoot = panelRoot.Transform,
                _panelTitleTemplate = PanelMainTitleLayout.Build().Require<PanelMainTitle>(),
                _panelManager = panels,
            }
        );
        // The manager sits on the same object that it has as PanelParent.
        yield return Kit.Screen("Canvas")
            .Children(
                Ui.Rect("BG").Fill().With(new TitleBackdrop { RaycastTarget = false }),
                panelRoot,
                subPanelRoot.With(panels)
            );
    }

    /// <summary>First loading's panel, made a sub-panel of the title.</summary>
    private static SceneObject VersionUpdate()
    {
        // The wrapper joins the object that already carries PanelVersionUpdate, so both components
        // share one template.
        var panel = VersionUpdatePanelLayout.Build();
        return panel.With(new PanelTitleVersionUpdate { _Panel = panel.Require<PanelVersionUpdate>() });
    }

    private static MainScenePanel Entry(string name, SceneObject template)
    {
        // The switcher's list takes the component, not the object, hence the out value.
        template.With(new MainScenePanel { Name = name }, out var entry);
        return entry;
    }
}
