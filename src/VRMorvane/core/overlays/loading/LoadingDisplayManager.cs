using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.LoadingDisplay;

/// <summary>
/// The app-wide loading display: at most one panel, made from its template on a kept-alive canvas for each opening
/// and destroyed after its closing. A display counts as shown while its panel exists, in whatever state.
/// </summary>
public sealed class LoadingDisplayManager : Component, IGameManager
{
    [NotCopied]
    private Canvas? _canvas;

    [NotCopied]
    private PanelLoading? _panelLoading;

    public bool IsInitialized { get; private set; }

    /// <summary>The panel that each opening copies; the loading panel's layout unless set.</summary>
    public SceneObject? _panelLoadingTemplate { get; set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "LoadingDisplayManager", Debug.AutoColor);
        IsInitialized = true;
        _panelLoadingTemplate ??= PanelLoadingLayout.Build();
        _canvas ??= Kit.Screen("LoadingCanvas", Theme.Layers.Loading).Place(Object.Transform).Require<Canvas>();
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>Does nothing, and calls nothing back, while a panel exists.</summary>
    public async Task OpenLoadingDisplay(Action? finishEvent)
    {
        if (_panelLoading.IsAlive() || _canvas is null || _panelLoadingTemplate is null)
            return;
        var panel = _panelLoading = _panelLoadingTemplate.Instantiate(_canvas.Transform).Require<PanelLoading>();
        panel.HideGage();
        await panel.OpenLoadingDisplay();
        finishEvent?.Invoke();
    }

    /// <summary>
    /// A close asked for while the panel still opens waits for the opening, then closes. With no panel, or one that is
    /// already closing, it does nothing and calls nothing back.
    /// </summary>
    public async Task CloseLoadingDisplay(Action? finishEvent)
    {
        if (_panelLoading is not { } panel || !panel.IsAlive())
            return;
        await Wait.While(() => panel.IsAlive() && panel.State == LoadingDisplayState.Open, DestroyToken);
        if (!panel.IsAlive() || !panel.IsShowDisplay())
            return;
        await panel.CloseLoadingDisplay();
        panel.Object.DestroyNow();
        if (_panelLoading == panel)
            _panelLoading = null;
        finishEvent?.Invoke();
    }

    public void DrawLoadingGage(float progress)
    {
        SystemLog.Info($"Loading : {progress}");
        if (_panelLoading.IsAlive())
            _panelLoading.DrawGage(progress);
    }

    public void HideLoadingGage()
    {
        if (_panelLoading.IsAlive())
            _panelLoading.HideGage();
    }

    public bool IsShowDisplay() => _panelLoading.IsAlive();
}
