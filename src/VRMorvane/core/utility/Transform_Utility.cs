namespace Qem.Utility;

/// <summary>Searches of the object tree by name.</summary>
public static class Transform_Utility
{
    /// <summary>The node itself or the first match below it, depth first with parents before children.</summary>
    public static Transform? FindTransform(Transform? node, string name) => Search(node, name, exact: true);

    /// <summary>As <see cref="FindTransform"/>, for a name that contains <paramref name="name"/>.</summary>
    public static Transform? FindTransform_Partial(Transform? node, string name) => Search(node, name, exact: false);

    /// <summary>The names from a child of <paramref name="root"/> down to <paramref name="search"/>; "" when it is not below.</summary>
    public static string GetRelativePath(Transform root, Transform search)
    {
        var names = new List<string>();
        for (var node = search; node != root; node = node.Parent)
        {
            if (node is null)
                return "";
            names.Add(node.Object.Name);
        }
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>The active object of that name in the loaded scenes, then its component.</summary>
    public static T? FindComponent<T>(string name)
        where T : class => World.Find(name)?.Get<T>();

    public static T? FindComponent<T>(SceneObject root, string name)
        where T : class => FindTransform(root.Transform, name)?.Object.Get<T>();

    public static T? GetComponent<T>(SceneObject sceneObject)
        where T : class => sceneObject.Get<T>();

    private static Transform? Search(Transform? node, string name, bool exact)
    {
        if (node is null)
            return null;
        var nodeName = node.Object.Name;
        if (exact ? nodeName == name : nodeName.Contains(name, StringComparison.Ordinal))
            return node;
        foreach (var child in node.Children)
        {
            if (Search(child, name, exact) is { } found)
                return found;
        }
        return null;
    }
}
