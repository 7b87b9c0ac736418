namespace VRMorvane.UI;

/// <summary>The game's line icons. Each is drawn as paths on a 24-unit square, scaled to its rectangle.</summary>
public enum IconShape
{
    Heart,
    Sparkle,
    Info,
    Close,
    Back,
    Check,
    Tap,

    /// <summary>Three quarters of a ring: a wait circle that turns.</summary>
    Spinner,

    /// <summary>A house: the way out to the title.</summary>
    House,

    /// <summary>A viewer worn over the eyes.</summary>
    Goggles,

    /// <summary>An open book: the stories.</summary>
    Book,

    /// <summary>A speech balloon: the talks.</summary>
    Chat,

    /// <summary>A coat hanger: the dressing room.</summary>
    Hanger,

    Gear,
    Eye,
}
