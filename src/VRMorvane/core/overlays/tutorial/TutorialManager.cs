using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Serverless;
using VRMorvane.UI;

namespace VRMorvane.Tutorial;

/// <summary>
/// The tutorial windows: each type once over the life of the save data, and again whenever the help page asks. A type
/// counts as read as soon as its window has opened, so that a caller awaiting it goes on while the window shows.
/// </summary>
public sealed class TutorialManager : Component, IGameManager
{
    [NotCopied]
    private Canvas? _canvas;

    [NotCopied]
    private TutorialWindow? tutorialWindowInstance;

    [NotCopied]
    private LocalDB? localDB;

    public bool IsInitialized { get; private set; }

    /// <summary>The window that the first opening copies; the window's layout unless set.</summary>
    public SceneObject? tutorialWindowTemplate { get; set; }

    /// <summary>The page sets by type; every type's unless set.</summary>
    public TutorialTypeSprite[] tutorialTypeSprites { get; set; } = TutorialPages.Sets();

    /// <summary>The window, once the first opening has made it.</summary>
    public TutorialWindow? Window => tutorialWindowInstance;

    public Task Initialize()
    {
        Debug.Log("Initialize", "TutorialManager", Debug.AutoColor);
        IsInitialized = true;
        tutorialWindowTemplate ??= TutorialWindowLayout.Build();
        _canvas ??= Kit.Screen("TutorialCanvas", Theme.Layers.Tutorial).Place(Object.Transform).Require<Canvas>();
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>Shows the type's window unless the save data has it read; then marks it read and commits the list.</summary>
    public async Task Open(TutorialType type)
    {
        var store = LocalDatabase();
        if (store.IsReadTutorial((int)type))
            return;
        await OpenWindow(type);
        store.AddTutorialRead((int)type);
        store.SaveTutorial();
    }

    /// <summary>
    /// Completes once the window shows. Fails, showing nothing, for a type without pages or a picture that does not
    /// load.
    /// </summary>
    public async Task OpenWindow(TutorialType type)
    {
        var window = InstanceWindow();
        var set =
            Array.Find(tutorialTypeSprites, set => set.Type == type)
            ?? throw new InvalidOperationException($"There are no tutorial pages for {type}.");
        if (set.PageInfoArray.Length == 0)
            throw new InvalidOperationException($"The tutorial {type} has no pages.");
        await set.LoadSpriteAsync();
        window.Open(set.PageInfoArray);
    }

    public TutorialWindow InstanceWindow()
    {
        if (tutorialWindowInstance.IsAlive())
            return tutorialWindowInstance;
        var parent = _canvas?.Transform ?? Object.Transform;
        var template = tutorialWindowTemplate ??= TutorialWindowLayout.Build();
        return tutorialWindowInstance = template.Instantiate(parent).Require<TutorialWindow>();
    }

    public bool IsReadTutorialType(TutorialType type) => LocalDatabase().IsReadTutorial((int)type);

    private LocalDB LocalDatabase() => localDB ??= Conductor.Manager<LocalDB>();
}
