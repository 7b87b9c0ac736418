namespace VRMorvane.Chara;

/// <summary>An item's shape and colour, such as a hair style in one of its colours.</summary>
public readonly record struct ShapeAndColor(int shapeID, int colorID)
{
    public static readonly ShapeAndColor Zero = new(0, 0);
}
