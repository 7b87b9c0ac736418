namespace VRMorvane.Adv;

public sealed class MemoryEffectInfo(bool isEnabled) : CommandInfo(CommandName.Type.MemoryEffect)
{
    /// <summary>Not read by any step.</summary>
    public const int DefaultTimeRate = 1;

    public readonly bool IsEnabled = isEnabled;
}
