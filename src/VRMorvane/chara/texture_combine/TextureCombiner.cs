namespace Qem.TextureCombine;

/// <summary>
/// Builds one texture on the GPU from a stack of layers. With the mixing shader, a base and up to eight layers are drawn
/// in one full-screen pass straight into the output; each pass at the face's size cost as much as the whole stack does
/// in one, and needed a temporary target as large. A longer stack, or another shader, is drawn one pass a layer,
/// ping-ponging between the output and one temporary target, chosen so that the last layer lands in the output. The
/// combiner owns its output, not the layers' pictures.
/// </summary>
public sealed class TextureCombiner
{
    public static readonly string sp_MainTex = "_MainTex";
    public static readonly string sp_BlendTex = "_BlendTex";
    public static readonly string sp_BlendColor = "_BlendColor";

    // The layer's placement, as the shader reads it: scale in xy, offset in zw.
    private const string sp_BlendTexST = "_BlendTex_ST";
    private const string sp_BlendTexOn = "_BlendTexOn";

    /// <summary>The mixing shader's one-pass form, and the most layers above the base it takes.</summary>
    private const string StackShader = "Custom/Texture/MixTextureStack";
    private const int StackedLayers = 8;

    private readonly Shader shader;
    private readonly Shader? stackShader;
    private readonly int width;
    private readonly int height;
    private TextureLayer[]? layers;
    private RenderTexture? rendTex;

    // The marks that layers paint, each cut from its picture with where it lies there, for as long as a layer shows it.
    private readonly Dictionary<Texture2D, Mark> marks = [];

    public TextureCombiner(Shader shader, int width, int height)
    {
        (this.shader, this.width, this.height) = (shader, width, height);
        stackShader = shader.Name == "Custom/Texture/MixTexture" ? Shader.Find(StackShader) : null;
        // The output is worn by a model and mostly seen far smaller than its size, so it keeps smaller levels.
        rendTex = NewTarget("combined");
        rendTex.Filter = FilterMode.Trilinear;
    }

    /// <summary>The output; null once released.</summary>
    public RenderTexture? Texture => rendTex;

    public int Width => width;
    public int Height => height;

    public void SetLayrs(TextureLayer[] layers) => this.layers = layers;

    public void SetLayer(int id, TextureLayer layer) => Layers[id] = layer;

    public void SetLayerTexture(int id, GpuTexture? texture, Color color)
    {
        Layers[id].texture = texture;
        Layers[id].color = color;
    }

    public void SetLayerShaderPass(int id, int shaderPass) => Layers[id].shaderPass = shaderPass;

    /// <summary>Draws the stack into the output; an empty stack leaves it as it was. Throws before layers are set.</summary>
    public void Combine()
    {
        var stack = layers ?? throw new NullReferenceException("The combiner has no layers.");
        var output = rendTex ?? throw new ObjectDisposedException(nameof(TextureCombiner));
        if (stack.Length == 0)
            return;
        ForgetMarks(stack);
        // A layer above the base with no picture leaves the stack as it was, so it is not drawn: a whole-texture pass
        // saved for each of the face's empty layers.
        var drawn = new List<TextureLayer>(stack.Length) { stack[0] };
        for (var i = 1; i < stack.Length; i++)
        {
            if (stack[i].texture is not null)
                drawn.Add(stack[i]);
        }
        if (stackShader is not null && drawn.Count <= StackedLayers + 1)
        {
            DrawStack(output, drawn);
            return;
        }
        using var temporary = NewTarget("combine temporary");
        // The stack is read at its own size, pixel for pixel, so it needs no filtering on the way.
        var shown = output.Filter;
        (output.Filter, temporary.Filter) = (FilterMode.Point, FilterMode.Point);
        var (a, b) = drawn.Count % 2 == 1 ? (output, temporary) : (temporary, output);
        Draw(a, null, drawn[0], clear: true);
        for (var i = 1; i < drawn.Count; i++)
        {
            var layer = drawn[i];
            layer.texture!.Wrap = WrapMode.Clamp;
            if (i % 2 == 0)
                Draw(a, b, layer, clear: false);
            else
                Draw(b, a, layer, clear: false);
        }
        output.Filter = shown;
    }

    /// <summary>
    /// Lets the layers' pictures go from the graphics device once they are combined: only the output is drawn. A later
    /// combine uploads them again from their files.
    /// </summary>
    public void ReleaseLayerUploads()
    {
        foreach (var layer in Layers)
            (layer.texture as Texture2D)?.ReleaseUpload();
    }

    public void ExportPNG(string file) => Export(file, static picture => picture.EncodeToPNG());

