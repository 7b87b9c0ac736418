using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The dressing room's built-in pictures: the part icons.</summary>
public static class FashionPictures
{
    public const string Folder = "fashion/";

    /// <summary>By part, in the dressing room's order.</summary>
    public static readonly IReadOnlyList<string> PartIcons =
    [
        "Fashion_Part_Hair",
        "Fashion_Part_Tops",
        "Fashion_Part_Bottoms",
        "Fashion_Part_Shoes",
        "Fashion_Part_WearSet",
        "Fashion_Part_Glasses",
        "Fashion_Part_BodyAcce",
        "Fashion_Part_HeadAcce",
    ];

    /// <summary>By part, as the player reads them.</summary>
    public static readonly IReadOnlyList<string> PartNames =
    [
        "髪型",
        "トップス",
        "ボトムス",
        "シューズ",
        "セット",
        "メガネ",
        "アクセ",
        "帽子",
    ];

    public static Sprite? Load(string name) =>
        BuiltInResources.Current.Load<Texture>(Folder + name) is { } texture ? new Sprite(texture) : null;
}
