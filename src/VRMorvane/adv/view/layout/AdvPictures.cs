using VRMorvane.Core;

namespace VRMorvane.Adv;

/// <summary>The story screen's built-in pictures, as the layouts place them; none where a picture is missing.</summary>
public static class AdvPictures
{
    public const string Folder = "adv/";

    /// <summary>The name plates of the six speaker kinds, which stretch between their round caps.</summary>
    public static Sprite?[] NamePlates() =>
        [.. Enumerable.Range(0, 6).Select(static type => Load($"NamePlate_{type}", new Vector4(64, 0, 64, 0)))];

    public static Sprite? TextFrame() => Load("TextFrame", new Vector4(88));

    public static Sprite? Voice(bool on) => Load(on ? "Voice_On" : "Voice", default);

    private static Sprite? Load(string file, Vector4 border) =>
        BuiltInResources.Current.Load<Texture>(Folder + file) is { } texture
            ? new Sprite(texture, border: border)
            : null;
}
