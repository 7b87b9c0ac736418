using CustomDebugLog;

namespace VRMorvane.Chara;

/// <summary>Item ids by shape, then by colour, each level in the order of registration.</summary>
public sealed class ShapeAndColor_Collection
{
    public const string DuplicateError = "形状、色が同じアイテムが重複:";
    public const string UnknownPairError = "未登録の形と色";
    public const string UnknownShapeError = "未登録の形";

    // Lists of pairs keep the order of registration, which a dictionary does not promise.
    private readonly List<(int Shape, List<(int Color, int ID)> Colors)> dictionary = [];

    public void Add(int ID, ShapeAndColor shapeAndColor) => Add(ID, shapeAndColor.shapeID, shapeAndColor.colorID);

    /// <summary>A pair already registered keeps its first item, with an error line.</summary>
    public void Add(int ID, int shape, int color)
    {
        if (Colors(shape) is not { } colors)
        {
            dictionary.Add((shape, [(color, ID)]));
            return;
        }
        var existing = colors.FindIndex(entry => entry.Color == color);
        if (existing >= 0)
            Debug.LogError(DuplicateError + ID + "=" + colors[existing].ID);
        else
            colors.Add((color, ID));
    }

    public List<int> GetShapes() => dictionary.ConvertAll(static entry => entry.Shape);

    public List<int> GetColors(int shape) => Colors(shape)?.ConvertAll(static entry => entry.Color) ?? [];

    public List<int> GetIDs(int shape) => Colors(shape)?.ConvertAll(static entry => entry.ID) ?? [];

    /// <summary>0, with an error line, for a pair that was never registered.</summary>
    public int GetID(int shape, int color)
    {
        if (Colors(shape)?.FindIndex(entry => entry.Color == color) is >= 0 and var index)
            return Colors(shape)![index].ID;
        Debug.LogError(UnknownPairError + shape + "," + color);
        return 0;
    }

    /// <summary>The item of the shape's first colour; 0, with an error line, for an unknown shape.</summary>
    public int GetShapeFirstID(int shape)
    {
        if (Colors(shape) is [var first, ..])
            return first.ID;
        Debug.LogError(UnknownShapeError + shape);
        return 0;
    }

    public List<int> GetShapeFirstIDs() => dictionary.ConvertAll(static entry => entry.Colors[0].ID);

    private List<(int Color, int ID)>? Colors(int shape) => dictionary.Find(entry => entry.Shape == shape).Colors;
}
