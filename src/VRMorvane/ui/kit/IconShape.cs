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

    /// <summary>News.</summary>
    Bell,

    /// <summary>A present with a bow.</summary>
    Gift,

    /// <summary>A goal: missions.</summary>
    Flag,

    /// <summary>A speech balloon: messages.</summary>
    Chat,

    /// <summary>A bag: belongings.</summary>
    Bag,

    /// <summary>Three sliders: settings.</summary>
    Sliders,

    /// <summary>A house: the way out to the title.</summary>
    House,

    /// <summary>A viewer worn over the eyes.</summary>
    Goggles,

    /// <summary>An open book: the stories.</summary>
    Book,

    /// <summary>A coat hanger: the dressing room.</summary>
    Hanger,

    Gear,
    Eye,
}
