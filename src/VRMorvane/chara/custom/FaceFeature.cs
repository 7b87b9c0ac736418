namespace VRMorvane.Chara;

/// <summary>A face feature: an overlay for the face texture and the face's normal map. Owns both.</summary>
public sealed class FaceFeature : Asset
{
    public const string TypeName = nameof(FaceFeature);

    public Texture2D? addFaceTex;
    public Texture2D? wrinkleTex;

    /// <inheritdoc cref="Eye.FromBytes"/>
    public static FaceFeature FromBytes(byte[] bytes, string key) =>
        RecordArchive.Read(
            bytes,
            key,
            static archive => new FaceFeature
            {
                addFaceTex = archive.Texture(nameof(addFaceTex)),
                wrinkleTex = archive.Texture(nameof(wrinkleTex)),
            }
        );

    protected override void Free()
    {
        addFaceTex?.Dispose();
        wrinkleTex?.Dispose();
    }
}
