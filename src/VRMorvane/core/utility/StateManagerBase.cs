namespace Qem.Utility;

/// <summary>A state machine over states registered by id.</summary>
public class StateManagerBase<TId, TState>
    where TId : notnull
    where TState : StateBase
{
    protected readonly Dictionary<TId, TState> states = [];
    protected TId? nowStateID;
    protected TState? nowStateClass;

    public TId? NowStateID => nowStateID;

    /// <summary>An id that is registered already is an error.</summary>
    public void SetState(TId id, TState state) => states.Add(id, state);

    /// <summary>Changing to the current state leaves it and enters it again. An unregistered id is an error.</summary>
    public void ChangeState(TId next)
    {
        var state = states.TryGetValue(next, out var found)
            ? found
            : throw new KeyNotFoundException($"No state is registered as {next}.");
        nowStateClass?.Out();
        nowStateID = next;
        nowStateClass = state;
        state.In();
    }

    /// <summary>Call once a frame. With no current state it is an error.</summary>
    public void Main() =>
        (nowStateClass ?? throw new InvalidOperationException("No state has been entered yet.")).Main();
}
