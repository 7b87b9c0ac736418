using VRMorvane.Data;
using VRMorvane.Scenes.Main.Messenger;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// The boyfriend's chats that the scenario list names, in two lists: everyday chats and story chats, each in id order.
/// The not yet played come first from the reply, then the played; an id that is no chat of the table, or a chat whose
/// script is not built in, is left out, so that every row listed can be opened.
/// </summary>
public sealed class MessageModel
{
    public const string StoryTitleSuffix = " After";

    public readonly List<MessageInfo> m_MessageList_STD = [];
    public readonly List<MessageInfo> m_MessageList_STORY = [];
    public readonly int m_TrgBfID = -1;

    public MessageModel(int boyfriendId, int[] playable, int[] played, Func<ModelMasterMessenger, bool>? opens = null)
    {
        opens ??= static row => PanelMessengerRootModel.ScriptShips(row.data_path);
        m_TrgBfID = boyfriendId;
        var stories = MasterDataUnit.MakeMainStoryList(story => story.bfid == boyfriendId);
        var chats = MasterDataUnit.GetMessenger() ?? [];
        foreach (var (ids, isNew) in new[] { (playable, true), (played, false) })
        {
            foreach (var id in ids)
            {
                if (chats.Find(chat => chat.id == id) is not { } row || !opens(row))
                    continue;
                var info = MessageModel_CreateInfo(row, stories, isNew);
                (info.storyTitle == "" ? m_MessageList_STD : m_MessageList_STORY).Add(info);
            }
        }
        m_MessageList_STD.Sort(static (a, b) => a.msgId.CompareTo(b.msgId));
        m_MessageList_STORY.Sort(static (a, b) => a.msgId.CompareTo(b.msgId));
    }

    public static MessageInfo MessageModel_CreateInfo(
        ModelMasterMessenger row,
        IReadOnlyList<ModelMasterMainStoryList> stories,
        bool isNewFlag
    ) =>
        new()
        {
            bfid = row.bfid,
            mgsTitle = row.title,
            story_id = row.story_id,
            msgId = row.id,
            mgsType = row.category is 1 or 2 or 3 ? row.category - 1 : 0,
            isNew = isNewFlag,
            isRead = !isNewFlag,
            storyTitle = StoryTitle(row.story_id, stories),
        };

    /// <summary>"" for no story, the title of the story whose id ends in that number and " After", else null.</summary>
    public static string? StoryTitle(int storyId, IReadOnlyList<ModelMasterMainStoryList> stories)
    {
        if (storyId <= 0)
            return "";
        return stories.FirstOrDefault(story => story.id % 10000 == storyId) is { } match
            ? match.story_title + StoryTitleSuffix
            : null;
    }
}
