/*
 * Clears the row, clones one element per sprite and hands the clones' toggles to the group, which
 * from then on reports the selection as an index into them.
 */
namespace VRMorvane.UI;

/// <summary>A row of picture toggles, built anew each time.</summary>
public sealed class ScrollViewToggleImages : ToggleRow<ToggleImageSet>
{
    public void SetToggles(Sprite?[]? sprites)
    {
        // Comes before the empty check, so null or an empty array still clears the row.
        RemoveElements();
        if (sprites is not { Length: > 0 })
            return;
        var toggles = new List<Toggle>();
        foreach (var sprite in sprites)
        {
            var element = AddElement();
            element.SetImage(sprite);
            if (element.toggle is { } toggle)
                toggles.Add(toggle);
        }
        toggleEvent?.SetToggles([.. toggles]);
    }
}
