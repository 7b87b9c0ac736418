namespace VRMorvane.Chara;

/// <summary>A body shape record. It has no fields yet and nothing loads it; the type keeps its catalogue name.</summary>
public sealed class BodyShape : Asset
{
    public const string TypeName = nameof(BodyShape);

    /// <inheritdoc cref="Eye.FromBytes"/>
    public static BodyShape FromBytes(byte[] bytes, string key) =>
        RecordArchive.Read(bytes, key, static _ => new BodyShape());
}
