namespace VRMorvane.Platform;

/// <summary>What a console option holds, which decides how it is shown and changed.</summary>
public enum ConsoleOptionKind
{
    Flag,
    Whole,
    Fraction,
    Text,
    Action,
}
