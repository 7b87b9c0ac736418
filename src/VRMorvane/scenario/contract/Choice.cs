namespace VRMorvane.Scenario;

/// <summary>One option of a selection.</summary>
/// <param name="Id">The id of the choice command the option leads to.</param>
/// <param name="Value">The text shown on the button.</param>
public readonly record struct Choice(int Id, string Value);
