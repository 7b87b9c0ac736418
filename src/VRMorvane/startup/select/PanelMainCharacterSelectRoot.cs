/*
 * Instantiates the select screen from its template on open and destroys it on close, while two
 * subjects tied to this component relay its start and back events. SceneRootCharacterSelect can
 * therefore subscribe once, before a screen exists, and still hear each later opening. Only the
 * subscriptions to the screen itself are renewed per opening.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The thin panel that makes the select screen from its template while the scene is open, and passes on what the
/// screen asks for.
/// </summary>
public sealed class PanelMainCharacterSelectRoot : PanelBase<PanelMainCharacterSelectRootModel>
{
    [NotCopied]
    private Subject<UserInitialData>? _onStart;

    [NotCopied]
    private Subject<Unit>? _backToTitle;

    [NotCopied]
    private readonly CompositeDisposable _compositeDisposable = [];

    public required PanelMainCharacterSelect panelMainCharacterSelectTemplate { get; init; }

    /// <summary>The screen while it is open.</summary>
    public PanelMainCharacterSelect? panelMainCharacterSelect { get; private set; }

    public Observable<UserInitialData> OnStart => StartSubject;
    public Observable<Unit> BackToTitle => BackSubject;

    private Subject<UserInitialData> StartSubject => _onStart ??= new Subject<UserInitialData>().AddTo(this);
    private Subject<Unit> BackSubject => _backToTitle ??= new Subject<Unit>().AddTo(this);

    public override async Task OnPanelOpen()
    {
        var panel = panelMainCharacterSelect = panelMainCharacterSelectTemplate.Instantiate(Transform);
        // Subscribed before the opening is awaited, so a choice made while the screen is still
        // opening is passed on.
        panel.OnStart.Subscribe(StartSubject.OnNext).AddTo(_compositeDisposable);
        panel.BackToTitle.Subscribe(BackSubject.OnNext).AddTo(_compositeDisposable);
        await panel.OnPanelOpen();
    }

    public override Task OnPanelClose()
    {
        if (panelMainCharacterSelect is { } panel)
        {
            panel.OnPanelClose().Forget();
            panel.Object.Destroy();
        }
        panelMainCharacterSelect = null;
        // Clear ends this opening's subscriptions but leaves the container usable; after Dispose,
        // the next opening's subscriptions would be disposed as soon as they were added.
        _compositeDisposable.Clear();
        return Task.CompletedTask;
    }

    protected override void OnDestroyed() => _compositeDisposable.Dispose();
}
