using VRMorvane.Content;

namespace VRMorvane.Tests.Startup.FirstLoading;

/// <summary>
/// More data under the start-up label, as a newer content version would bring: a few megabytes in three bundles,
/// which arrive one after another, so that the gauge is seen to move.
/// </summary>
internal sealed class WelcomeGenerator : IContentGenerator
{
    public const int Parts = 3;
    public const int PartSize = 1024 * 1024;

    public void Declare(GeneratorPlan plan)
    {
        for (var part = 1; part <= Parts; part++)
        {
            plan.Bundle($"welcome{part}").Asset($"startup/welcome{part}", "BytesAsset", "welcome.bin");
            plan.Label("startup", $"startup/welcome{part}");
        }
    }

    public void Write(BundleWriter bundle)
    {
        // Noise, so that each bundle stays as large as it says.
        var bytes = new byte[PartSize];
        new Random(bundle.Name[^1]).NextBytes(bytes);
        bundle.Add("welcome.bin", bytes);
    }
}
