namespace VRMorvane.Platform;

/// <summary>An ordered set of top-level objects that load and unload together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The top-level objects as they are now, in order.</summary>
    public IReadOnlyList<SceneObject> Roots => TopLevel.ConvertAll(static transform => transform.Object);

    internal List<Transform> TopLevel { get; } = [];

    /// <summary>Makes the object the last top-level object of this scene, keeping its world pose.</summary>
    public void Add(SceneObject sceneObject)
    {
        if (!IsLoaded)
            throw new InvalidOperationException($"The scene \"{Name}\" has been unloaded.");
        sceneObject.Transform.Move(null, this, keepWorldPose: sceneObject.Transform.Parent is not null);
    }

    public override string ToString() => Name;
}
