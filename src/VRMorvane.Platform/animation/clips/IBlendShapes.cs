namespace VRMorvane.Platform;

/// <summary>A component whose mesh morphs by named blend shapes, each weighted 0 to 100.</summary>
public interface IBlendShapes
{
    /// <summary>0 for a shape the mesh does not have.</summary>
    float GetBlendShapeWeight(string shape);

    /// <summary>Ignores a shape the mesh does not have.</summary>
    void SetBlendShapeWeight(string shape, float weight);
}
