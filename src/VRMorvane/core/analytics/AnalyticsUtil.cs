/*
 * Turns selections of several kinds into one text form for analytics. Each ConvertContentID
 * overload picks the fields that identify its argument and passes them to Join, which puts the
 * personality name first. The order of the parts is therefore fixed by each overload.
 */
using System.Globalization;
using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Core;

/// <summary>The content ids of analytics selections: the boyfriend's personality, then the parts, joined by "_".</summary>
public static class AnalyticsUtil
{
    /// <summary>
    /// Ids other than 1 to 4 give UNKNOWN instead of throwing; a clothing change without an item
    /// relies on this by passing 0.
    /// </summary>
    public static string bfidToPersonality(int bfid) =>
        bfid switch
        {
            1 => "COOL",
            2 => "PURE",
            3 => "LAZY",
            4 => "WILD",
            _ => "UNKNOWN",
        };

    public static string ConvertContentID(int bfid, int chapterID, int story_id) => Join(bfid, chapterID, story_id);

    public static string ConvertContentID(int bfid, string partID, int itemIndex) => Join(bfid, partID, itemIndex);

    public static string ConvertContentID(int bfid, string partID, int itemIndex, int colorIndex) =>
        Join(bfid, partID, itemIndex, colorIndex);

    public static string ConvertContentID(ModelMasterMainStoryList story) =>
        Join(story.bfid, story.chapter_id, story.story_id);

    public static string ConvertContentID(ModelMasterCommunication communication) =>
        Join(communication.bfid, communication.category, communication.title);

    public static string ConvertContentID(ModelMasterItem item) => Join(item.bfid, item.category, item.name);

    /// <summary>A change without an item counts as the unknown boyfriend's nameless item.</summary>
    public static string ConvertContentID(ChangeClotheItemWork work) =>
        Join(work.itemData?.bfid ?? 0, work.equipType.ToString(), work.itemData?.name ?? "");

    private static string Join(int bfid, params ReadOnlySpan<object> parts)
    {
        // Ids 1, 2 and 3 give "COOL_2_3". An empty part still adds its separator, so the id then
        // ends in "_" when that part is last. Invariant culture keeps numbers the same on every
        // machine.
        var text = new System.Text.StringBuilder(bfidToPersonality(bfid));
        foreach (var part in parts)
            text.Append('_').Append(Convert.ToString(part, CultureInfo.InvariantCulture));
        return text.ToString();
    }
}
