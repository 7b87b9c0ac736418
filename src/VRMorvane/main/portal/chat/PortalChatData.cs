using VRMorvane.Messenger;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// A chat as the message box replays it: the messenger's own build of the script, with the rows numbered from 0.
/// Every row keeps its place; only the count starts one lower, so the choice rows and group ends still line up.
/// </summary>
public static class PortalChatData
{
    public const int SELECT_NUM = 3;

    /// <inheritdoc cref="MessengerScenarioData.CreateData"/>
    public static MessengerScenarioData CreateData(
        string fileName,
        IReadOnlyList<Sprite?> bfIcons,
        IReadOnlyList<Sprite?> stamps,
        string playerName
    ) => FromZero(MessengerScenarioData.CreateData(fileName, bfIcons, stamps, playerName));

    public static MessengerScenarioData FromZero(MessengerScenarioData data)
    {
        foreach (var row in data.rows)
            row.id -= 1;
        return data;
    }
}
