namespace VRMorvane.Scenes.Main.HomeIntroduction;

/// <summary>The morning scene is over, played or already served today: time to go home.</summary>
public sealed record HomeIntroductionEvent(HomeIntroductionEventType Type);
