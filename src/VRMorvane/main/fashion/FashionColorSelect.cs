/*
 * Fills a fixed row of colour chips from an item set and passes on which one is picked. A chip's
 * index is the item's index within the set, and listeners receive that index rather than a colour
 * id. Setup should hand over the palette before Open, which looks up each tint there.
 */
using VRMorvane.Chara;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The colour row of the chosen shape; a shape with a single colour shows none.</summary>
public sealed class FashionColorSelect : Component
{
    public required ToggleGroupEvent toggleEvent;
    public required FashionColorToggle[] colors;

    [NotCopied]
    public UIColorPalette? colorPalette;

    public void AddListener(Action<int> action) => toggleEvent.selEvent.AddListener(action);

    public void Setup(UIColorPalette colorPalette) => this.colorPalette = colorPalette;

    public void SetOn(int sel, bool invoke) => toggleEvent.SetOn(sel, invoke);

    public void Open(ItemSet itemSet)
    {
        var count = itemSet.GetColorNum();
        for (var i = 0; i < colors.Length; i++)
        {
            var chip = colors[i];
            // A set of three lights chips 0 to 2; a set of one lights none, and colours beyond the
            // row's length are not shown.
            if (count >= 2 && i < count)
            {
                var colorID = itemSet.GetItemData(i).color;
                var color = Color.Clear;
                Texture? icon = null;
                // Without a palette the chip still appears, but clear and without an icon.
                colorPalette?.GetColor(colorID, out color, out icon);
                chip.Object.Active = true;
                chip.SetColor(colorID, color, icon);
            }
            else
            {
                chip.Object.Active = false;
                chip.SetColor(-1, Color.Clear, null);
            }
        }
    }

    public void Close()
    {
        foreach (var chip in colors)
        {
            chip.Object.Active = false;
            chip.SetColor(-1, Color.Clear, null);
        }
    }
}
