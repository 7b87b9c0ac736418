namespace VRMorvane.UI.Utility;

/// <summary>What a block of a page's text is, which decides how it is set.</summary>
public enum WebPageBlockKind
{
    Title,
    Heading,
    Paragraph,
    ListItem,
}
