using VRMorvane.Data;

namespace VRMorvane.Tests.Robustness.Leaks;

/// <summary>What the game holds at one moment: the platform's read-out and the keys the asset loader remembers.</summary>
internal sealed record Holdings(LiveCounts Live, int LoadedKeys, IReadOnlyList<string> Assets)
{
    /// <summary>Read on the game's thread, memory after a full collection.</summary>
    public static Holdings Take() =>
        new(
            LiveCounts.Now(collect: true),
            AASController.LoadedKeys.Count,
            GameLoop.Current.Require<AssetSystem>().Held()
        );

    /// <summary>The assets held now and not before, or held with more references, for a report of what grew.</summary>
    public IEnumerable<string> HeldSince(Holdings before) => Assets.Except(before.Assets);

    /// <summary>Each quantity that has to stay level, by name, with how much it may rise a round by chance.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Holdings, double> Read, double Slack)> Measures =
    [
        ("objects", static h => h.Live.Objects, 0.5),
        ("assets", static h => h.Live.Assets, 0.25),
        ("asset references", static h => h.Live.AssetReferences, 0.25),
        // The loader remembers each key once, for the cache clear: it rises when a round first loads something his
        // home motions chose by chance, and stops at what the content has.
        ("loader keys", static h => h.LoadedKeys, 1),
        ("GPU objects", static h => h.Live.GpuObjects, 0.5),
        ("shader programs", static h => h.Live.ShaderPrograms, 0.25),
        ("Skia KB", static h => h.Live.SkiaBytes / 1024.0, 256),
        ("tweens", static h => h.Live.Tweens, 0.25),
        ("routines", static h => h.Live.Routines, 0.25),
        ("subscriptions", static h => h.Live.Subscriptions, 0.5),
        ("voices", static h => h.Live.Voices, 0.25),
        ("managed MB", static h => h.Live.ManagedBytes / (1024.0 * 1024.0), 0.5),
    ];

    public string Row() => string.Join(" ", Measures.Select(m => $"{m.Read(this), 9:0.#}"));

    public static string Header() => string.Join(" ", Measures.Select(static m => $"{Short(m.Name), 9}"));

    private static string Short(string name) => name.Length <= 9 ? name : name[..9];
}
