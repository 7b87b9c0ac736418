/*
 * Turns a five-field text record into a shape entry that moves the scene object of one name, and
 * writes it back as text.
 */
using System.Text;

namespace VRMorvane.Chara;

/// <summary>"TP,object,x,y,z": a local position, set whatever the rate.</summary>
public sealed class TransformPositionData(string transName, Vector3 position) : ShapeData
{
    public const string Key = "TP";
    public const int ParamStrLength = 5;

    public string transName = transName;
    public Vector3 position = position;

    public override TYPE Type => TYPE.TRANSFORM_POSITION;

    /// <summary>
    /// The count is tested before the key, so an empty array gives null instead of an index error.
    /// </summary>
    public static TransformPositionData? CreateFromStringParams(string[] fields) =>
        fields.Length == ParamStrLength && CheckType(fields[0]) == TYPE.TRANSFORM_POSITION
            ? new TransformPositionData(fields[1], ReadVector(fields, 2))
            : null;

    public override bool IsApplyObject(SceneObject sceneObject) => sceneObject.Name == transName;

    public override void Apply(SceneObject sceneObject, float rate) => sceneObject.Transform.LocalPosition = position;

    public override string ConvertStringParameters()
    {
        // The order written here must match the indexes read in CreateFromStringParams: key at 0,
        // name at 1, vector from 2.
        var text = new StringBuilder();
        AddStringParameter(text, Key);
        AddStringParameter(text, transName);
        AddStringParameter(text, position);
        return text.ToString();
    }
}
