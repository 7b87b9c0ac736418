using VRMorvane.Adv;
using VRMorvane.Data;

namespace VRMorvane.Content.Adv;

/// <summary>
/// The story stage's light set-ups: one template entry per key, naming the game's layout. Every background row's
/// light is among them, and the default the episode starts in.
/// </summary>
internal sealed class AdvLights : IContentGenerator
{
    public const string BundleName = "adv_lights";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var mood in AdvLightTemplates.Moods)
            bundle.Asset(mood.Key, ObjectTemplate.TypeName, Entry(mood.Key));
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No light makes the bundle {bundle.Name}.");
        foreach (var mood in AdvLightTemplates.Moods)
            bundle.AddText(Entry(mood.Key), AdvLightTemplates.LayoutName(mood.Key));
    }

    private static string Entry(string key) => $"light_{key.ToLowerInvariant()}.txt";
}
