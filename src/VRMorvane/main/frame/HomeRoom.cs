using VRMorvane.Data;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// His flat, brought in from the content when the room scene starts and given back with it. The light is set to the
/// mood the room was made for.
/// </summary>
public sealed class HomeRoom : Component
{
    public const string ModelKey = "room_living";

    public static readonly Color Ambient = new(0.74f, 0.72f, 0.74f);

    [NotCopied]
    private ModelAsset? _model;

    /// <summary>True once the room stands, or its load has failed.</summary>
    public bool IsReady { get; private set; }

    protected override void OnStarted() => Load().Forget();

    protected override void OnDestroyed()
    {
        if (_model is not null)
            AASController.ReleaseAsset(_model);
        _model = null;
    }

    private async Task Load()
    {
        try
        {
            _model = await AASController.LoadAsset<ModelAsset>(ModelKey);
            if (IsDestroyed)
            {
                OnDestroyed();
                return;
            }
            _model?.Instantiate(Transform);
            Lighting.AmbientColor = Ambient;
        }
        finally
        {
            IsReady = true;
        }
    }
}
