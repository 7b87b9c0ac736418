namespace VRMorvane.Chara;

/// <summary>The customisation catalogue. Placeholder: filled in with the catalogue.</summary>
public sealed class CharaMakeInfo
{
    public static CharaMakeInfo CreateFromMaster() => throw new NotImplementedException();
}
