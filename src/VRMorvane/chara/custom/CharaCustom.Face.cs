using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

public sealed partial class CharaCustom
{
    /// <summary>The face layers whose pictures are loaded by key, and so released here; the others belong to a record.</summary>
    private static readonly FACE_LAYER[] KeyedFaceLayers =
    [
        FACE_LAYER.BASE,
        FACE_LAYER.EYEBROW,
        FACE_LAYER.LIP,
        FACE_LAYER.MOLE,
        FACE_LAYER.BEARD,
    ];

    /// <summary>
    /// Replaces the eye record: clears the eye shapes, applies its shape text and sets the eyelid and eyebag layers
    /// (an absent picture empties its layer). Throws after the error dialog when the record could not be loaded.
    /// </summary>
    public async Task ChangeEye(int id)
    {
        var key = charaMakeInfo.GetData(CharaMakeInfo.CATEGORY.EYE, id).asset_path;
        var eye = await Load<Eye>(key) ?? throw MissingRecord(key);
        ClearFaceBlendShape(EyeBlendShapes);
        if (eye.shape is { } shape)
            ApplyShape(shape);
        SetFaceLayer(FACE_LAYER.EYELID, eye.eyelidTex, Color.White);
        SetFaceLayer(FACE_LAYER.EYEBAG, eye.eyebagTex, Color.White);
        ReleaseReplaced(eyeData);
        eyeData = eye;
    }

    /// <summary>The base skin when the face has none yet.</summary>
    public async Task LoadFaceBaseTexture()
    {
        if (faceLayerTextures[(int)FACE_LAYER.BASE] is null)
            await SetFaceLayer(FACE_LAYER.BASE, CharaCustomResources.FaceBaseTexture, Color.White);
    }

    public async Task ChangeFaceSkin(int id)
    {
        await LoadFaceBaseTexture();
        var key = charaMakeInfo.GetData(CharaMakeInfo.CATEGORY.SKIN, id).asset_path;
        var skin = await Load<SkinColor>(key) ?? throw MissingRecord(key);
        SetFaceLayer(FACE_LAYER.SKIN, skin.faceShiftTex, skin.ShiftColor);
        ReleaseReplaced(faceSkinColorData);
        faceSkinColorData = skin;
    }

    public Task ChangeEyebrowTexture(int shapeID, int colorID) =>
        SetFaceLayer(
            FACE_LAYER.EYEBROW,
            charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.EYEBROW_SHAPE, shapeID),
            charaMakeInfo.GetColor(CharaMakeInfo.CATEGORY.EYEBROW_COLOR, colorID)
        );

    /// <summary>0 takes the beard off.</summary>
    public Task ChangeBeardTexture(int id) => ChangeOptionalLayer(FACE_LAYER.BEARD, CharaMakeInfo.CATEGORY.BEARD, id);

    /// <summary>0 takes the mole off.</summary>
    public Task ChangeMoleTexture(int id) => ChangeOptionalLayer(FACE_LAYER.MOLE, CharaMakeInfo.CATEGORY.MOLE, id);

    /// <summary>0 takes the lip colour off.</summary>
    public Task ChangeLipTexture(int id) => ChangeOptionalLayer(FACE_LAYER.LIP, CharaMakeInfo.CATEGORY.LIP, id);

    /// <summary>Replaces the feature record: its overlay and the face's normal map. Throws when it could not be loaded.</summary>
    public async Task ChangeFaceFeature(int id)
    {
        var key = charaMakeInfo.GetAssetKey(CharaMakeInfo.CATEGORY.FEATURE, id);
        var feature = await Load<FaceFeature>(key) ?? throw MissingRecord(key);
        SetFaceLayer(FACE_LAYER.ADD_TEXTURE, feature.addFaceTex, Color.White);
        wrinkleTexture = feature.wrinkleTex;
        if (wrinkleTexture is not null)
            wrinkleTexture.Filter = FilterMode.Trilinear;
        faceMaterial?.SetTexture(BumpMap, wrinkleTexture);
        ReleaseReplaced(faceFeatureData);
        faceFeatureData = feature;
    }

    /// <summary>Forgets the layer's picture (releasing it when it was loaded by key) and empties the layer.</summary>
    public void ClearFaceLayerTexture(FACE_LAYER layer)
    {
        if (KeyedFaceLayers.Contains(layer))
            ReleaseFaceLayerAASTexture(layer);
        faceLayerTextures[(int)layer] = null;
        faceTexCombiner.SetLayerTexture((int)layer, null, Color.White);
    }

    /// <summary>Releases the picture the layer loaded by key, if any, and empties the layer.</summary>
    public void ReleaseFaceLayerAASTexture(FACE_LAYER layer)
    {
        if (faceLayerTextures[(int)layer] is Texture2D loaded)
            AASController.ReleaseAsset(loaded);
        faceLayerTextures[(int)layer] = null;
        faceTexCombiner.SetLayerTexture((int)layer, null, Color.White);
    }

    private Task ChangeOptionalLayer(FACE_LAYER layer, CharaMakeInfo.CATEGORY category, int id)
    {
        if (id == 0)
        {
            ReleaseFaceLayerAASTexture(layer);
            return Task.CompletedTask;
        }
        return SetFaceLayer(layer, charaMakeInfo.GetAssetKey(category, id), Color.White);
    }

    /// <summary>
    /// Loads the layer's picture by key and shows it with the tint. When none came the layer is emptied but the
    /// picture it showed stays tracked (and loaded) until the next success or the end.
    /// </summary>
    private async Task SetFaceLayer(FACE_LAYER layer, string key, Color color)
    {
        var texture = await LoadFaceLayerAASTexture(layer, key);
        faceTexCombiner.SetLayerTexture((int)layer, texture, color);
    }

    private async Task<Texture2D?> LoadFaceLayerAASTexture(FACE_LAYER layer, string key)
    {
        var texture = await Load<Texture2D>(key);
        if (texture is null)
        {
            Debug.LogWarning(MissingAssetWarning + key);
            return null;
        }
        ReleaseFaceLayerAASTexture(layer);
        faceLayerTextures[(int)layer] = texture;
        return texture;
    }

    /// <summary>A picture that belongs to a loaded record: shown, tracked, never released by itself.</summary>
    private void SetFaceLayer(FACE_LAYER layer, GpuTexture? texture, Color color)
    {
        faceLayerTextures[(int)layer] = texture;
        faceTexCombiner.SetLayerTexture((int)layer, texture, color);
    }

    private static InvalidOperationException MissingRecord(string key) =>
        new($"The customisation record \"{key}\" could not be loaded.");
}
