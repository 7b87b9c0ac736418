using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Messenger;
using GetMessengerList = VRMorvane.Networking.Api.Game.GetMessengerList;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>What the messenger opens on: whose chats it lists, grouped by boyfriend, and which chat, if any, to open at once.</summary>
public sealed class PanelMessengerRootModel(
    int boyfriendId,
    int messageId,
    List<PanelMessengerRootModel.ChatGroupData> chatGroupDataList
) : PanelBaseModel
{
    /// <summary>The type picture of each chat category: 1 an everyday chat, 2 one that follows a story.</summary>
    public const int TypeOther = 0;

    public int BoyfriendId { get; } = boyfriendId;

    /// <summary>-1 opens the list; any other value the chat of that master row.</summary>
    public int MessageId { get; } = messageId;
    public List<ChatGroupData> ChatGroupDataList { get; } = chatGroupDataList;

    /// <summary>The main screen's model, from the reply of the messenger list.</summary>
    public static PanelMessengerRootModel Create(int boyfriendId, GetMessengerList.Response response, int messageId) =>
        new(boyfriendId, messageId, MakeDisplayData(boyfriendId, response.messengers, response.items));

    /// <summary>
    /// One record per chat of the boyfriend whose script ships, in master order, in one group per boyfriend. A chat
    /// the player's records name is read; any other is new.
    /// </summary>
    public static List<ChatGroupData> MakeDisplayData(
        int boyfriendId,
        IReadOnlyList<ModelMessenger>? messengers = null,
        IReadOnlyList<ModelItem>? items = null
    )
    {
        var played = (messengers ?? []).Select(static record => record.content_id).ToHashSet();
        var groups = new List<ChatGroupData>();
        foreach (var row in MasterDataUnit.GetMessenger() ?? [])
        {
            if (row.bfid != boyfriendId || !ScriptShips(row.data_path))
                continue;
            var group = SeachChatGroupData(groups, row.bfid);
            if (group is null)
                groups.Add(group = new ChatGroupData { bfid = row.bfid });
            var isRead = played.Contains(row.id);
            group.messageDatas.Add(
                new MessageData
                {
                    bfid = row.bfid,
                    isRead = isRead,
                    isNew = !isRead,
                    mgsType = row.category is 1 or 2 ? row.category : TypeOther,
                    mgsTitle = row.title,
                    storyTitle = StoryTitle(row),
                    msgId = row.id,
                }
            );
        }
        return groups;
    }

    public static ChatGroupData? SeachChatGroupData(List<ChatGroupData> list, int boyfriendId) =>
        list.Find(group => group.bfid == boyfriendId);

    /// <summary>The viewer's sample: boyfriend 1's list with one read chat.</summary>
    public static PanelMessengerRootModel CreateTmpData()
    {
        var group = new ChatGroupData { bfid = 1 };
        group.messageDatas.Add(
            new MessageData
            {
                bfid = 1,
                isRead = true,
                isNew = false,
                mgsType = 1,
                msgId = -1,
                mgsTitle = "test",
                storyTitle = "test",
            }
        );
        return new PanelMessengerRootModel(1, -1, [group]);
    }

    /// <summary>What the chat follows: its episode's title, its talk's title, or a plain word for the rest.</summary>
    private static string StoryTitle(ModelMasterMessenger row)
    {
        if (MasterDataUnit.GetMainStoryList()?.Find(story => story.id == row.id) is { } story)
            return $"{story.story_title}「{story.sub_title}」";
        if (MasterDataUnit.GetCommunications()?.Find(talk => talk.id == row.id) is { } talk)
            return $"トーク「{talk.title}」";
        return "メッセージ";
    }

    /// <summary>Whether the chat's script is built in, so that the chat can be opened.</summary>
    public static bool ScriptShips(string dataPath) =>
        dataPath.Length > 0
        && BuiltInResources.Current.Load<JsonAsset>(MessengerScenarioData.Folder + dataPath) is not null;

    public sealed class ChatGroupData
    {
        public int bfid;
        public List<MessageData> messageDatas = [];

        public int GetNewNum() => messageDatas.Count(static message => message.isNew);
    }

    public sealed class MessageData
    {
        public int bfid;
        public bool isRead;
        public bool isNew;

        /// <summary>The list row's type picture.</summary>
        public int mgsType;
        public string mgsTitle = "";
        public string storyTitle = "";

        /// <summary>The chat's master row id.</summary>
        public int msgId;
    }
}
