using Qem.TextureCombine;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// Turns a customisation record into one boyfriend's looks: shape texts on his blend shapes and bones, and three
/// combined textures (face, eyes, body) on his materials. Everything it loads it releases again, when a choice
/// replaces it or at <see cref="OnDestroy"/>; a picture stays loaded for as long as a layer or material shows it.
/// Single-choice operations leave recombining to the caller.
/// </summary>
public sealed partial class CharaCustom
{
    public const string TextureCombineShader = "Custom/Texture/MixTexture";
    public const int FaceTextureSize = 2048;
    public const int EyeTextureSize = 512;
    public const int BodyTextureSize = 1024;
    public const string MissingAssetWarning = "カスタムに必要なアセットがない:";
    public const string MissingMeshError = "メッシュが見つからない:";
    public const string BumpMap = "_BumpMap";

    /// <summary>The combine shader's passes.</summary>
    public enum TEX_LAYER_TYPE
    {
        BASE = 0,
        NORMAL = 1,
        ADD = 2,
        MULTIPLY = 3,
        RGB_VECTOR = 4,
    }

    public enum FACE_LAYER
    {
        BASE = 0,
        EYELID = 1,
        EYEBAG = 2,
        SKIN = 3,
        EYEBROW = 4,
        LIP = 5,
        ADD_TEXTURE = 6,
        MOLE = 7,
        BEARD = 8,
        NUM = 9,
    }

    public enum EYE_LAYER
    {
        PUPIL = 0,
        CONTACTLENSE = 1,
        NUM = 2,
    }

    public enum BODY_LAYER
    {
        BASE = 0,
        SKIN = 1,
        NUM = 2,
    }

    public static readonly IReadOnlyList<TEX_LAYER_TYPE> FaceTexCombineLayerTypes =
    [
        TEX_LAYER_TYPE.BASE,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.RGB_VECTOR,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.NORMAL,
        TEX_LAYER_TYPE.NORMAL,
    ];

    public static readonly IReadOnlyList<TEX_LAYER_TYPE> EyeTexCombineLayerTypes =
    [
        TEX_LAYER_TYPE.BASE,
        TEX_LAYER_TYPE.NORMAL,
    ];

    public static readonly IReadOnlyList<TEX_LAYER_TYPE> BodyTexCombineLayerTypes =
    [
        TEX_LAYER_TYPE.BASE,
        TEX_LAYER_TYPE.RGB_VECTOR,
    ];

    private readonly SceneObject faceRoot;
    private readonly SceneObject bodyRoot;
    private readonly Renderer faceSkin;
    private readonly Renderer eyeRenderer;
    private readonly Material? bodyMaterial;
    private readonly CharaMakeInfo charaMakeInfo;
    private readonly TextureCombiner faceTexCombiner;
    private readonly TextureCombiner eyeTexCombiner;
    private readonly TextureCombiner bodyTexCombiner;
    private readonly Material? faceMaterial;
    private readonly Material? eyeMaterial;

    private GpuTexture? wrinkleTexture;
    private Texture2D? muscleTexture;
    private readonly GpuTexture?[] faceLayerTextures = new GpuTexture?[(int)FACE_LAYER.NUM];
    private readonly Texture2D?[] bodyLayerTextures = new Texture2D?[(int)BODY_LAYER.NUM];
    private SkinColor? skinColorData;
    private FaceFeature? faceFeatureData;
    private Eye? eyeData;

    // Not in the record's own list of holdings, but loaded here all the same and so released here.
    private SkinColor? faceSkinColorData;
    private Texture2D? pupilTexture;

    public CharaCustom(
        CharaMakeInfo charaMakeInfo,
        SceneObject faceRoot,
        SceneObject bodyRoot,
        Renderer faceSkin,
        Renderer eyeRenderer,
        Material? bodyMaterial
    )
    {
        (this.charaMakeInfo, this.faceRoot, this.bodyRoot) = (charaMakeInfo, faceRoot, bodyRoot);
        (this.faceSkin, this.eyeRenderer, this.bodyMaterial) = (faceSkin, eyeRenderer, bodyMaterial);
        var shader =
            Shader.Find(TextureCombineShader)
            ?? throw new InvalidOperationException($"There is no shader {TextureCombineShader}.");
        faceTexCombiner = new TextureCombiner(shader, FaceTextureSize, FaceTextureSize);
        eyeTexCombiner = new TextureCombiner(shader, EyeTextureSize, EyeTextureSize);
        bodyTexCombiner = new TextureCombiner(shader, BodyTextureSize, BodyTextureSize);
        faceMaterial = faceSkin.Material;
        eyeMaterial = eyeRenderer.Material;
        faceMaterial?.MainTexture = faceTexCombiner.Texture;
        eyeMaterial?.MainTexture = eyeTexCombiner.Texture;
        bodyMaterial?.MainTexture = bodyTexCombiner.Texture;
        faceTexCombiner.SetLayrs(Layers(FaceTexCombineLayerTypes));
        eyeTexCombiner.SetLayrs(Layers(EyeTexCombineLayerTypes));
        bodyTexCombiner.SetLayrs(Layers(BodyTexCombineLayerTypes));
    }

