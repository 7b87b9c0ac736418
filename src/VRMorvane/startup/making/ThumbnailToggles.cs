using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// Fills an image row and puts its new toggles into the row's toggle group, which the copies of the template do not
/// join by themselves: one picked thumbnail turns the others off, and the picked one may be turned off (the lists
/// hear that as -1 and pick it again).
/// </summary>
public static class ThumbnailToggles
{
    public static void Load(ToggleImageLoader loader, ScrollViewToggleLoadImages row, string[] keys)
    {
        loader.StartLoading(keys);
        var group = row.toggleOriginal?.Object.GetInParents<ToggleGroup>();
        foreach (var element in row.list)
            element.toggle?.Group = group;
    }
}
