namespace VRMorvane.Data;

/// <summary>
/// An object template from the catalogue. Templates are code: the bundle entry only names a layout that the game
/// registered with <see cref="ObjectTemplates"/>, and each instance is built fresh from it on the game thread.
/// </summary>
public sealed class ObjectTemplate(string layoutName) : Asset
{
    /// <summary>The type name that catalogue locations of templates carry.</summary>
    public const string TypeName = "GameObject";

    public string LayoutName { get; } = layoutName;

    /// <summary>The catalogue entry is the layout's name as UTF-8 text.</summary>
    public static ObjectTemplate FromBytes(byte[] bytes, string key) =>
        new(System.Text.Encoding.UTF8.GetString(bytes).Trim('\uFEFF', ' ', '\r', '\n', '\t'));

    /// <summary>A new object tree at the top of the active scene, or null when no layout of that name is registered.</summary>
    public SceneObject? Create() => ObjectTemplates.Current.Find(LayoutName)?.Invoke().Place();
}
