namespace VRMorvane.Data;

/// <summary>Marks the root of a model's template, and so of every copy of it, with the model it came from.</summary>
public sealed class ModelSource : Component
{
    public ModelAsset? Model;
}
