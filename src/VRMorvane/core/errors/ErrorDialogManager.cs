using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.UI;

namespace VRMorvane.ErrorDialog;

/// <summary>
/// The app's one fatal error dialog: a message under a fixed title and an OK button, after which the game returns to
/// the title or to boot. Its canvases are made at start, hidden; the dialog on them is live from then on, so that it
/// has hidden itself before the first error. One return runs at a time.
/// </summary>
public sealed class ErrorDialogManager : Component, IGameManager
{
    public const string Title = "データダウンロードに失敗しました";

    [NotCopied]
    private CommonDialog? _errorDialog;

    [NotCopied]
    private Canvas? _errorDialogCanvas;

    [NotCopied]
    private Canvas? _bg;

    private bool isNowSending;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether a dialog is on screen, waiting for its button.</summary>
    public bool IsShown => _errorDialogCanvas is { Enabled: true };

    public bool IsNowSending => isNowSending;

    public Task Initialize()
    {
        Debug.Log("Initialize", "ErrorDialogManager", Debug.AutoColor);
        IsInitialized = true;
        if (_errorDialogCanvas is null)
        {
            var (background, dialogCanvas) = ErrorDialogLayout.Build();
            _bg = background.Place(Object.Transform).Require<Canvas>();
            _errorDialogCanvas = dialogCanvas.Place(Object.Transform).Require<Canvas>();
            _errorDialog = dialogCanvas.GetInChildren<CommonDialog>(includeInactive: true);
            _bg.Enabled = false;
            _errorDialogCanvas.Enabled = false;
        }
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>Drops the message, without a word, while a dialog is shown.</summary>
    public void DrawErrorDialogToScene(string message, SendScene scene)
    {
        if (_errorDialogCanvas is null || _bg is null || _errorDialog is null || _errorDialogCanvas.Enabled)
            return;
        SystemLog.Warning("DrawErrorDialog : " + message);
        _errorDialogCanvas.Enabled = true;
        _bg.Enabled = true;
        _errorDialog.OpenOk_Dlg(Title, message, _ => Answered(scene), "OK");
    }

    /// <summary>Does nothing while another return is under way; <paramref name="endAction"/> runs once this one has arrived.</summary>
    public async Task LoadTitleAsyncAction(SendScene scene, Action? endAction)
    {
        if (isNowSending)
            return;
        isNowSending = true;
        try
        {
            await ExistsLoadingWithClose();
            switch (scene)
            {
                case SendScene.Title:
                    await SceneUtil.BackToTitle();
                    break;
                case SendScene.Boot:
                    await SceneUtil.BackToBoot();
                    break;
            }
        }
        finally
        {
            // A failed return must not keep every later one away.
            isNowSending = false;
        }
        endAction?.Invoke();
    }

    /// <summary>Completes once no loading display is shown; a display left open keeps it waiting.</summary>
    public async Task ExistsLoadingWithClose()
    {
        var loading = Conductor.Find()?.GetManager<LoadingDisplayManager>();
        while (loading?.IsShowDisplay() == true)
            await Wait.NextFrame(DestroyToken);
    }

    private void Answered(SendScene scene)
    {
        _errorDialogCanvas?.Enabled = false;
        LoadTitleAsyncAction(scene, EndReturn).Forget();
    }

    /// <summary>Clears the background, unless a newer error shows its own dialog meanwhile: that one stays up.</summary>
    private void EndReturn()
    {
        if (IsShown)
            return;
        _bg?.Enabled = false;
        _errorDialog?.Object.Active = false;
    }
}
