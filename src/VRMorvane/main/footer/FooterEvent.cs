namespace VRMorvane.Scenes.MultiMain;

/// <summary>A tap on a footer tab, or on the story page's home button.</summary>
public sealed record FooterEvent(FooterEventType Type);
