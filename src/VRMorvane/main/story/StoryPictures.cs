using VRMorvane.Core;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The story page's own built-in pictures: the chapter photos, the NEW and lock marks, the dot.</summary>
public static class StoryPictures
{
    public const string Folder = "story/";
    public const string NewMark = "Story_New";
    public const string LockMark = "Story_Lock";
    public const string Dot = "Story_Dot";

    /// <summary>The chapter photos, one a chapter position, as the chapter lists name them.</summary>
    public static readonly IReadOnlyList<string> ChapterPhotos =
    [
        "Bg_Photo_001",
        "Bg_Photo_002",
        "Bg_Photo_003",
        "Bg_Photo_004",
    ];

    /// <summary>A picture of the built-in resources, its texture named as the picture; none when it is missing.</summary>
    public static Sprite? Load(string name) =>
        BuiltInResources.Current.Load<Texture>(Folder + name) is { } texture ? new Sprite(texture) : null;
}
