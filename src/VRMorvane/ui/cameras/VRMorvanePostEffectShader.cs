namespace VRMorvane.UI;

/// <summary>The post effect's nine passes, one fragment file each, all built on one shared file.</summary>
internal static class VRMorvanePostEffectShader
{
    public static void Register() =>
        Shader.AddImageEffect(
            VRMorvanePostEffect.ShaderName,
            typeof(VRMorvanePostEffectShader).Assembly,
            "PostEffect.Prefilter.frag.glsl",
            "PostEffect.PrefilterAntiFlicker.frag.glsl",
            "PostEffect.FirstDown.frag.glsl",
            "PostEffect.FirstDownAntiFlicker.frag.glsl",
            "PostEffect.Down.frag.glsl",
            "PostEffect.Up.frag.glsl",
            "PostEffect.UpWide.frag.glsl",
            "PostEffect.Final.frag.glsl",
            "PostEffect.FinalWide.frag.glsl"
        );
}
