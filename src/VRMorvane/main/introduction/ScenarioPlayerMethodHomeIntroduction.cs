using VRMorvane.Scenario;

namespace VRMorvane.Scenes.Main.HomeIntroduction;

/// <summary>
/// What the morning scene's calls do: show and hide the share overlay over the dish, and the dish's soft focus and
/// glow, switched on and back to what the camera had.
/// </summary>
public sealed class ScenarioPlayerMethodHomeIntroduction : Component, IMethodInvokable
{
    public const string ShowShareCanvasName = "ShowShareCanvas";
    public const string HideShareCanvasName = "HideShareCanvas";
    public const string ChangeMealItemPostEffectSettingName = "ChangeMealItemPostEffectSetting";
    public const string ResetPostEffectSettingName = "ResetPostEffectSetting";

    public required SceneObject _shareCanvas { get; init; }
    public float targetFocusDistance { get; init; } = 0.66f;
    public float targetBloomIntensity { get; init; } = 3;

    [NotCopied]
    private Camera? ppv;

    [NotCopied]
    private float cacheFocusDistance;

    [NotCopied]
    private float cacheBloomIntensity;

    [NotCopied]
    private bool _changed;

    public SceneObject ShareCanvas => _shareCanvas;

    /// <summary>Whether the meal effect is on now.</summary>
    public bool IsMealEffectOn => _changed;

    public Task<int> InvokeMethodAsync(ICommandData command, CancellationToken cancellationToken)
    {
        switch (command.GetValue(0, ""))
        {
            case ShowShareCanvasName:
                ShowShareCanvas();
                break;
            case HideShareCanvasName:
                HideShareCanvas();
                break;
            case ChangeMealItemPostEffectSettingName:
                ChangeMealItemPostEffectSetting();
                break;
            case ResetPostEffectSettingName:
                ResetPostEffectSetting();
                break;
        }
        return Task.FromResult(command.Id + 1);
    }

    public void ShowShareCanvas() => _shareCanvas.Active = true;

    public void HideShareCanvas() => _shareCanvas.Active = false;

    /// <exception cref="InvalidOperationException">No camera with a depth of field and a bloom is loaded.</exception>
    public void ChangeMealItemPostEffectSetting()
    {
        ppv = World.Find<DepthOfField>()?.Object.Get<Camera>();
        var depthOfField =
            GetPostProcessSettings<DepthOfField>()
            ?? throw new InvalidOperationException("No depth of field is loaded for the meal.");
        var bloom =
            GetPostProcessSettings<Bloom>() ?? throw new InvalidOperationException("No bloom is loaded for the meal.");
        if (!_changed)
        {
            cacheFocusDistance = depthOfField.FocusDistance;
            cacheBloomIntensity = bloom.Intensity;
        }
        depthOfField.FocusDistance = targetFocusDistance;
        bloom.Intensity = targetBloomIntensity;
        _changed = true;
    }

    /// <summary>Back to the values before the meal; nothing when the effect is not on.</summary>
    public void ResetPostEffectSetting()
    {
        if (!_changed)
            return;
        _changed = false;
        GetPostProcessSettings<DepthOfField>()?.FocusDistance = cacheFocusDistance;
        GetPostProcessSettings<Bloom>()?.Intensity = cacheBloomIntensity;
    }

    /// <summary>The effect of that kind on the camera found for the meal; null when it has none.</summary>
    public T? GetPostProcessSettings<T>()
        where T : Component => ppv.IsAlive() ? ppv.Object.Get<T>() : null;
}
