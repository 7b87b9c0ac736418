using VRMorvane.Data;

namespace VRMorvane.Scenes;

/// <summary>
/// A place model a background scene brings in from the content when it starts and gives back with it, with the
/// ambient light the place was made for.
/// </summary>
public abstract class PlaceBackdrop : Component
{
    private readonly string _modelKey;
    private readonly Color _ambient;
    private readonly bool _givesAmbientBack;

    [NotCopied]
    private ModelAsset? _model;

    [NotCopied]
    private Color? _ambientBefore;

    /// <param name="givesAmbientBack">Whether the ambient goes back to what it was once the place is gone.</param>
    protected PlaceBackdrop(string modelKey, Color ambient, bool givesAmbientBack)
    {
        _modelKey = modelKey;
        _ambient = ambient;
        _givesAmbientBack = givesAmbientBack;
    }

    /// <summary>True once the place stands, or its load has failed.</summary>
    public bool IsReady { get; private set; }

    protected override void OnStarted() => Load().Forget();

    protected override void OnDestroyed()
    {
        if (_model is not null)
            AASController.ReleaseAsset(_model);
        _model = null;
        // The ambient is the whole game's: the next scene finds it as it was before the place.
        if (_ambientBefore is { } ambient)
            Lighting.AmbientColor = ambient;
        _ambientBefore = null;
    }

    private async Task Load()
    {
        try
        {
            _model = await AASController.LoadAsset<ModelAsset>(_modelKey);
            if (IsDestroyed)
            {
                OnDestroyed();
                return;
            }
            // A place's shade and its shadows are baked into it: only the people in it cast at run time, which
            // also keeps the shadow map fitted to them.
            if (_model?.Instantiate(Transform) is { } place)
                foreach (var renderer in place.GetAllInChildren<Renderer>(includeInactive: true))
                    renderer.CastShadows = false;
            if (_givesAmbientBack)
                _ambientBefore = Lighting.AmbientColor;
            Lighting.AmbientColor = _ambient;
        }
        finally
        {
            IsReady = true;
        }
    }
}
