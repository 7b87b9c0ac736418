/*
 * Holds a target scale for the scene object of one name, read from a five-field text record and
 * written back in the same order.
 */
using System.Text;

namespace VRMorvane.Chara;

/// <summary>"TS,object,x,y,z": a local scale, eased in from (1, 1, 1) by the rate (held to 0..1).</summary>
public sealed class TransformScaleData(string transName, Vector3 scale) : ShapeData
{
    public const string Key = "TS";
    public const int ParamStrLength = 5;

    public string transName = transName;
    public Vector3 scale = scale;

    public override TYPE Type => TYPE.TRANSFORM_SCALE;

    public static TransformScaleData? CreateFromStringParams(string[] fields) =>
        fields.Length == ParamStrLength && CheckType(fields[0]) == TYPE.TRANSFORM_SCALE
            ? new TransformScaleData(fields[1], ReadVector(fields, 2))
            : null;

    public override bool IsApplyObject(SceneObject sceneObject) => sceneObject.Name == transName;

    /// <summary>
    /// Overwrites the local scale instead of multiplying it, so repeated calls do not build up. A
    /// target of (2, 1, 1) gives (1.5, 1, 1) at rate 0.5 and stays at (2, 1, 1) at rate 3.
    /// </summary>
    public override void Apply(SceneObject sceneObject, float rate) =>
        sceneObject.Transform.LocalScale = Vector3.Lerp(Vector3.One, scale, Math.Clamp(rate, 0f, 1f));

    public override string ConvertStringParameters()
    {
        var text = new StringBuilder();
        AddStringParameter(text, Key);
        AddStringParameter(text, transName);
        AddStringParameter(text, scale);
        return text.ToString();
    }
}
