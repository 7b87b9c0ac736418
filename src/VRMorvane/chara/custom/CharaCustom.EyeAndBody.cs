using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

public sealed partial class CharaCustom
{
    /// <summary>The pupil picture's key is the shape's key followed at once by the colour's.</summary>
    public async Task ChangePupilTexture(int shapeID, int colorID)
    {
        var key =
            charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.PUPIL_SHAPE, shapeID)
            + charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.PUPIL_COLOR, colorID);
        var texture = await Load<Texture2D>(key);
        if (texture is null)
        {
            CustomAssetLoad.ShowError(CustomAssetLoad.DownloadFailedText);
            Debug.LogWarning(MissingAssetWarning + key);
            return;
        }
        eyeTexCombiner.SetLayerTexture((int)EYE_LAYER.PUPIL, texture, Color.White);
        ReleaseReplaced(pupilTexture);
        pupilTexture = texture;
    }

    /// <summary>
    /// Sets an eye layer with a white tint; the contact lens puts its picture on the lens layer, and null takes it
    /// off. The picture is not owned here.
    /// </summary>
    public void SetEyeLayerTexture(EYE_LAYER layerType, GpuTexture? texture, bool combine)
    {
        eyeTexCombiner.SetLayerTexture((int)layerType, texture, Color.White);
        if (combine)
            CombineEyeTexture();
    }

    /// <summary>The base skin when the body has none yet; a failed load is kept as none and tried again next time.</summary>
    public async Task LoadBodyBaseTexture()
    {
        if (bodyLayerTextures[(int)BODY_LAYER.BASE] is not null)
            return;
        var texture = await Load<Texture2D>(CharaCustomResources.BodyBaseTexture);
        bodyLayerTextures[(int)BODY_LAYER.BASE] = texture;
        bodyTexCombiner.SetLayerTexture((int)BODY_LAYER.BASE, texture, Color.White);
    }

    /// <summary>Replaces the body's skin record and recombines the body texture. Throws when it could not be loaded.</summary>
    public async Task ChangeBodySkin(int id)
    {
        await LoadBodyBaseTexture();
        var key = charaMakeInfo.GetData(CharaMakeInfo.CATEGORY.SKIN, id).asset_path;
        var skin = await Load<SkinColor>(key) ?? throw MissingRecord(key);
        bodyTexCombiner.SetLayerTexture((int)BODY_LAYER.SKIN, skin.bodyShiftTex, skin.ShiftColor);
        bodyLayerTextures[(int)BODY_LAYER.SKIN] = skin.bodyShiftTex;
        ReleaseReplaced(skinColorData);
        skinColorData = skin;
        bodyTexCombiner.Combine();
        if (!KeepsLayersUploaded)
            bodyTexCombiner.ReleaseLayerUploads();
    }

    public Task ChangeMuscle(int id) => ChangeBodyMuscleTexture(id);

    /// <summary>Replaces the body's normal map; a failed load leaves it without one.</summary>
    public async Task ChangeBodyMuscleTexture(int id)
    {
        var texture = await Load<Texture2D>(charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.MUSCLE, id));
        if (texture is not null)
            texture.Filter = FilterMode.Trilinear;
        bodyMaterial?.SetTexture(BumpMap, texture);
        ReleaseReplaced(muscleTexture);
        muscleTexture = texture;
    }
}
