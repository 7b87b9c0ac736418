/*
 * Builds the row at full length before any picture exists, so that pictures and locks can later be
 * set by place, in any order.
 */
namespace VRMorvane.UI;

/// <summary>A row of toggles whose pictures arrive later, each showing its loading indicator until then.</summary>
public sealed class ScrollViewToggleLoadImages : ToggleRow<ToggleLoadImageSet>
{
    public void SetToggles(int count)
    {
        RemoveElements();
        if (count <= 0)
            return;
        var toggles = new List<Toggle>();
        for (var i = 0; i < count; i++)
        {
            if (AddElement().toggle is { } toggle)
                toggles.Add(toggle);
        }
        toggleEvent?.SetToggles([.. toggles]);
    }

    public void SetLoadedImage(int id, Sprite? sprite)
    {
        // A late picture may find the row shorter or already emptied, so an index outside it is
        // ignored: with 3 elements, ids -1 and 3 do nothing.
        if (id >= 0 && id < list.Count)
            list[id].SetImage(sprite);
    }

    public void SetLockFlg(int iIDX, bool bFlg)
    {
        if (iIDX >= 0 && iIDX < list.Count)
            list[iIDX].SetLockIcon(bFlg);
    }
}
