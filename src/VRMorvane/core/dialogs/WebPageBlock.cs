namespace VRMorvane.UI.Utility;

/// <summary>One heading, paragraph or list item of a page; <see cref="Marker"/> is a list item's "・" or "2.".</summary>
public sealed record WebPageBlock(WebPageBlockKind Kind, string Text, string Marker = "");
