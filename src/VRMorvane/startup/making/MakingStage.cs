namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The studio the boyfriend is made in, brought in from the content when the background scene starts and given back
/// with it. The studio's light is baked, so only the ambient its file was made for is set here, and given back after.
/// </summary>
public sealed class MakingStage() : PlaceBackdrop(ModelKey, Ambient, givesAmbientBack: true)
{
    public const string ModelKey = "stage_making";

    /// <summary>The ambient the studio was lit for.</summary>
    public static readonly Color Ambient = new(0.78f, 0.74f, 0.78f);
}
