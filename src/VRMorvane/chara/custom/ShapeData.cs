using System.Globalization;
using System.Text;

namespace VRMorvane.Chara;

/// <summary>
/// One line of a shape text: a blend-shape weight, a bone scale or a bone position for the objects of a given name.
/// Numbers are read and written in the invariant culture, so a text means the same on every machine.
/// </summary>
public abstract class ShapeData
{
    public enum TYPE
    {
        UNKNOWN = -1,
        BLEND_SHAPE = 0,
        TRANSFORM_SCALE = 1,
        TRANSFORM_POSITION = 2,
    }

    public const string NumberFormat = "0.####";

    public abstract TYPE Type { get; }

    public abstract bool IsApplyObject(SceneObject sceneObject);

    public abstract void Apply(SceneObject sceneObject, float rate);

    /// <summary>The record's line, without a line end.</summary>
    public abstract string ConvertStringParameters();

    public static TYPE CheckType(string type) =>
        type switch
        {
            "BS" => TYPE.BLEND_SHAPE,
            "TS" => TYPE.TRANSFORM_SCALE,
            "TP" => TYPE.TRANSFORM_POSITION,
            _ => TYPE.UNKNOWN,
        };

    public static void AddStringParameter(StringBuilder text, string value)
    {
        if (text.Length > 0)
            text.Append(',');
        text.Append(value);
    }

    /// <summary>At most four decimals; a value that rounds to zero is written "0", never "-0".</summary>
    public static void AddStringParameter(StringBuilder text, float value)
    {
        var written = value.ToString(NumberFormat, CultureInfo.InvariantCulture);
        AddStringParameter(text, written == "-0" ? "0" : written);
    }

    public static void AddStringParameter(StringBuilder text, Vector3 value)
    {
        AddStringParameter(text, value.X);
        AddStringParameter(text, value.Y);
        AddStringParameter(text, value.Z);
    }

    /// <summary>A decimal number with optional sign, exponent and group separators; anything else reads as 0.</summary>
    protected static float ReadNumber(string field) =>
        float.TryParse(
            field,
            NumberStyles.Float | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : 0f;

    protected static Vector3 ReadVector(string[] fields, int first) =>
        new(ReadNumber(fields[first]), ReadNumber(fields[first + 1]), ReadNumber(fields[first + 2]));
}
