using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// The customisation catalogue: the rows of the customisation table grouped by category, with lookups of asset keys,
/// thumbnails and colours. A value a category lacks stands for the category's first choice.
/// </summary>
public sealed partial class CharaMakeInfo
{
    public enum CATEGORY
    {
        PRESET = 1,
        CONTOUR = 2,
        SKIN = 3,
        EYE = 4,
        PUPIL_SHAPE = 5,
        PUPIL_COLOR = 6,
        EYEBROW_SHAPE = 7,
        EYEBROW_COLOR = 8,
        NOSE = 9,
        BEARD = 10,
        MOLE = 11,
        MOUTH = 12,
        LIP = 13,
        FEATURE = 14,
        MUSCLE = 15,
        NUM = 16,
    }

    public const string DuplicateValueError = "Value重複:{0} = {1}";
    public const string UnknownCategoryError = "不明なカテゴリー:";
    public const string ColorParseError = "カラーコード解析不能：";

    /// <summary>One group per category, at category − 1.</summary>
    public readonly CategoryInfo[] infos = new CategoryInfo[(int)CATEGORY.NUM - 1];

    public CharaMakeInfo(IEnumerable<ModelMasterCharacterCustom> datas)
    {
        for (var i = 0; i < infos.Length; i++)
            infos[i] = new CategoryInfo();
        foreach (var data in datas)
        {
            var info = GetInfo((CATEGORY)data.category);
            if (!info.Add(data))
                Debug.LogError(string.Format(DuplicateValueError, data.value_id, data.name));
        }
    }

    /// <summary>A catalogue of the master tables; throws <see cref="NullReferenceException"/> with no registry.</summary>
    public static CharaMakeInfo CreateFromMaster() =>
        new(MasterRows() ?? throw new NullReferenceException("There is no customisation table without a registry."));

    /// <summary>The record's entry that holds a category's value; <see cref="CharaMakeParameter.PARAMETER.NUM"/> for presets.</summary>
    public static CharaMakeParameter.PARAMETER ParameterOf(CATEGORY category) =>
        category switch
        {
            CATEGORY.CONTOUR => CharaMakeParameter.PARAMETER.CONTOUR,
            CATEGORY.SKIN => CharaMakeParameter.PARAMETER.SKIN,
            CATEGORY.EYE => CharaMakeParameter.PARAMETER.EYE,
            CATEGORY.PUPIL_SHAPE => CharaMakeParameter.PARAMETER.PUPIL_SHAPE,
            CATEGORY.PUPIL_COLOR => CharaMakeParameter.PARAMETER.PUPIL_COLOR,
            CATEGORY.EYEBROW_SHAPE => CharaMakeParameter.PARAMETER.EYEBROW_SHAPE,
            CATEGORY.EYEBROW_COLOR => CharaMakeParameter.PARAMETER.EYEBROW_COLOR,
            CATEGORY.NOSE => CharaMakeParameter.PARAMETER.NOSE,
            CATEGORY.BEARD => CharaMakeParameter.PARAMETER.BEARD,
            CATEGORY.MOLE => CharaMakeParameter.PARAMETER.MOLE,
            CATEGORY.MOUTH => CharaMakeParameter.PARAMETER.MOUTH,
            CATEGORY.LIP => CharaMakeParameter.PARAMETER.LIP,
            CATEGORY.FEATURE => CharaMakeParameter.PARAMETER.FEATURE,
            CATEGORY.MUSCLE => CharaMakeParameter.PARAMETER.MUSCLE,
            _ => CharaMakeParameter.PARAMETER.NUM,
        };

    public CategoryInfo GetInfo(CATEGORY category)
    {
        var number = (int)category;
        if (number < 0 || number >= (int)CATEGORY.NUM)
            Debug.LogError(UnknownCategoryError + number);
        return infos[number - 1];
    }

    public ModelMasterCharacterCustom GetData(CATEGORY category, int value) => GetInfo(category).GetData(value);

    public string GetAssetKey(CATEGORY category, int value) => GetData(category, value).asset_path;

    public Color GetColor(CATEGORY category, int value) => ColorOf(GetData(category, value));

    public int GetDataNum(CATEGORY category) => GetInfo(category).GetValueNum();

    public Color[] GetColors(CATEGORY category) => GetInfo(category).GetColors();

    public string[] GetAssetKeys(CATEGORY category) => GetInfo(category).GetAssetKeys();

    public string[] GetThumbnailKeys(CATEGORY category) => GetInfo(category).GetThumbnailKeys();

    public int GetValueFromOrder(CATEGORY category, int order) => GetInfo(category).GetValueFromOrder(order);

    public int GetOrderFromValue(CATEGORY category, int value) => GetInfo(category).GetOrderFromValue(value);

    public string GetUseAssetKey(CATEGORY category, CharaMakeParameter param) =>
        GetAssetKey(category, param.GetParameter(ParameterOf(category)));

    public Color GetUseColor(CATEGORY category, CharaMakeParameter param) =>
        GetColor(category, param.GetParameter(ParameterOf(category)));

    /// <summary>The asset keys the record's choices name, contour to muscle in category order, for download checks.</summary>
    public List<string> GetUseAssetKeys(CharaMakeParameter param)
    {
        var keys = new List<string>();
        for (var category = CATEGORY.CONTOUR; category <= CATEGORY.MUSCLE; category++)
        {
            var info = GetInfo(category);
            if (info.GetValueNum() > 0)
                keys.Add(info.GetData(param.GetParameter(ParameterOf(category))).asset_path);
        }
        return keys;
    }

    /// <summary>
    /// "#" and six hexadecimal digits; any other length or start gives opaque black without a word, and seven
    /// characters that do not read give black with an error line.
    /// </summary>
    public static Color ColorFromeHexadecimal(string colorCode)
    {
        if (colorCode is null || colorCode.Length != 7 || !colorCode.StartsWith('#'))
            return Color.Black;
        if (Color.TryParseHtml(colorCode, out var color))
            return color with { A = 1 };
        Debug.LogError(ColorParseError + colorCode);
        return Color.Black;
    }

    internal static Color ColorOf(ModelMasterCharacterCustom? data) =>
        data is null ? Color.White : ColorFromeHexadecimal(data.color);

    internal static List<ModelMasterCharacterCustom>? MasterRows() =>
        Conductor.Find() is { } conductor ? conductor.GetManager<ZorbeMasterManager>().characterCustom : null;
}
