using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The tab switching a settings page shares: one tab comes in and shows, the others go out and hide.</summary>
public static class SettingsTabs
{
    public static void Pop(IReadOnlyList<PopUpDialogInOutCtr> pops, int tab)
    {
        for (var i = 0; i < pops.Count; i++)
        {
            if (i == tab)
                pops[i].StartIN(null);
            else
                pops[i].StartOUT(null);
        }
    }

    public static void Show(IReadOnlyList<SceneObject> canvases, int tab)
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].Active = i == tab;
    }
}