    /// <summary>The combined face texture, on the face material; null once destroyed.</summary>
    public RenderTexture? FaceTexture => faceTexCombiner.Texture;

    public RenderTexture? EyeTexture => eyeTexCombiner.Texture;

    public RenderTexture? BodyTexture => bodyTexCombiner.Texture;

    /// <summary>
    /// The whole record, one step after another, then the face and eyes recombined (the body recombines inside the
    /// skin step). A step whose record asset could not be loaded stops it with an error. Every asset the steps need
    /// starts loading at once, so the steps wait for one another's work but not for one another's loads.
    /// </summary>
    public async Task ApplyParameter(CharaMakeParameter parameter)
    {
        await using var ahead = new AssetsAhead();
        LoadAhead(
            ahead,
            charaMakeInfo,
            parameter,
            faceLayerTextures[(int)FACE_LAYER.BASE] is null,
            bodyLayerTextures[(int)BODY_LAYER.BASE] is null
        );
        await ApplySteps(parameter);
    }

    /// <summary>
    /// Starts the loads of every asset applying the record asks for, the base skins among them when asked; the steps
    /// ask again and share the loads.
    /// </summary>
    public static void LoadAhead(
        AssetsAhead ahead,
        CharaMakeInfo info,
        CharaMakeParameter parameter,
        bool faceBase = true,
        bool bodyBase = true
    )
    {
        int Value(CharaMakeParameter.PARAMETER entry) => parameter.GetParameter(entry);
        string Key(CharaMakeInfo.CATEGORY category, CharaMakeParameter.PARAMETER entry) =>
            info.GetAssetKey(category, Value(entry));
        void Ahead<T>(Func<string> key)
            where T : Asset
        {
            try
            {
                ahead.Add<T>(key());
            }
            catch (ArgumentOutOfRangeException)
            {
                // A category without choices: its step reports it.
            }
        }
        Ahead<TextAsset>(() => Key(CharaMakeInfo.CATEGORY.CONTOUR, CharaMakeParameter.PARAMETER.CONTOUR));
        Ahead<TextAsset>(() => Key(CharaMakeInfo.CATEGORY.NOSE, CharaMakeParameter.PARAMETER.NOSE));
        Ahead<TextAsset>(() => Key(CharaMakeInfo.CATEGORY.MOUTH, CharaMakeParameter.PARAMETER.MOUTH));
        Ahead<Eye>(() => Key(CharaMakeInfo.CATEGORY.EYE, CharaMakeParameter.PARAMETER.EYE));
        Ahead<Texture2D>(() => Key(CharaMakeInfo.CATEGORY.MUSCLE, CharaMakeParameter.PARAMETER.MUSCLE));
        if (faceBase)
            Ahead<Texture2D>(static () => CharaCustomResources.FaceBaseTexture);
        if (bodyBase)
            Ahead<Texture2D>(static () => CharaCustomResources.BodyBaseTexture);
        Ahead<SkinColor>(() => Key(CharaMakeInfo.CATEGORY.SKIN, CharaMakeParameter.PARAMETER.SKIN));
        Ahead<Texture2D>(() =>
            Key(CharaMakeInfo.CATEGORY.PUPIL_SHAPE, CharaMakeParameter.PARAMETER.PUPIL_SHAPE)
            + Key(CharaMakeInfo.CATEGORY.PUPIL_COLOR, CharaMakeParameter.PARAMETER.PUPIL_COLOR)
        );
        Ahead<Texture2D>(() => Key(CharaMakeInfo.CATEGORY.EYEBROW_SHAPE, CharaMakeParameter.PARAMETER.EYEBROW_SHAPE));
        if (Value(CharaMakeParameter.PARAMETER.BEARD) != 0)
            Ahead<Texture2D>(() => Key(CharaMakeInfo.CATEGORY.BEARD, CharaMakeParameter.PARAMETER.BEARD));
        if (Value(CharaMakeParameter.PARAMETER.LIP) != 0)
            Ahead<Texture2D>(() => Key(CharaMakeInfo.CATEGORY.LIP, CharaMakeParameter.PARAMETER.LIP));
        if (Value(CharaMakeParameter.PARAMETER.MOLE) != 0)
            Ahead<Texture2D>(() => Key(CharaMakeInfo.CATEGORY.MOLE, CharaMakeParameter.PARAMETER.MOLE));
        Ahead<FaceFeature>(() => Key(CharaMakeInfo.CATEGORY.FEATURE, CharaMakeParameter.PARAMETER.FEATURE));
    }

