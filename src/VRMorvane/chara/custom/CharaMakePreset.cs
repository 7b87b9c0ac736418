using Qem.Utility;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// A face preset, read from the first readable row of a tab-separated text under a header of column names. A missing
/// column or a cell that is no integer reads as 0; a text without a "Hair" column or a row throws.
/// </summary>
public sealed class CharaMakePreset
{
    public int contour;
    public int eyebrowShape;
    public int eyebrowColor;
    public int eye;
    public int pupilShape;
    public int pupilColor;
    public int nose;
    public int mouth;
    public int lip;
    public int beard;
    public int mole;
    public int feature;
    public int skin;
    public int muscle;

    /// <summary>The asset key of the hair item.</summary>
    public string hair;

    public CharaMakePreset(TextAsset textAsset)
    {
        var table = new IndexedDataListLoader();
        table.Load(new StringReader(textAsset.Text));
        int Cell(string column) => table.GetInt(table.GetAttributeNo(column), 0);
        contour = Cell("Contour");
        eyebrowShape = Cell("EyebrowShape");
        eyebrowColor = Cell("EyebrowColor");
        eye = Cell("Eye");
        pupilShape = Cell("PupilShape");
        pupilColor = Cell("PupilColor");
        nose = Cell("Nose");
        mouth = Cell("Mouth");
        lip = Cell("Lip");
        beard = Cell("Beard");
        mole = Cell("Mole");
        feature = Cell("Feature");
        skin = Cell("Skin");
        muscle = Cell("Muscle");
        var hairColumn = table.GetAttributeNo("Hair");
        if (hairColumn < 0 || table.GetDataNum == 0)
            throw new ArgumentOutOfRangeException(nameof(textAsset), "A preset needs a \"Hair\" column and a row.");
        hair = table.GetData(hairColumn, 0);
    }

    /// <summary>The preset of a text asset, or null after the error dialog when the load failed.</summary>
    public static async Task<CharaMakePreset?> CreateFromAAS(string assetKey)
    {
        var textAsset = await CustomAssetLoad.Load<TextAsset>(assetKey);
        if (textAsset is null)
            return null;
        try
        {
            return new CharaMakePreset(textAsset);
        }
        finally
        {
            AASController.ReleaseAsset(textAsset);
        }
    }
}
