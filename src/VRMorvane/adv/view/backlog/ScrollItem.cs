namespace VRMorvane.Adv;

/// <summary>A backlog row's height, and the distance from the top of the list to the row's bottom.</summary>
public readonly record struct ScrollItem(float Height, float PosY);
