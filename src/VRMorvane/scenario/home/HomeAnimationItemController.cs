using VRMorvane.Data;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// The props that go with his body animations: the stage item below him, played by its own animator, and the props a
/// script asks for by key. A prop is made on its key's first request, named by the key and afterwards only shown and
/// hidden; the props are given back when the main screen ends. Props keep the placement their templates give them.
/// </summary>
public sealed class HomeAnimationItemController
{
    public static readonly string ItemAnimationParentName = "ItemAnimationParent";

    /// <summary>How long the stage item's animator blends into a state, seconds.</summary>
    public const float ItemBlendSeconds = 0.01f;

    private readonly List<SceneObject> items;
    private readonly Transform? itemParent = null;
    private readonly Animator? itemAnimator;

    public HomeAnimationItemController(Transform morvaneTransform, Animator? animController)
    {
        items = [];
        itemAnimator = animController;
    }

    public IReadOnlyList<SceneObject> Items => items;

    public bool ExistsItem(string name) => items.Exists(item => item.IsAlive() && item.Name == name);

    /// <summary>Shows the key's prop, hiding the others, or makes it once; a key with no template fails.</summary>
    public async Task CreateItem(string key)
    {
        if (ExistsItem(key))
        {
            SetActiveItem(key);
            return;
        }
        var result = await AASController.Instantiate(key, itemParent, false);
        var instance =
            result?.Instance
            ?? throw new InvalidOperationException(
                $"The prop \"{key}\" could not be made: {result?.OperationException?.Message}"
            );
        instance.Name = key;
        itemAnimator?.Rebind();
        items.Add(instance);
    }

    /// <summary>Gives every prop back; the list keeps its entries, which then count as absent.</summary>
    public void ReleaseItems()
    {
        foreach (var item in items)
        {
            if (item.IsAlive())
                AASController.ReleaseInstance(item);
        }
    }

    public void Play(string stateName) => itemAnimator?.CrossFadeInFixedTime(stateName, ItemBlendSeconds);

    public void SetActiveItem(string itemName)
    {
        foreach (var item in items)
        {
            if (item.IsAlive())
                item.Active = item.Name == itemName;
        }
    }

    public void HideItem(string itemName)
    {
        foreach (var item in items)
        {
            if (item.IsAlive() && item.Name == itemName)
                item.Active = false;
        }
    }

    /// <summary>Shows or hides the stage item.</summary>
    public void SetActiveItem(bool isActive)
    {
        if (itemAnimator is { IsDestroyed: false })
            itemAnimator.Object.Active = isActive;
    }
}
