namespace VRMorvane.Data;

/// <summary>The instances the facade made from templates, each holding one reference to its template until released.</summary>
internal sealed class TrackedInstances
{
    private readonly Dictionary<SceneObject, ObjectTemplate> _templates = new(ReferenceEqualityComparer.Instance);

    public static TrackedInstances Current => GameLoop.Current.Get<TrackedInstances>();

    public int Count => _templates.Count;

    public void Add(SceneObject instance, ObjectTemplate template) => _templates[instance] = template;

    /// <summary>The template the instance was made from, which it no longer holds; null for an object not made here.</summary>
    public ObjectTemplate? Remove(SceneObject instance) =>
        _templates.Remove(instance, out var template) ? template : null;
}
