namespace VRMorvane.Content.Tutorials;

/// <summary>The line motif a tutorial's pictures are built around.</summary>
internal enum TutorialMotif
{
    Book,
    Face,
    Sparkle,
    House,
    Heart,
    Goggles,
    Bubble,
    Hanger,
}
