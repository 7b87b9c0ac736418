namespace Tavo.Figma;

/// <summary>Marks an object that came from a design file. It does nothing.</summary>
public sealed class FigmaObject : Component;
