namespace VRMorvane.Messenger;

/// <summary>
/// The names of the messenger's built-in pictures, shared by the content build that paints them and the layouts that
/// show them. A path has no extension, as built-in resources are asked for by type.
/// </summary>
public static class MessengerPictures
{
    public const string Folder = "Messenger/";

    /// <summary>Each stamp's word, its motif and its colour, by stamp number.</summary>
    public static readonly IReadOnlyList<(string Word, string Motif, string Colour)> Stamps =
    [
        ("ありがとう", "heart", "E0557A"),
        ("おやすみ", "moon", "6C63B5"),
        ("りょうかい", "check", "2F8F82"),
        ("またね", "star", "E59A3A"),
    ];

    public static string Icon(int boyfriendId) => $"icon_{boyfriendId}";

    public static string Stamp(int index) => $"stamp_{index}";

    public static string InputButton(int state) => $"input_{state}";

    public static string SendButton(int state) => $"send_{state}";

    public static string ChoiceFace(int state) => $"choice_{state}";

    public static string Type(int type) => $"type_{type}";

    public static string Read(int read) => $"read_{read}";

    /// <summary>A picture from the built-in resources, or none when it is missing.</summary>
    public static Sprite? Load(string name, Vector4 border = default) =>
        Core.BuiltInResources.Current.Load<Texture>(Folder + name) is { } texture
            ? new Sprite(texture, border: border)
            : null;
}
