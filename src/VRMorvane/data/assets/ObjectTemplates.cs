namespace VRMorvane.Data;

/// <summary>The layouts that template assets name, registered by code in one place per folder.</summary>
public sealed class ObjectTemplates
{
    private readonly Dictionary<string, Func<SceneObject>> _layouts = new(StringComparer.Ordinal);

    public static ObjectTemplates Current => GameLoop.Current.Get<ObjectTemplates>();

    /// <summary>Makes <paramref name="name"/> build trees with <paramref name="layout"/>; a later registration wins.</summary>
    public void Register(string name, Func<SceneObject> layout) => _layouts[name] = layout;

    public Func<SceneObject>? Find(string name) => _layouts.GetValueOrDefault(name);
}