    private async Task ApplySteps(CharaMakeParameter parameter)
    {
        int Value(CharaMakeParameter.PARAMETER entry) => parameter.GetParameter(entry);
        await ChangeContourBlendShape(Value(CharaMakeParameter.PARAMETER.CONTOUR));
        await ChangeNoseBlendShape(Value(CharaMakeParameter.PARAMETER.NOSE));
        await ChangeMouthBlendShape(Value(CharaMakeParameter.PARAMETER.MOUTH));
        await ChangeEye(Value(CharaMakeParameter.PARAMETER.EYE));
        await ChangeMuscle(Value(CharaMakeParameter.PARAMETER.MUSCLE));
        await ChangeFaceSkin(Value(CharaMakeParameter.PARAMETER.SKIN));
        await ChangeBodySkin(Value(CharaMakeParameter.PARAMETER.SKIN));
        await ChangePupilTexture(
            Value(CharaMakeParameter.PARAMETER.PUPIL_SHAPE),
            Value(CharaMakeParameter.PARAMETER.PUPIL_COLOR)
        );
        await ChangeEyebrowTexture(
            Value(CharaMakeParameter.PARAMETER.EYEBROW_SHAPE),
            Value(CharaMakeParameter.PARAMETER.EYEBROW_COLOR)
        );
        await ChangeBeardTexture(Value(CharaMakeParameter.PARAMETER.BEARD));
        await ChangeLipTexture(Value(CharaMakeParameter.PARAMETER.LIP));
        await ChangeMoleTexture(Value(CharaMakeParameter.PARAMETER.MOLE));
        await ChangeFaceFeature(Value(CharaMakeParameter.PARAMETER.FEATURE));
        CombineAllTextures();
    }

    /// <summary>Body types are not applied yet: completes at once.</summary>
    public Task ChangeBody_All(int id) => Task.CompletedTask;

    public void CombineFaceTexture() => faceTexCombiner.Combine();

    public void CombineEyeTexture() => eyeTexCombiner.Combine();

    /// <summary>
    /// While he is being made each choice recombines a texture from all its layers, so they stay on the graphics
    /// device. Otherwise they go once combined: the face's skin alone is 4 MB there.
    /// </summary>
    public bool KeepsLayersUploaded { get; set; }

    /// <summary>Face, then eyes. The body recombines only with a skin change.</summary>
    public void CombineAllTextures()
    {
        CombineFaceTexture();
        CombineEyeTexture();
        if (KeepsLayersUploaded)
            return;
        faceTexCombiner.ReleaseLayerUploads();
        eyeTexCombiner.ReleaseLayerUploads();
    }

    /// <summary>
    /// Releases the three outputs and everything loaded for the layers and materials, and takes them off the
    /// materials. The character's renderers may go before or after.
    /// </summary>
    public void OnDestroy()
    {
        faceMaterial?.MainTexture = null;
        eyeMaterial?.MainTexture = null;
        if (bodyMaterial is not null)
        {
            bodyMaterial.MainTexture = null;
            bodyMaterial.SetTexture(BumpMap, null);
        }
        faceMaterial?.SetTexture(BumpMap, null);
        faceTexCombiner.Release();
        eyeTexCombiner.Release();
        bodyTexCombiner.Release();
        Release(ref muscleTexture);
        Release(ref skinColorData);
        Release(ref faceFeatureData);
        Release(ref eyeData);
        Release(ref faceSkinColorData);
        Release(ref pupilTexture);
        Release(ref bodyLayerTextures[(int)BODY_LAYER.BASE]);
        foreach (var layer in KeyedFaceLayers)
            ReleaseFaceLayerAASTexture(layer);
        wrinkleTexture = null;
        Array.Clear(faceLayerTextures);
        Array.Clear(bodyLayerTextures);
    }

    private static TextureLayer[] Layers(IReadOnlyList<TEX_LAYER_TYPE> passes) =>
        [.. passes.Select(static pass => new TextureLayer(null, (int)pass))];

    /// <summary>Loads through the asset controller; a failed load shows the error dialog and gives null.</summary>
    private static Task<T?> Load<T>(string key)
        where T : Asset => CustomAssetLoad.Load<T>(key);

    private static void Release<T>(ref T? asset)
        where T : Asset
    {
        if (asset is not null)
            AASController.ReleaseAsset(asset);
        asset = null;
    }

    /// <summary>
    /// Gives back an asset once its replacement is in place. Loading first keeps a choice made again loaded
    /// throughout, since the asset system counts the two loads of one key.
    /// </summary>
    private static void ReleaseReplaced<T>(T? old)
        where T : Asset
    {
        if (old is not null)
            AASController.ReleaseAsset(old);
    }
}
