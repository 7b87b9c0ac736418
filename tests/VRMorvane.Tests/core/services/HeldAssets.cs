using VRMorvane.UI;

namespace VRMorvane.Tests.Core.Services;

/// <summary>
/// An asset source whose loads finish when the test says so, or at once when it holds the key in <see cref="Ready"/>,
/// and which counts what is still held. An unknown key gives null.
/// </summary>
internal sealed class HeldAssets : IAssetSource
{
    private readonly Dictionary<string, Queue<TaskCompletionSource<object?>>> _pending = [];

    public Dictionary<string, Func<object>> Ready { get; } = [];

    public Dictionary<object, int> Held { get; } = new(ReferenceEqualityComparer.Instance);

    public List<string> Loads { get; } = [];

    public int HeldCount => Held.Values.Sum();

    public static HeldAssets Provide(GameLoop loop) => (HeldAssets)loop.Provide<IAssetSource>(new HeldAssets());

    public static AudioClip Clip(string name) => AudioClip.Create(name, new float[4800], 1, 48000);

    public async Task<T?> LoadAssetAsync<T>(string key)
        where T : class
    {
        Loads.Add(key);
        object? asset;
        if (Ready.TryGetValue(key, out var make))
            asset = make();
        else
        {
            var waiting = new TaskCompletionSource<object?>();
            if (!_pending.TryGetValue(key, out var queue))
                _pending[key] = queue = new();
            queue.Enqueue(waiting);
            asset = await waiting.Task;
        }
        if (asset is not T typed)
            return null;
        Held[typed] = Held.GetValueOrDefault(typed) + 1;
        return typed;
    }

    /// <summary>Finishes the oldest load of the key with a fresh asset, or with none.</summary>
    public void Finish(string key, object? asset) => _pending[key].Dequeue().SetResult(asset);

    public void ReleaseAssets(IReadOnlyList<object?> assets)
    {
        foreach (var asset in assets)
        {
            Assert.NotNull(asset);
            Assert.True(Held.GetValueOrDefault(asset) > 0, $"{asset} was released more often than loaded.");
            if (--Held[asset] == 0)
                Held.Remove(asset);
        }
    }
}
