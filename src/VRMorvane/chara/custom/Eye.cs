namespace VRMorvane.Chara;

/// <summary>An eye choice: its shape text and the eyelid and eyebag face layers (either may be absent). Owns them.</summary>
public sealed class Eye : Asset
{
    public const string TypeName = nameof(Eye);

    public TextAsset? shape;
    public Texture2D? eyelidTex;
    public Texture2D? eyebagTex;

    /// <summary>Reads a record archive; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Eye FromBytes(byte[] bytes, string key) =>
        RecordArchive.Read(
            bytes,
            key,
            static archive => new Eye
            {
                shape = archive.Text(nameof(shape)),
                eyelidTex = archive.Texture(nameof(eyelidTex)),
                eyebagTex = archive.Texture(nameof(eyebagTex)),
            }
        );

    protected override void Free()
    {
        shape?.Dispose();
        eyelidTex?.Dispose();
        eyebagTex?.Dispose();
    }
}
