namespace VRMorvane.Core;

/// <summary>
/// The one global input blocker. Input is blocked while the plain flag or the scene-transition flag is set, or a
/// timed block runs. The flags do not nest: one clear undoes any number of sets. What the flags say takes effect at
/// the blocker's next per-frame update, when <see cref="IsBlocking"/> follows them.
/// </summary>
public sealed class UIBlocker : Component
{
    private bool _block;
    private bool _blockForSceneTransition;
    private int _blockCount;

    /// <summary>The blocker, made on first use; null once the application has begun to quit and none is left.</summary>
    public static UIBlocker? Instance
    {
        get
        {
            var state = State;
            if (!state.s_initialized && !state.s_isQuitting)
            {
                if (World.Find<UIBlocker>() is { } found)
                    found.Register();
                else
                    World.KeepAlive(new SceneObject(nameof(UIBlocker)).With(new UIBlocker()));
            }
            return state.s_instance;
        }
    }

    /// <summary>Whether touches are caught, as of the blocker's last per-frame update.</summary>
    public bool IsBlocking { get; private set; }

    /// <summary>Whether the flags or a timed block ask for a block right now.</summary>
    public bool WantsBlock => _block || _blockForSceneTransition || _blockCount > 0;

    private static UIBlockerState State => GameLoop.Current.Get<UIBlockerState>();

    public static void Block() => Instance?._block = true;

    public static void Unblock() => Instance?._block = false;

    /// <summary>For the scene changers, through <see cref="UIBlockForSceneTransitionScope"/>.</summary>
    public static void BlockForSceneTransition() => Instance?._blockForSceneTransition = true;

    public static void UnblockForSceneTransition() => Instance?._blockForSceneTransition = false;

    /// <summary>Blocks for that much scaled game time. The count is given back however the wait ends.</summary>
    public static async Task BlockAsync(TimeSpan delay, CancellationToken cancellationToken = default)
    {
        if (Instance is not { } blocker)
            return;
        blocker._blockCount++;
        try
        {
            await Wait.For(delay, cancellationToken);
        }
        finally
        {
            blocker._blockCount--;
        }
    }

    /// <inheritdoc cref="BlockAsync(TimeSpan, CancellationToken)"/>
    public static Task BlockAsync(float secondsDelay, CancellationToken cancellationToken = default) =>
        BlockAsync(TimeSpan.FromSeconds(secondsDelay), cancellationToken);

    protected override void OnCreated()
    {
        if (State.s_instance is { } other && other != this)
        {
            SystemLog.Error("There is already a UIBlocker in the scene.");
            RemoveNow();
            return;
        }
        Register();
    }

    protected override void OnUpdate() => IsBlocking = WantsBlock;

    protected override void OnDestroyed()
    {
        var state = State;
        if (state.s_instance != this)
            return;
        state.s_instance = null;
        state.s_initialized = false;
    }

    protected override void OnQuit() => State.s_isQuitting = true;

    private void Register()
    {
        var state = State;
        if (state.s_instance is not null)
            return;
        state.s_instance = this;
        state.s_initialized = true;
        World.KeepAlive(Object);
    }
}
