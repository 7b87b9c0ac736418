namespace VRMorvane.Startup;

/// <summary>What the program tells the game as it starts.</summary>
/// <param name="Scene">The scene to start in, or null for <see cref="GameEntry.DefaultScene"/>.</param>
/// <param name="Arguments">What followed the program's own options, for the first scene to read.</param>
/// <param name="Data">The player's data folder, already open and locked.</param>
public sealed record GameStartOptions(string? Scene, IReadOnlyList<string> Arguments, DataFolder Data);
