using System.Text;

namespace VRMorvane.Chara;

/// <summary>"BS,mesh,blend shape,weight": a weight on the skinned mesh of every object named <see cref="meshName"/>.</summary>
public sealed class BlendShapeData(string meshName, string blendShapeName, float value) : ShapeData
{
    public const string Key = "BS";
    public const int ParamStrLength = 4;
    public const string MissingWarning = "無い：";

    public string meshName = meshName;
    public string blendShapeName = blendShapeName;
    public float value = value;

    public override TYPE Type => TYPE.BLEND_SHAPE;

    public static BlendShapeData? CreateFromStringParams(string[] fields) =>
        fields.Length == ParamStrLength && CheckType(fields[0]) == TYPE.BLEND_SHAPE
            ? new BlendShapeData(fields[1], fields[2], ReadNumber(fields[3]))
            : null;

    public override bool IsApplyObject(SceneObject sceneObject) => sceneObject.Name == meshName;

    /// <summary>An object of that name without a skinned mesh, or a mesh without the shape, gets a warning and no change.</summary>
    public override void Apply(SceneObject sceneObject, float rate)
    {
        if (!IsApplyObject(sceneObject))
            return;
        if (sceneObject.Get<SkinnedMeshRenderer>() is not { } renderer)
        {
            SystemLog.Warning(MissingWarning + meshName);
            return;
        }
        if (!renderer.SetBlendShapeWeight(blendShapeName, value * rate))
            SystemLog.Warning(MissingWarning + blendShapeName);
    }

    public override string ConvertStringParameters()
    {
        var text = new StringBuilder();
        AddStringParameter(text, Key);
        AddStringParameter(text, meshName);
        AddStringParameter(text, blendShapeName);
        AddStringParameter(text, value);
        return text.ToString();
    }
}
