namespace VRMorvane.Content.Models;

/// <summary>
/// What the wardrobe's kinds of wear share: every design in every colour written as two bundles, a binary glTF file
/// per item and a thumbnail of each, and the bare body the kits cut on.
/// </summary>
internal static class Wardrobe
{
    /// <summary>Every design in every colour, by its asset key.</summary>
    public static IEnumerable<(string Key, TDesign Design, TColour Colour)> Items<TDesign, TColour>(
        IEnumerable<TDesign> designs,
        Func<TDesign, IEnumerable<TColour>> colours,
        Func<TDesign, TColour, string> key
    ) => designs.SelectMany(d => colours(d).Select(colour => (key(d, colour), d, colour)));

    public static void Declare(
        GeneratorPlan plan,
        string bundleName,
        string thumbnailBundleName,
        IEnumerable<string> keys
    )
    {
        var bundle = plan.Bundle(bundleName);
        var thumbnails = plan.Bundle(thumbnailBundleName);
        foreach (var key in keys)
        {
            bundle.Asset(key, GarmentModels.AssetType, $"{key}.glb");
            thumbnails.Asset($"thumb_{key}", "Texture", $"thumb_{key}.png");
        }
    }

    /// <summary>Writes the items' models or their thumbnails, whichever bundle is asked for; <paramref name="noun"/> names the kind in the error.</summary>
    public static void Write<TDesign, TColour>(
        BundleWriter bundle,
        string bundleName,
        string thumbnailBundleName,
        string noun,
        IEnumerable<(string Key, TDesign Design, TColour Colour)> items,
        Func<string, TDesign, TColour, byte[]> model,
        Func<TDesign, TColour, byte[]> thumbnail
    )
    {
        if (bundle.Name == thumbnailBundleName)
        {
            foreach (var (key, design, colour) in items)
                bundle.Add($"thumb_{key}.png", thumbnail(design, colour));
            return;
        }
        if (bundle.Name != bundleName)
            throw new InvalidOperationException($"No {noun} makes the bundle {bundle.Name}.");
        foreach (var (key, design, colour) in items)
            bundle.Add($"{key}.glb", model(key, design, colour));
    }

    /// <summary>The given bare body, or a newly built one.</summary>
    public static BodyBuilder Body(BodyBuilder? body = null)
    {
        if (body is null)
        {
            body = new BodyBuilder();
            body.Build();
        }
        return body;
    }
}

/// <summary>Each design's marks, painted the first time they are asked for; safe to ask for from several threads.</summary>
internal sealed class DesignMarks<TDesign, TMarks>(Func<TDesign, TMarks> paint)
    where TDesign : notnull
{
    private readonly Dictionary<TDesign, TMarks> _marks = [];

    public TMarks Of(TDesign design)
    {
        lock (_marks)
        {
            if (!_marks.TryGetValue(design, out var marks))
                _marks[design] = marks = paint(design);
            return marks;
        }
    }
}