    public void ExportTGA(string file) => Export(file, static picture => picture.EncodeToTGA());

    /// <summary>Frees the output once; later calls do nothing.</summary>
    public void Release()
    {
        rendTex?.Dispose();
        rendTex = null;
        ForgetMarks([]);
    }

    private TextureLayer[] Layers => layers ?? throw new NullReferenceException("The combiner has no layers.");

    private RenderTexture NewTarget(string name) => new(width, height, depth: false, name: name);

    /// <summary>The base draws its own picture over black; a blend reads the stack so far as the main texture.</summary>
    private void Draw(RenderTexture target, RenderTexture? source, TextureLayer layer, bool clear)
    {
        var material = new Material(shader);
        if (source is null)
            material.SetTexture(sp_MainTex, layer.texture);
        else
        {
            var (picture, placement) = Placed(layer);
            material.SetTexture(sp_MainTex, source);
            material.SetTexture(sp_BlendTex, picture);
            material.SetFloat(sp_BlendTexOn, layer.texture is null ? 0 : 1);
            material.SetVector(sp_BlendTexST, placement);
            material.SetColor(sp_BlendColor, layer.color);
        }
        Graphics.Blit(target, material, layer.shaderPass, clear ? Color.Black : null);
        material.Dispose();
    }

    /// <summary>
    /// The picture a layer is drawn from and where the output finds it there. A layer that paints a small mark on a
    /// large, otherwise transparent picture draws from the mark alone, placed where it lay: the same pixels, without
    /// the whole picture on the graphics device. A picture with smaller levels is drawn whole, as those differ.
    /// </summary>
    private (GpuTexture? Picture, Vector4 Placement) Placed(TextureLayer layer)
    {
        var whole = new Vector4(layer.scale, layer.offset.X, layer.offset.Y);
        if (layer.texture is not Texture2D { Filter: not FilterMode.Trilinear } picture)
            return (layer.texture, whole);
        if (!marks.TryGetValue(picture, out var mark) || mark.Version != picture.Version)
        {
            mark.Picture?.Dispose();
            var part = picture.TrimTransparent(out var area);
            part?.Wrap = WrapMode.Clamp;
            marks[picture] = mark = new Mark(part, area, picture.Version);
        }
        if (mark.Picture is null)
            return (picture, whole);
        // Layer coordinates are output coordinates times the scale plus the offset; the mark's are the layer's less
        // its corner, over its size, all in parts of the whole picture.
        var corner = new Vector2(mark.Area.X / (float)picture.Width, mark.Area.Y / (float)picture.Height);
        var size = new Vector2(mark.Area.Width / (float)picture.Width, mark.Area.Height / (float)picture.Height);
        var scale = layer.scale / size;
        var offset = (layer.offset - corner) / size;
        return (mark.Picture, new Vector4(scale, offset.X, offset.Y));
    }

    /// <summary>Frees the marks of pictures that no layer of <paramref name="stack"/> shows any more.</summary>
    private void ForgetMarks(TextureLayer[] stack)
    {
        foreach (var picture in marks.Keys.ToArray())
        {
            if (stack.Any(layer => layer.texture == picture))
                continue;
            marks[picture].Picture?.Dispose();
            marks.Remove(picture);
        }
    }

    private record struct Mark(Texture2D? Picture, (int X, int Y, int Width, int Height) Area, int Version);

    /// <summary>The base and every drawn layer in one pass, as <see cref="Draw"/> lays them one after another.</summary>
    private void DrawStack(RenderTexture output, List<TextureLayer> drawn)
    {
        var material = new Material(stackShader!);
        material.SetTexture("_Layer0", drawn[0].texture);
        for (var i = 1; i < drawn.Count; i++)
        {
            var layer = drawn[i];
            layer.texture!.Wrap = WrapMode.Clamp;
            var (picture, placement) = Placed(layer);
            material.SetTexture($"_Layer{i}", picture);
            material.SetVector($"_Layer{i}_ST", placement);
            material.SetColor($"_Layer{i}_Color", layer.color);
            // Pass 0 would only copy what lies beneath, as the base's pass does.
            material.SetFloat($"_Layer{i}_Pass", layer.shaderPass);
        }
        Graphics.Blit(output, material, 0, Color.Black);
        material.Dispose();
    }

    private void Export(string file, Func<Texture2D, byte[]> encode)
    {
        var output = rendTex ?? throw new ObjectDisposedException(nameof(TextureCombiner));
        using var picture = output.ReadTexture2D(output.Name);
        File.WriteAllBytes(file, encode(picture));
    }
}
