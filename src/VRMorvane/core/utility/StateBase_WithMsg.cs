namespace Qem.Utility;

/// <summary>A state that is entered with a message.</summary>
public abstract class StateBase_WithMsg<TMsg>
{
    public TMsg? defMsg;

    public virtual void In(TMsg msg) { }

    public virtual void Main() { }

    public virtual void Out() { }
}
