using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// Fills a capture scene with its items: every model of the given item categories, once per asset key in table
/// order, placed hidden under the capture's root and named by its key, which names its picture. With a skeleton,
/// each item's meshes follow its bones. The models go back when the scene ends.
/// </summary>
public sealed class CaptureStock : Component
{
    public EquipmentResources.MASTER_CATEGORY[] categories = [];
    public ThumbnailCapture_Childs? capture;

    /// <summary>The figure whose bones the items follow, by bone name; none leaves them standing on their own.</summary>
    public CaptureStand? stand;

    [NotCopied]
    private readonly List<ModelAsset> _models = [];

    [NotCopied]
    private readonly TaskCompletionSource _ready = new();

    /// <summary>Done once every item is in place.</summary>
    public Task Ready => _ready.Task;

    /// <summary>The asset keys of the items, in the order their pictures are taken.</summary>
    public static List<string> Keys(IEnumerable<EquipmentResources.MASTER_CATEGORY> categories)
    {
        var wanted = categories.Select(static category => (int)category).ToHashSet();
        return
        [
            .. (EquipmentResources.GetItemMasterDatas() ?? [])
                .Where(row => wanted.Contains(row.category) && row.asset_path.Length > 0)
                .Select(static row => row.asset_path)
                .Distinct(),
        ];
    }

    protected override void OnStarted() => Fill().Forget();

    protected override void OnDestroyed()
    {
        foreach (var model in _models)
            AASController.ReleaseAsset(model);
        _models.Clear();
    }

    private async Task Fill()
    {
        try
        {
            await Core.Conductor.WaitForInitializationAsync(DestroyToken);
            if (stand is not null)
                await stand.Ready;
            var boneRoot = stand?.Mannequin?.rootBone;
            var root = capture?.Root ?? throw new InvalidOperationException("The stock has no capture root.");
            var keys = Keys(categories);
            var loads = keys.Select(static key => AASController.LoadAsset<ModelAsset>(key)).ToList();
            await Task.WhenAll(loads);
            for (var i = 0; i < keys.Count; i++)
            {
                if (await loads[i] is not { } model)
                    continue;
                _models.Add(model);
                if (model.Instantiate(root.Transform) is not { } item)
                    continue;
                item.Name = keys[i];
                if (boneRoot is not null)
                    SkinWeightChanger.ChangeSkinWeight(boneRoot, item.Transform, true);
                item.Active = false;
                capture!.objs.Add(item);
            }
        }
        finally
        {
            _ready.TrySetResult();
        }
    }
}
