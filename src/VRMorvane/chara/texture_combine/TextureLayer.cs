namespace Qem.TextureCombine;

/// <summary>One layer of a combined texture: a picture, where it lies, its tint and the shader pass that draws it.</summary>
public sealed class TextureLayer
{
    public TextureLayer() { }

    public TextureLayer(GpuTexture? texture, int shaderPass)
    {
        this.texture = texture;
        this.shaderPass = shaderPass;
    }

    public GpuTexture? texture { get; set; }

    /// <summary>Layer coordinate = output coordinate × scale + offset.</summary>
    public Vector2 scale { get; set; } = Vector2.One;

    public Vector2 offset { get; set; } = Vector2.Zero;

    public Color color { get; set; } = Color.White;

    public int shaderPass { get; set; }

    public void SetTexture(GpuTexture? texture) => this.texture = texture;
}
