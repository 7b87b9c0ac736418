using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>The base skin pictures' keys, and how a preset becomes a new boyfriend's first record.</summary>
public static class CharaCustomResources
{
    public const string FaceBaseTexture = "faceskin_00";
    public const string BodyBaseTexture = "bodyskin_00_00";

    public static string GetFaceBaseTextureName() => FaceBaseTexture;

    public static string GetBodyBaseTextureName() => BodyBaseTexture;

    public static Task<CharaMakeParameter> GetPresetParameter(int presetID) =>
        GetPresetParameter(CharaMakeInfo.CreateFromMaster(), presetID);

    /// <summary>The preset id doubles as the boyfriend id of the hair lookup. Throws when no preset could be read.</summary>
    public static async Task<CharaMakeParameter> GetPresetParameter(CharaMakeInfo charaMakeInfo, int presetID)
    {
        var key = charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.PRESET, presetID);
        var preset =
            await CharaMakePreset.CreateFromAAS(key)
            ?? throw new InvalidOperationException($"The preset \"{key}\" could not be read.");
        return PresetToCharamakeParameter(charaMakeInfo, preset, presetID);
    }

    /// <summary>The body entries and the eye accessory start at 0; the preset's muscle does not enter the record.</summary>
    public static CharaMakeParameter PresetToCharamakeParameter(
        CharaMakeInfo info,
        CharaMakePreset preset,
        int morvaneID
    )
    {
        var param = new CharaMakeParameter();
        var hairUid = EquipmentResources.GetData(morvaneID, preset.hair)?.item_uid ?? 0;
        WritePreset(param, preset, hairUid);
        param.SetParameter(CharaMakeParameter.PARAMETER.EYE_ACCE, 0);
        return param;
    }

    /// <summary>
    /// Writes a preset's face, skin and hair into a record, with the body entries and the muscle at 0; the eye
    /// accessory is left as it is.
    /// </summary>
    public static void WritePreset(CharaMakeParameter param, CharaMakePreset preset, int hairUid)
    {
        param.SetParameter(CharaMakeParameter.PARAMETER.CONTOUR, preset.contour);
        param.SetParameter(CharaMakeParameter.PARAMETER.EYEBROW_SHAPE, preset.eyebrowShape);
        param.SetParameter(CharaMakeParameter.PARAMETER.EYEBROW_COLOR, preset.eyebrowColor);
        param.SetParameter(CharaMakeParameter.PARAMETER.EYE, preset.eye);
        param.SetParameter(CharaMakeParameter.PARAMETER.PUPIL_SHAPE, preset.pupilShape);
        param.SetParameter(CharaMakeParameter.PARAMETER.PUPIL_COLOR, preset.pupilColor);
        param.SetParameter(CharaMakeParameter.PARAMETER.NOSE, preset.nose);
        param.SetParameter(CharaMakeParameter.PARAMETER.MOUTH, preset.mouth);
        param.SetParameter(CharaMakeParameter.PARAMETER.LIP, preset.lip);
        param.SetParameter(CharaMakeParameter.PARAMETER.BEARD, preset.beard);
        param.SetParameter(CharaMakeParameter.PARAMETER.MOLE, preset.mole);
        param.SetParameter(CharaMakeParameter.PARAMETER.FEATURE, preset.feature);
        param.SetParameter(CharaMakeParameter.PARAMETER.SKIN, preset.skin);
        param.SetParameter(CharaMakeParameter.PARAMETER.BODY_TYPE, 0);
        param.SetParameter(CharaMakeParameter.PARAMETER.BODY_UPPER, 0);
        param.SetParameter(CharaMakeParameter.PARAMETER.BODY_LOWER, 0);
        param.SetParameter(CharaMakeParameter.PARAMETER.MUSCLE, 0);
        param.SetParameter(CharaMakeParameter.PARAMETER.HAIR, hairUid);
    }

    /// <summary>The record's catalogue keys, then the asset keys of its hair and eye accessory items when the table has them.</summary>
    public static List<string> ListupUseAssetNames(CharaMakeInfo info, CharaMakeParameter param)
    {
        var keys = info.GetUseAssetKeys(param);
        foreach (
            var entry in (CharaMakeParameter.PARAMETER[])
                [CharaMakeParameter.PARAMETER.HAIR, CharaMakeParameter.PARAMETER.EYE_ACCE]
        )
        {
            if (EquipmentResources.GetData(param.GetParameter(entry)) is { } item)
                keys.Add(item.asset_path);
        }
        return keys;
    }

    public static Color ColorFromeHexadecimal(string colorCode) => CharaMakeInfo.ColorFromeHexadecimal(colorCode);
}
