namespace VRMorvane.VR;

/// <summary>A written sky as a material on the sky shader.</summary>
public static class VRSkyMaterial
{
    public const string ShaderName = "Sky";

    public static Material Create(VRSkyColors sky)
    {
        var material = new Material(ShaderName, sky.Key);
        material.SetColor("_TopColor", sky.Top);
        material.SetColor("_HorizonColor", sky.Horizon);
        material.SetColor("_BottomColor", sky.Bottom);
        return material;
    }
}
