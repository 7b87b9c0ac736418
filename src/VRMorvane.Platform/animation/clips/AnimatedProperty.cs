using System.Collections.Concurrent;

namespace VRMorvane.Platform;

/// <summary>
/// A value on a component that clips can drive: a few floats read and written together, such as a position, a rotation,
/// a colour or a blend shape weight. Properties are told apart by component type and name.
/// </summary>
public sealed class AnimatedProperty
{
    private static readonly ConcurrentDictionary<string, AnimatedProperty> BlendShapes = new();

    private readonly Reader _read;
    private readonly Writer _write;

    private AnimatedProperty(Type componentType, string name, int size, bool isRotation, Reader read, Writer write)
    {
        ComponentType = componentType;
        Name = name;
        Size = size;
        IsRotation = isRotation;
        _read = read;
        _write = write;
    }

    public delegate void Reader(object component, Span<float> values);

    public delegate void Writer(object component, ReadOnlySpan<float> values);

    /// <summary>The class or interface of the component that holds the value.</summary>
    public Type ComponentType { get; }

    public string Name { get; }

    /// <summary>How many floats the value is made of.</summary>
    public int Size { get; }

    /// <summary>A quaternion as x, y, z, w: blended along the shorter way and written normalised.</summary>
    public bool IsRotation { get; }

    public static AnimatedProperty LocalPosition { get; } =
        Create<Transform>(
            nameof(Transform.LocalPosition),
            3,
            static (transform, values) => Store(transform.LocalPosition, values),
            static (transform, values) => transform.LocalPosition = new Vector3(values)
        );

    public static AnimatedProperty LocalRotation { get; } =
        new(
            typeof(Transform),
            nameof(Transform.LocalRotation),
            4,
            isRotation: true,
            static (transform, values) => Store(((Transform)transform).LocalRotation, values),
            static (transform, values) => ((Transform)transform).LocalRotation = ToRotation(values)
        );

    public static AnimatedProperty LocalScale { get; } =
        Create<Transform>(
            nameof(Transform.LocalScale),
            3,
            static (transform, values) => Store(transform.LocalScale, values),
            static (transform, values) => transform.LocalScale = new Vector3(values)
        );

    /// <summary>The weight, 0 to 100, of a named blend shape on whatever component morphs the object's mesh.</summary>
    public static AnimatedProperty BlendShape(string shape) =>
        BlendShapes.GetOrAdd(
            shape,
            static name =>
                Create<IBlendShapes>(
                    "BlendShape." + name,
                    1,
                    (shapes, values) => values[0] = shapes.GetBlendShapeWeight(name),
                    (shapes, values) => shapes.SetBlendShapeWeight(name, values[0])
                )
        );

    /// <summary>A single float, such as an alpha.</summary>
    public static AnimatedProperty Float<T>(string name, Func<T, float> get, Action<T, float> set)
        where T : class =>
        Create<T>(
            name,
            1,
            (component, values) => values[0] = get(component),
            (component, values) => set(component, values[0])
        );

    public static AnimatedProperty Create<T>(
        string name,
        int size,
        Action<T, Span<float>> read,
        Action<T, ReadOnlySpan<float>> write
    )
        where T : class =>
        new(
            typeof(T),
            name,
            size,
            isRotation: false,
            (component, values) => read((T)component, values),
            (component, values) => write((T)component, values)
        );

    /// <summary>Normalises, and makes nothing into no turn.</summary>
    public static Quaternion ToRotation(ReadOnlySpan<float> values)
    {
        var rotation = new Quaternion(values[0], values[1], values[2], values[3]);
        var length = rotation.Length();
        return length < 1e-8f ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }

    public bool Matches(AnimatedProperty other) => other.ComponentType == ComponentType && other.Name == Name;

    public override string ToString() => $"{ComponentType.Name}.{Name}";

    internal object? FindOn(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (!component.IsDestroyed && ComponentType.IsInstanceOfType(component))
                return component;
        }
        return null;
    }

    internal void Read(object component, Span<float> values) => _read(component, values);

    internal void Write(object component, ReadOnlySpan<float> values) => _write(component, values);

    private static void Store(Vector3 vector, Span<float> values) => vector.CopyTo(values);

    private static void Store(Quaternion rotation, Span<float> values) =>
        (values[0], values[1], values[2], values[3]) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
}
