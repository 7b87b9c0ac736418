/*
 * Copies an object tree in two passes, with a new copier for each call. CopyTree builds the
 * objects and blank components and records each original with its copy in _copies; CopyFields then
 * fills the components, so a reference to something further down the tree already finds its copy.
 * Classify settles the treatment once per type, and Map applies it, recursing through fields,
 * arrays, collections and handlers. Objects, arrays and collections are recorded before their
 * contents are followed, which keeps shared references shared and ends cycles.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VRMorvane.Platform;

/// <summary>
/// Copies a tree of objects with its components' current field values.
/// <list type="bullet">
/// <item>References to objects and components inside the tree, and handlers that are their methods, lead to the copy.</item>
/// <item>Arrays, lists, sets, dictionaries and <see cref="CopiedAttribute"/> classes are copied in turn.</item>
/// <item>
/// Subjects, subscriptions and other disposables, events, closures, tasks, tweens, routines, tokens and
/// <see cref="NotCopiedAttribute"/> fields are left behind: the copy keeps what its constructor made.
/// </item>
/// <item>Anything else is shared, except that a readonly field keeps the helper that the constructor made for it.</item>
/// </list>
/// </summary>
internal sealed class SceneCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, Treatment> TreatmentByType = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>
    /// AsItIs and Shared both hand over the value itself. They differ only in CopyFields, where a
    /// readonly field may keep its constructor's object instead of a Shared one.
    /// </summary>
    private enum Treatment
    {
        AsItIs,
        Shared,
        LeftBehind,
        Struct,
        Owned,
        Array,
        Collection,
        Handler,
    }

    public static SceneObject Copy(SceneObject original)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copier = new SceneCopier();
        var copy = copier.CopyTree(original, null);
        foreach (var pair in copier._components)
            copier.CopyFields(pair.Original, pair.Copy);
        return copy;
    }

    /// <summary>True for a static method, a lambda that captures nothing, and a method of something that is copied.</summary>
    public static bool CanFollowCopy(Delegate handler) =>
        handler.Target is null or Component or SceneObject
        || TreatmentOf(handler.Target.GetType()) == Treatment.Owned
        || handler.Target.GetType().GetFields(Declared).Length == 0;

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static key => [.. FindFields(key)]);

    private static IEnumerable<FieldInfo> FindFields(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked in turn. The walk stops before Transform and Component, whose state, such as
        // the owning object, must not be carried over.
        for (
            var level = type;
            level is not null && level != typeof(Transform) && level != typeof(Component);
            level = level.BaseType
        )
        {
            foreach (var field in level.GetFields(Declared))
            {
                // A field-like event keeps its handlers in a field of the same name, which is how
                // it is recognised.
                if (!field.IsDefined(typeof(NotCopiedAttribute)) && level.GetEvent(field.Name, Declared) is null)
                    yield return field;
            }
        }
    }

    private static Treatment TreatmentOf(Type type) => TreatmentByType.GetOrAdd(type, Classify);

    private static Treatment Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
            return Treatment.AsItIs;
        if (type.IsAssignableTo(typeof(Component)) || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Asset)))
            return Treatment.AsItIs;
        // Tested before the disposables, so that a marked class is copied even if it is
        // disposable.
        if (type.IsDefined(typeof(CopiedAttribute), inherit: true))
            return Treatment.Owned;
        Type[] leftBehind =
        [
            typeof(IDisposable),
            typeof(Task),
            typeof(Tweener),
            typeof(Routine),
            typeof(CancellationToken),
        ];
        if (
            leftBehind.Any(type.IsAssignableTo)
            || type.Name.StartsWith(nameof(TaskCompletionSource), StringComparison.Ordinal)
        )
            return Treatment.LeftBehind;
        if (type.IsValueType)
            return HoldsReferences(type) ? Treatment.Struct : Treatment.AsItIs;
        // Only one-dimensional arrays that start at zero; others fall through to Shared.
        if (type.IsSZArray)
            return Treatment.Array;
        if (type.IsAssignableTo(typeof(Delegate)))
            return Treatment.Handler;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return generic == typeof(List<>) || generic == typeof(HashSet<>) || generic == typeof(Dictionary<,>)
            ? Treatment.Collection
            : Treatment.Shared;
    }

    /// <summary>
    /// The primitive test also ends the recursion, as a primitive holds a field of its own type. A
    /// string counts as a reference: a struct of an int and a string is a Struct, one of two ints
    /// is AsItIs.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform))
        {
            Layer = original.Layer,
            Active = original.Active,
        };
        _copies[original] = copy;
        copy.Transform.CopyPlacement(original.Transform, parent);
        // The transform at index 0 is already made. The others keep their order, because
        // SceneObjectExtensions.Instantiate finds the counterpart by index.
        foreach (var component in original.Components[1..])
            copy.Add(Blank(component));
        foreach (var child in original.Transform.Children)
            CopyTree(child.Object, copy.Transform);
        return copy;
    }

    private T Blank<T>(T original)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // The copy is not attached yet, so this sets the switch without running a step.
        copy.Enabled = original.Enabled;
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            // A null here overwrites what the constructor made, but a handler of which nothing can
            // follow leaves the constructor's in place.
            var value = field.GetValue(original);
            var treatment = value is null ? Treatment.AsItIs : TreatmentOf(value.GetType());
            var fresh =
                field.IsInitOnly && treatment is Treatment.Shared or Treatment.Owned ? field.GetValue(copy) : null;
            // Fills the constructor's object in place, so that anything else the constructor gave
            // it to still shares it. If the value already has a copy, TryAdd fails and Map
            // supplies that one.
            if (treatment == Treatment.Owned && fresh?.GetType() == value!.GetType() && _copies.TryAdd(value, fresh))
                CopyFields(value, fresh);
            else if (treatment == Treatment.Shared && fresh is not null && !IsSettable(field))
                continue;
            else if (
                treatment != Treatment.LeftBehind
                && Map(value) is var mapped
                && (mapped is not null || treatment != Treatment.Handler)
            )
                field.SetValue(copy, mapped);
        }
    }

    // The field behind an init-only property is readonly too, but holds what a layout put there.
    private static bool IsSettable(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            is not { CanWrite: false };

    private object? Map(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;
        return TreatmentOf(value.GetType()) switch
        {
            Treatment.LeftBehind => null,
            Treatment.Struct or Treatment.Owned => MapFields(value),
            Treatment.Array => MapArray((Array)value),
            Treatment.Collection => MapCollection((IEnumerable)value),
            Treatment.Handler => Delegate.Combine([.. ((Delegate)value).GetInvocationList().Select(MapHandler)]),
            _ => value,
        };
    }

    private object MapFields(object original)
    {
        var type = original.GetType();
        // Without a parameterless constructor no initializer runs either, so a field that is left
        // behind stays at its default.
        var copy = type.GetConstructor(Declared, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        _copies[original] = copy;
        CopyFields(original, copy);
        return copy;
    }

    private Array MapArray(Array original)
    {
        var copy = (Array)original.Clone();
        _copies[original] = copy;
        if (HoldsReferences(original.GetType().GetElementType()!))
        {
            // An element that is left behind becomes null or default, so the indexes still match;
            // a list or set closes the gap instead.
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(original.GetValue(i)), i);
        }
        return copy;
    }

    private object MapCollection(IEnumerable original)
    {
        var type = original.GetType();
        // Keeps rules such as ignoring case. A List has no comparer and is made without one.
        var comparer = type.GetProperty("Comparer")?.GetValue(original);
        var copy = Activator.CreateInstance(type, comparer is null ? [] : [comparer])!;
        _copies[original] = copy;
        if (original is IDictionary entries)
        {
            // Entries are added anew, since a copied key may hash differently. A key that maps to
            // null stays the original, while a value that does so becomes null.
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy)[Map(entry.Key) ?? entry.Key] = Map(entry.Value);
            return copy;
        }
        var add = type.GetMethod("Add")!;
        foreach (var item in original)
        {
            var mapped = Map(item);
            // Drops an item that is left behind but keeps a null that was there: a component, a
            // null and a subscription give two items.
            if (mapped is not null || item is null)
                add.Invoke(copy, [mapped]);
        }
        return copy;
    }

    private Delegate? MapHandler(Delegate handler)
    {
        if (!CanFollowCopy(handler))
            return null;
        var target = Map(handler.Target);
        // A static method or a component outside the tree has an unchanged target, so the same
        // delegate serves. Otherwise the method is bound to the target's copy.
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }
}
