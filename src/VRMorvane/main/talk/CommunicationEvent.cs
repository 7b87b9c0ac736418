namespace VRMorvane.Scenes.Main.Communication;

/// <summary>What the talk page asks of whoever shows it: only to go back.</summary>
public sealed record CommunicationEvent(CommunicationEventType Type);
