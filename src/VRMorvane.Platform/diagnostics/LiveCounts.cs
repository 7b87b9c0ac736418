using R3;

namespace VRMorvane.Platform;

/// <summary>
/// What the running game holds now: objects in the world, assets and the references to them, GPU objects, tweens,
/// routines, subscriptions and voices, and managed memory. Two read-outs taken at the same place a while apart show
/// whether anything grows that should not; the debug console lists the latest.
/// </summary>
public readonly record struct LiveCounts(
    int Objects,
    int Assets,
    int AssetReferences,
    int GpuObjects,
    int ShaderPrograms,
    long SkiaBytes,
    int Tweens,
    int Routines,
    int Subscriptions,
    int Voices,
    long ManagedBytes
)
{
    /// <summary>
    /// Whether every subscription made from now on is tracked, so that <see cref="Subscriptions"/> counts those still
    /// alive. It holds for the whole process and costs a little on each subscription, so it is off unless asked for.
    /// </summary>
    public static bool TrackSubscriptions
    {
        get => ObservableTracker.EnableTracking;
        set => ObservableTracker.EnableTracking = value;
    }

    /// <summary>The counts of the loop on this thread; with <paramref name="collect"/>, memory after a full collection.</summary>
    public static LiveCounts Now(bool collect = false)
    {
        var loop = GameLoop.Current;
        var device = loop.Find<GraphicsDevice>() is { IsDisposed: false } found ? found : null;
        long skiaBytes = 0;
        device?.Skia?.GetResourceCacheUsage(out _, out skiaBytes);
        var subscriptions = -1;
        if (TrackSubscriptions)
        {
            subscriptions = 0;
            ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        }
        if (collect)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return new LiveCounts(
            World.Objects(includeInactive: true).Count(),
            loop.Find<AssetSystem>()?.LoadedCount ?? 0,
            loop.Find<AssetSystem>()?.HeldReferences ?? 0,
            device?.LiveObjects ?? 0,
            device?.Programs ?? 0,
            skiaBytes,
            loop.Find<TweenRunner>()?.Alive ?? 0,
            loop.Find<RunningRoutines>()?.Count ?? 0,
            subscriptions,
            loop.Find<AudioPlayback>()?.Voices ?? 0,
            GC.GetTotalMemory(forceFullCollection: collect)
        );
    }

    public override string ToString() =>
        $"objects {Objects}, assets {Assets} ({AssetReferences} references), GPU objects {GpuObjects}, "
        + $"programs {ShaderPrograms}, Skia {SkiaBytes / 1024} KB, tweens {Tweens}, routines {Routines}, "
        + $"subscriptions {(Subscriptions < 0 ? "untracked" : Subscriptions)}, voices {Voices}, "
        + $"managed {ManagedBytes / (1024 * 1024.0):0.0} MB";
}
