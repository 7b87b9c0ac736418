using VRMorvane.Data;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Chara;

/// <summary>
/// Puts the names from the save store in place of the name tags of a text. A boyfriend tag stands for the current
/// boyfriend, whichever boyfriend's default name it spells.
/// </summary>
public static class NameConvet
{
    public static string ToConvertName(string text) => ToPlayerName(ToMorvaneName(text));

    /// <summary>Unchanged while no boyfriend is chosen or his record is missing.</summary>
    public static string ToMorvaneName(string text)
    {
        if (GetModelBoyfriend() is not { } boyfriend)
            return text;
        var (first, last) = (boyfriend.firstName ?? "", boyfriend.lastName ?? "");
        var tags = new NameTag();
        text = ReplaceName(text, tags.MorvaneTags, last + first);
        text = ReplaceName(text, tags.MorvaneFirstNameTags, first);
        return ReplaceName(text, tags.MorvaneLastNameTags, last);
    }

    public static string ToPlayerName(string text)
    {
        var player = LocalDB.GetInstance().player;
        var (first, family) = (player.first_name ?? "", player.family_name ?? "");
        var tags = new NameTag();
        text = ReplaceName(text, tags.PlayerTags, family + first);
        text = ReplaceName(text, tags.PlayerFirstNameTags, first);
        return ReplaceName(text, tags.PlayerLastNameTags, family);
    }

    public static ModelBoyfriend? GetModelBoyfriend() =>
        LocalDB.GetInstance().GetBfByBfid(MainSystemRoot.GetCurrentBFId());

    /// <summary>Every occurrence of each tag, in list order; an empty name removes the tag.</summary>
    public static string ReplaceName(string text, IEnumerable<string> tags, string? replaceText)
    {
        foreach (var tag in tags)
            text = text.Replace(tag, replaceText ?? "", StringComparison.Ordinal);
        return text;
    }
}
