namespace VRMorvane.Chara;

/// <summary>
/// A skin tone: shift pictures for face and body, and how strongly they shift. Face and body use the same grey, so
/// the neck matches. Owns its pictures.
/// </summary>
public sealed class SkinColor : Asset
{
    public const string TypeName = nameof(SkinColor);

    public Texture2D? faceShiftTex;
    public Texture2D? bodyShiftTex;
    public float rate;

    /// <summary>The tint of the shift layers: the grey (rate, rate, rate), opaque.</summary>
    public Color ShiftColor => new(rate, rate, rate, 1);

    /// <inheritdoc cref="Eye.FromBytes"/>
    public static SkinColor FromBytes(byte[] bytes, string key) =>
        RecordArchive.Read(
            bytes,
            key,
            static archive => new SkinColor
            {
                rate = archive.Number(nameof(rate)),
                faceShiftTex = archive.Texture(nameof(faceShiftTex)),
                bodyShiftTex = archive.Texture(nameof(bodyShiftTex)),
            }
        );

    protected override void Free()
    {
        faceShiftTex?.Dispose();
        bodyShiftTex?.Dispose();
    }
}
