namespace VRMorvane.Platform;

/// <summary>One finger on the screen, in screen units with the origin at the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
