namespace Tavo.UI.Blur;

/// <summary>The blur's two inputs: how far it smears ("_Blur") and the screen's scale ("_Add"), which also lifts it a little.</summary>
public sealed class BlurMaterial
{
    public const string ShaderName = "Hidden/Tavo/UI/Blur";

    public float Blur { get; set; }
    public float Add { get; set; }
}
