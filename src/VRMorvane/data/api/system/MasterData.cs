/*
 * Fetches the master tables in a single system/master call that takes no parameters of its own.
 * Each table arrives as its own list of row models, and the lists are independent fields with no
 * lookup between them.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.System.MasterData;

/// <summary>The master tables from the server, which the app does not load this way at start.</summary>
public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "system/master";

    public override string GetLocalPath() => "system/master";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// Every table starts as an empty list, so an empty table and one that was never filled look
    /// alike.
    /// </summary>
    public List<ModelMasterCategory> Category = [];
    public List<ModelMasterTalkCategory> TalkCategory = [];
    public List<ModelMasterItem> Item = [];
    public List<ModelMasterMainStoryChapter> MainStoryChapter = [];
    /// <summary>
    /// Chapters and entries are separate tables here, as in GetStory's reply.
    /// </summary>
    public List<ModelMasterMainStoryList> MainStoryList = [];
    public List<ModelMasterMessenger> MessengerList = [];
    public List<ModelMasterCommunication> CommunicationList = [];
    public List<ModelMasterItemTag> Item_Tag = [];
    public List<ModelMasterColor> Color = [];
    public List<ModelMasterCostumeSet> CostumeSet = [];
    public List<ModelMasterCharacterCustom> CharacterCustom = [];
}
