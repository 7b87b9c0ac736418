using System.Diagnostics.CodeAnalysis;

namespace VRMorvane.Platform;

/// <summary>Searching a tree of objects, and declaring one.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Copies the component's whole object and gives the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T component, Transform? parent = null)
        where T : Component
    {
        var index = 0;
        while (component.Object.Components[index] != component)
            index++;
        var copy = (T)component.Object.Copy().Components[index];
        copy.Object.Place(parent);
        return copy;
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>The first component of a type that the layout is known to have put there.</summary>
        public T Require<T>()
            where T : class =>
            sceneObject.Get<T>()
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" has no {typeof(T).Name}.");

        public T GetOrAdd<T>()
            where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add<T>();

        public List<T> GetAll<T>()
            where T : class => [.. sceneObject.Components.ToArray().OfType<T>()];

        /// <summary>On the object or the nearest ancestor that has one.</summary>
        public T? GetInParents<T>()
            where T : class => sceneObject.Get<T>() ?? sceneObject.Transform.Parent?.Object.GetInParents<T>();

        /// <summary>The first match in <see cref="Descendants"/>.</summary>
        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class =>
            sceneObject
                .Descendants(includeInactive)
                .Select(node => node.Get<T>())
                .FirstOrDefault(match => match is not null);

        /// <summary>Every match in <see cref="Descendants"/>.</summary>
        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class => [.. sceneObject.Descendants(includeInactive).SelectMany(node => node.GetAll<T>())];

        /// <summary>The object itself and then all below it, depth first. A child that is switched off hides its branch.</summary>
        public IEnumerable<SceneObject> Descendants(bool includeInactive = true)
        {
            var pending = new Stack<SceneObject>([sceneObject]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                {
                    var child = next.Transform.Children[i].Object;
                    if (includeInactive || child.Active)
                        pending.Push(child);
                }
            }
        }

        /// <summary>Adds a component and goes on with the object.</summary>
        public SceneObject With(Component component) => sceneObject.Add(component).Object;

        /// <summary>Adds a component and names it, so that a later part of the layout can refer to it.</summary>
        public SceneObject With<T>(T component, out T added)
            where T : Component => (added = sceneObject.Add(component)).Object;

        /// <summary>Names the object, so that a later part of the layout can refer to it.</summary>
        public SceneObject As(out SceneObject self) => self = sceneObject;

        /// <summary>Names one of the object's components, so that a later part of the layout can refer to it.</summary>
        public SceneObject Take<T>(out T component)
            where T : class
        {
            component = sceneObject.Require<T>();
            return sceneObject;
        }

        /// <summary>Adjusts one of the object's components and goes on with the object.</summary>
        public SceneObject Set<T>(Action<T> adjust)
            where T : class
        {
            adjust(sceneObject.Require<T>());
            return sceneObject;
        }

        public SceneObject Children(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Place(sceneObject.Transform);
            return sceneObject;
        }

        public SceneObject Inactive()
        {
            sceneObject.Active = false;
            return sceneObject;
        }

        public SceneObject Named(string name)
        {
            sceneObject.Name = name;
            return sceneObject;
        }

        /// <summary>Sets the local position and, in degrees, the local rotation.</summary>
        public SceneObject Posed(Vector3 position, Vector3 eulerAngles = default)
        {
            sceneObject.Transform.LocalPosition = position;
            sceneObject.Transform.LocalEulerAngles = eulerAngles;
            return sceneObject;
        }

        /// <summary>Sets the layer of the object and of all below it.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var node in sceneObject.Descendants())
                node.Layer = layer;
            return sceneObject;
        }
    }
}
