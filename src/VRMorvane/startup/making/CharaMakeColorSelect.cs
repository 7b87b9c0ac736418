using VRMorvane.Chara;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// A row of colour chips over one toggle group: the catalogue's colours for eyebrows, lips and pupils, or a hair
/// shape's colour variants. Chips beyond the colours are locked; a hair with a single variant shows none.
/// </summary>
public sealed class CharaMakeColorSelect : Component
{
    public required ToggleGroupEvent toggleEvent;
    public CharaMakeColorToggle[] colorToggles = [];

    [NotCopied]
    public UIColorPalette? colorPalette;

    public void AddListener(Action<int> action) => toggleEvent.selEvent.AddListener(action);

    public void Setup(UIColorPalette colorPalette) => this.colorPalette = colorPalette;

    public void SetOn(int sel, bool invoke) => toggleEvent.SetOn(sel, invoke);

    public void Open(Color[] setColors)
    {
        var icon = colorPalette?.GetBaseIcon();
        for (var i = 0; i < colorToggles.Length; i++)
        {
            colorToggles[i].Object.Active = true;
            if (i < setColors.Length)
                colorToggles[i].SetColor(setColors[i], icon);
            else
                colorToggles[i].LockColor();
        }
    }

    public void Open(ItemSet itemSet)
    {
        var count = itemSet.GetColorNum();
        for (var i = 0; i < colorToggles.Length; i++)
        {
            var chip = colorToggles[i];
            if (count >= 2 && i < count)
            {
                chip.Object.Active = true;
                var color = Color.Clear;
                Texture? icon = null;
                colorPalette?.GetColor(itemSet.GetItemData(i).color, out color, out icon);
                chip.SetColor(color, icon);
            }
            else
            {
                chip.Object.Active = false;
                chip.LockColor();
            }
        }
    }
}
