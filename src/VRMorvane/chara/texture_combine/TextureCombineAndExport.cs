namespace Qem.TextureCombine;

/// <summary>
/// A scene component that combines a list of pictures once it starts, shows the result in an image and can write it
/// to a file: for trying layer stacks and exporting them while authoring.
/// </summary>
public sealed class TextureCombineAndExport : Component
{
    public Shader? shader;
    public int width = 1024;
    public int height = 1024;
    public LayerSetting[] layerSettings = [];
    public RawImage? rawImageUI;

    [NotCopied]
    private TextureCombiner? texCombiner;

    /// <summary>The combiner; null before the component starts.</summary>
    public TextureCombiner? Combiner => texCombiner;

    public void Combine()
    {
        if (texCombiner is null)
            return;
        texCombiner.SetLayrs([
            .. layerSettings.Select(static setting => new TextureLayer(setting.texture, setting.shaderPass)
            {
                color = setting.color,
            }),
        ]);
        texCombiner.Combine();
        if (rawImageUI is not null)
            rawImageUI.Picture = texCombiner.Texture?.AsImage();
    }

    public void ExportPNG(string path) => texCombiner?.ExportPNG(path);

    public void ExportTGA(string path) => texCombiner?.ExportTGA(path);

    protected override void OnStarted()
    {
        if (shader is null)
            return;
        texCombiner = new TextureCombiner(shader, width, height);
        Combine();
    }

    protected override void OnDestroyed()
    {
        texCombiner?.Release();
        texCombiner = null;
    }

    /// <summary>One layer as set up: its picture, tint and pass.</summary>
    public sealed class LayerSetting
    {
        public GpuTexture? texture;
        public Color color = Color.White;
        public int shaderPass;
    }
}
