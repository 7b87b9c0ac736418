/*
 * Loads the thirteen master tables under a content root as typed rows and hands them over only as
 * a complete set. Read calls its local function Table once for each, giving the file name and the
 * exact header, and MasterTableFile adds what it finds wrong to the caller's error list. All the
 * files are read before any result is tested, so one run gathers the faults of every table even
 * when the set is incomplete.
 */
namespace VRMorvane.Data;

/// <summary>The thirteen tables of a content folder, read for checking.</summary>
internal sealed class MasterTables
{
    /// <summary>
    /// These are required, so a table added here does not compile until Read sets it. Read must
    /// also test it for null, or its absence would not make the set incomplete.
    /// </summary>
    public required MasterTableFile<ModelMasterCategory> Category { get; init; }
    public required MasterTableFile<ModelMasterTalkCategory> TalkCategory { get; init; }
    public required MasterTableFile<ModelMasterCharacterCustom> CharacterCustom { get; init; }
    public required MasterTableFile<ModelMasterColor> Color { get; init; }
    public required MasterTableFile<ModelMasterCommunication> Communication { get; init; }
    public required MasterTableFile<ModelMasterCostumeSet> CostumeSet { get; init; }
    public required MasterTableFile<ModelMasterInitialItem> InitialItem { get; init; }
    public required MasterTableFile<ModelMasterItem> Item { get; init; }
    public required MasterTableFile<ModelMasterItemTag> ItemTag { get; init; }
    public required MasterTableFile<ModelMasterMainStoryChapter> MainStoryChapter { get; init; }
    public required MasterTableFile<ModelMasterMainStoryList> MainStoryList { get; init; }
    public required MasterTableFile<ModelMasterMessenger> Messenger { get; init; }
    public required MasterTableFile<ModelMasterVersion> Version { get; init; }

    /// <summary>
    /// Talks and chats have the same columns, so both tables are held to this one header.
    /// </summary>
    private const string StoryColumns =
        "id,bfid,title,category,story_id,description,play_time,data_path,icon_path,unlock_scenario";

    /// <summary>Null when a table is missing or unreadable; its fault is then among the errors.</summary>
    public static MasterTables? Read(string contentRoot, List<ContentError> errors)
    {
        // The header must match to the letter, order included. A difference is reported but does
        // not stop the read, so the rows are still taken.
        var category = Table<ModelMasterCategory>("Category", "id,category,category_name");
        var talkCategory = Table<ModelMasterTalkCategory>("TalkCategory", "id,category_id,category_title");
        var characterCustom = Table<ModelMasterCharacterCustom>(
            "CharacterCustom",
            "id,name,category,value_id,charamake_uid,color,asset_path,img_path,new_flag"
        );
        var color = Table<ModelMasterColor>("Color", "id,name,hex,icon");
        var communication = Table<ModelMasterCommunication>("CommunicationList", StoryColumns);
        // The header test is literal, so shose must be spelled here as in the file.
        var costumeSet = Table<ModelMasterCostumeSet>("CostumeSet", "id,tops,bottoms,shose");
        var initialItem = Table<ModelMasterInitialItem>("InitialItem", "id,bfid,item_uid");
        // The pieces are joined into one line, so each needs its closing comma before the next
        // begins.
        var item = Table<ModelMasterItem>(
            "Item",
            "id,category,bfid,item_id,value,item_uid,scenario_id,name,description,available,"
                + "available_product_id_required,color,tag1,tag2,tag3,tag4,vr_id,ng_tag,img_path,asset_path,"
                + "overlap_resource_type,overlap_resource_amount"
        );
        var itemTag = Table<ModelMasterItemTag>("Item_Tag", "id,name");
        var chapter = Table<ModelMasterMainStoryChapter>("MainStoryChapter", "id,chapter_id,chapter_title");
        var story = Table<ModelMasterMainStoryList>(
            "MainStoryList",
            "id,chapter_id,bfid,story_id,is_vr,story_title,sub_title,details,play_time,data_path,bg_path,"
                + "vr_bg_path,vr_icon_path,story_required,unlock_scenario,available_product_id_required,vr_set_cloth_id"
        );
        var messenger = Table<ModelMasterMessenger>("MessengerList", StoryColumns);
        var version = Table<ModelMasterVersion>("Version", "id,version");
        // Null means a missing file or one that is not UTF-8. A table with bad rows, or with none,
        // passes this test.
        if (
            category is null
            || talkCategory is null
            || characterCustom is null
            || color is null
            || communication is null
            || costumeSet is null
            || initialItem is null
            || item is null
            || itemTag is null
            || chapter is null
            || story is null
            || messenger is null
            || version is null
        )
            return null;
        return new MasterTables
        {
            Category = category,
            TalkCategory = talkCategory,
            CharacterCustom = characterCustom,
            Color = color,
            Communication = communication,
            CostumeSet = costumeSet,
            InitialItem = initialItem,
            Item = item,
            ItemTag = itemTag,
            MainStoryChapter = chapter,
            MainStoryList = story,
            Messenger = messenger,
            Version = version,
        };

        // Takes the folder and the error list from the enclosing call, so all thirteen reads
        // report into the same list.
        MasterTableFile<T>? Table<T>(string name, string header)
            where T : ICsvDeserializable, new() => MasterTableFile<T>.Read(contentRoot, name, header, errors);
    }
}
