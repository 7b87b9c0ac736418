namespace Qem.Utility;

/// <summary>A state of a <see cref="StateManagerBase{TId, TState}"/>. Every step does nothing unless overridden.</summary>
public abstract class StateBase
{
    public virtual void In() { }

    /// <summary>Runs once a frame while the state is current.</summary>
    public virtual void Main() { }

    public virtual void Out() { }
}
