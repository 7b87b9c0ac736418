namespace VRMorvane.Adv;

/// <summary>The base of every parsed line; each kind has its own record carrying its kind.</summary>
public abstract class CommandInfo(CommandName.Type type)
{
    public readonly CommandName.Type Type = type;
}
