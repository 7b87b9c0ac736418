namespace Qem.Utility;

/// <summary>A state machine whose states are entered with a message, and which remembers the previous state.</summary>
public class StateManagerBase_WithMsg<TId, TState, TMsg>
    where TId : notnull
    where TState : StateBase_WithMsg<TMsg>
{
    protected readonly Dictionary<TId, TState> states = [];
    protected TId? nowStateID;
    protected TId? prevStateID;
    protected TState? nowStateClass;

    public TId? NowStateID => nowStateID;
    public TId? PrevStateID => prevStateID;

    /// <summary>An id that is registered already is an error.</summary>
    public void SetState(TId id, TState state) => states.Add(id, state);

    /// <summary>An unregistered id is an error.</summary>
    public void ChangeState(TId next, TMsg msg)
    {
        var state = states.TryGetValue(next, out var found)
            ? found
            : throw new KeyNotFoundException($"No state is registered as {next}.");
        nowStateClass?.Out();
        prevStateID = nowStateID;
        nowStateID = next;
        nowStateClass = state;
        state.In(msg);
    }

    /// <summary>Call once a frame. With no current state it is an error.</summary>
    public void Main() =>
        (nowStateClass ?? throw new InvalidOperationException("No state has been entered yet.")).Main();
}
