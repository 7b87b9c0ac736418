using VRMorvane.Data;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The studio the boyfriend is made in, brought in from the content when the background scene starts and given back
/// with it. The studio's light is baked, so only the ambient its file was made for is set here.
/// </summary>
public sealed class MakingStage : Component
{
    public const string ModelKey = "stage_making";

    /// <summary>The ambient the studio was lit for.</summary>
    public static readonly Color Ambient = new(0.78f, 0.74f, 0.78f);

    [NotCopied]
    private ModelAsset? _model;

    [NotCopied]
    private Color? _ambientBefore;

    /// <summary>True once the studio stands, or its load has failed.</summary>
    public bool IsReady { get; private set; }

    protected override void OnStarted() => Load().Forget();

    protected override void OnDestroyed()
    {
        if (_model is not null)
            AASController.ReleaseAsset(_model);
        _model = null;
        // The ambient is the whole game's: the next scene finds it as it was before the studio.
        if (_ambientBefore is { } ambient)
            Lighting.AmbientColor = ambient;
        _ambientBefore = null;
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
            _ambientBefore = Lighting.AmbientColor;
            Lighting.AmbientColor = Ambient;
        }
        finally
        {
            IsReady = true;
        }
    }
}
