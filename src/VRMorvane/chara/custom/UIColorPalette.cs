using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// The colour table's colours and icons for the pickers. Each icon key is loaded once and cached, a failed load as
/// none; the palette owns what it loaded until <see cref="Release"/>.
/// </summary>
public sealed class UIColorPalette
{
    public const string BASE_ICON = "Fashion_UI_Icon_ColorCircle";

    private List<ModelMasterColor>? colorDatas;
    private readonly Dictionary<string, Texture?> sprites = [];

    /// <summary>Loads the base icon, then each row's icon in table order. Throws without a manager registry.</summary>
    public async Task Setup()
    {
        colorDatas = Conductor.Find() is { } conductor ? conductor.GetManager<ZorbeMasterManager>().color : null;
        sprites[BASE_ICON] = await AASController.LoadAsset<Texture>(BASE_ICON);
        foreach (
            var row in colorDatas ?? throw new NullReferenceException("There is no colour table without a registry.")
        )
        {
            if (row.icon.Length > 0 && !sprites.ContainsKey(row.icon))
                sprites[row.icon] = await AASController.LoadAsset<Texture>(row.icon);
        }
    }

    /// <summary>Gives back every cached icon, empty entries included (which the asset controller only warns about).</summary>
    public void Release()
    {
        foreach (var sprite in sprites.Values)
            AASController.ReleaseAsset(sprite);
        sprites.Clear();
    }

    /// <summary>Always true; an unknown id gives the transparent colour and no icon.</summary>
    public bool GetColor(int colorID, out Color color, out Texture? sprite)
    {
        if (GetColorData(colorID) is { } row)
        {
            color = row.color;
            sprite = GetIcon(row.icon);
        }
        else
        {
            color = Color.Clear;
            sprite = null;
        }
        return true;
    }

    /// <summary>An empty key gives the base icon; a key that is not cached gives none.</summary>
    public Texture? GetIcon(string iconKey) =>
        string.IsNullOrEmpty(iconKey) ? GetBaseIcon() : sprites.GetValueOrDefault(iconKey);

    public Texture? GetBaseIcon() => sprites.GetValueOrDefault(BASE_ICON);

    public ModelMasterColor? GetColorData(int colorID) => colorDatas?.FirstOrDefault(row => row.id == colorID);
}
