namespace VRMorvane.Content.Models;

/// <summary>
/// A skirt, described as its maker would: where its hem falls, how far it flares out from the hips to the hem, and
/// how many soft pleats run round it. The skirt kit cuts it from the body's hips, so it always sits on the waist.
/// </summary>
internal sealed record SkirtDesign
{
    /// <summary>The hem's height above the floor, in millimetres (the knee is at 500).</summary>
    public float Hem { get; init; } = 560;

    /// <summary>Millimetres the hem stands further out than the hips.</summary>
    public float Flare { get; init; } = 46;

    /// <summary>Pleats round the whole skirt, 0 for a plain one.</summary>
    public int Pleats { get; init; } = 16;

    /// <summary>How deep each pleat folds at the hem, in millimetres.</summary>
    public float PleatDepth { get; init; } = 5;
}
