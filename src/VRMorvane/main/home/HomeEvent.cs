namespace VRMorvane.Scenes.MultiMain;

/// <summary>A tap on one of the home overlay's buttons.</summary>
public sealed record HomeEvent(HomeEventType Type);
