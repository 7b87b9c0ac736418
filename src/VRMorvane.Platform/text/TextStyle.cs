namespace VRMorvane.Platform;

/// <summary>How a piece of text looks and fits. Sizes and spacing are in layout units.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    /// <summary>The em size: the height a full-width character is drawn at.</summary>
    public float Size { get; init; } = 36;
    public Color Color { get; init; } = Color.Black;
    public bool Bold { get; init; }
    public TextAlignment Alignment { get; init; }
    public TextVerticalAlignment VerticalAlignment { get; init; }

    /// <summary>Scales the distance between baselines; 1 is the font's own.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Added after every character but the last on a line.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>Whether &lt;size&gt;, &lt;color&gt; and &lt;b&gt; tags are read rather than shown.</summary>
    public bool RichText { get; init; } = true;
    public bool Wrap { get; init; } = true;
    public TextOverflow Overflow { get; init; }
}
