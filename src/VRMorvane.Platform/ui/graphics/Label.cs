using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Text in a rectangle, by the text engine: rich text, Japanese line breaking, a preferred size for layouts, a count
/// of characters shown (for a typewriter), and colours per character. It is laid out again only when its text,
/// style, colour or rectangle changes.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    /// <summary>The visible-character count that shows everything.</summary>
    public const int Unlimited = int.MaxValue;

    [NotCopied]
    private TextLayout? _layout;

    private string _text = "";
    private TextStyle _style = TextStyle.Default;

    public Label() => Color = Color.Black;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            _text = value ?? "";
            LayoutChanged();
        }
    }

    /// <summary>Everything but the colour, which is the graphic's <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => _style;
        set
        {
            if (_style == value)
                return;
            _style = value;
            LayoutChanged();
        }
    }

    public float FontSize
    {
        get => _style.Size;
        set => Style = _style with { Size = value };
    }

    public bool Bold
    {
        get => _style.Bold;
        set => Style = _style with { Bold = value };
    }

    public TextAlignment Alignment
    {
        get => _style.Alignment;
        set => Style = _style with { Alignment = value };
    }

    public TextVerticalAlignment VerticalAlignment
    {
        get => _style.VerticalAlignment;
        set => Style = _style with { VerticalAlignment = value };
    }

    /// <summary>How many characters are drawn, from the first. Reads back as set, even past the end.</summary>
    public int VisibleCharacters { get; set; } = Unlimited;

    /// <summary>When set, the colour of each character by its place in <see cref="TextLayout.Characters"/>; edit it in place.</summary>
    public Color[]? CharacterColors { get; set; }

    /// <summary>Moves the drawn text within the rectangle, in Skia's terms: a text field scrolls by it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The text as laid out in the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Transform is RectTransform rect ? rect.Size : Vector2.Zero;
            var style = _style with { Color = Color * Tint };
            var (width, height) = (Math.Max(0, size.X), Math.Max(0, size.Y));
            if (_layout is null || !_layout.Matches(_text, style, width, height))
                _layout = TextLayout.Build(_text, style, width, height);
            return _layout;
        }
    }

    public float PreferredWidth => MathF.Ceiling(Layout.PreferredWidth);
    public float PreferredHeight => MathF.Ceiling(Layout.PreferredHeight);

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_text.Length == 0 || VisibleCharacters <= 0)
            return;
        Layout.Draw(canvas, new SKPoint(Offset.X, Offset.Y), VisibleCharacters, CharacterColors, alpha);
    }

    protected internal override void OnRectResized() => LayoutChanged();
}
