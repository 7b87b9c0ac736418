namespace VRMorvane.Chara;

/// <summary>Turns a customisation record into the boyfriend's looks. Placeholder: filled in with the applier.</summary>
public sealed class CharaCustom
{
    public enum EYE_LAYER
    {
        PUPIL = 0,
        CONTACTLENSE = 1,
        NUM = 2,
    }

    public CharaCustom(
        CharaMakeInfo charaMakeInfo,
        SceneObject faceRoot,
        SceneObject bodyRoot,
        Renderer faceSkin,
        Renderer eyeRenderer,
        Material? bodyMaterial
    ) => throw new NotImplementedException();

    public Task ApplyParameter(CharaMakeParameter parameter) => throw new NotImplementedException();

    public void SetEyeLayerTexture(EYE_LAYER layerType, GpuTexture? texture, bool combine) =>
        throw new NotImplementedException();

    public void OnDestroy() => throw new NotImplementedException();
}
