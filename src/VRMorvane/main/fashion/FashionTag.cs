namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>One filter condition: a tag of the first or second tag group, or a colour, by its tab.</summary>
public sealed class FashionTag(int tabNo, string name, int id)
{
    public const int TAB_TAG1 = 0;
    public const int TAB_TAG2 = 1;
    public const int TAB_COLOR = 2;

    public int tabNo = tabNo;
    public string name = name;

    /// <summary>The tag's id, or the colour's.</summary>
    public int id = id;
}
