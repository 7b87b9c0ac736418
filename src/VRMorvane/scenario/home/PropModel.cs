using VRMorvane.Data;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// Puts a model from the catalogue under its object once the object is first made, and gives the model back when the
/// object is destroyed. Templates are built at once; their models arrive a few frames later.
/// </summary>
public sealed class PropModel : Component
{
    public string modelKey = "";

    [NotCopied]
    private ModelAsset? _model;

    public SceneObject? Instance { get; private set; }

    /// <summary>Whether the model has arrived and stands under the object.</summary>
    public bool IsLoaded => Instance.IsAlive();

    protected override void OnCreated() => Load().Forget();

    protected override void OnDestroyed()
    {
        if (_model is not null)
            AASController.ReleaseAsset(_model);
        _model = null;
    }

    private async Task Load()
    {
        var model = await AASController.LoadAsset<ModelAsset>(modelKey);
        if (model is null)
            return;
        if (IsDestroyed)
        {
            AASController.ReleaseAsset(model);
            return;
        }
        _model = model;
        Instance = model.Instantiate(Transform);
    }
}
