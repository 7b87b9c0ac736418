/*
 * Rebuilds the row from caption and sprite pairs, then gives the group the new toggles and turns
 * the first on.
 */
namespace VRMorvane.UI;

/// <summary>A row of pictures with captions. Building it selects the first, without a selection event.</summary>
public sealed class ScrollViewToggleTextImages : ToggleRow<ToggleTextImage>
{
    public Canvas? Canvas => canvas;

    public int TogglesNum => list.Count;

    public void SetToggles(Data[] entries)
    {
        // Uses the group's old toggles, so it must run before they are replaced below;
        // RemoveElements then skips elements that are no longer alive.
        toggleEvent?.DestroyToggles();
        RemoveElements();
        var toggles = new List<Toggle>();
        foreach (var entry in entries)
        {
            var element = AddElement();
            if (element.image is { } image)
            {
                image.Sprite = entry.sprite;
                // An image without a sprite is made fully transparent, keeping its colour, so only
                // the caption shows.
                if (entry.sprite is null)
                    image.Color = image.Color with { A = 0 };
            }
            element.text?.Text = entry.text;
            if (element.toggle is { } toggle)
                toggles.Add(toggle);
        }
        toggleEvent?.SetToggles([.. toggles]);
        // Must follow SetToggles, because index 0 refers to the group's current array; with no
        // entries it is out of range and selects nothing.
        toggleEvent?.SetOn(0, false);
    }

    public void ClearToggles() => RemoveElements();

    /// <summary>One entry of the row.</summary>
    public sealed record Data(string text, Sprite? sprite);
}
