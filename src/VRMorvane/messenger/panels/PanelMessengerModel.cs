using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Messenger;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>One chat, built and ready to play, with its title.</summary>
public sealed class PanelMessengerModel : PanelBaseModel
{
    /// <summary>The script a chat id with no master row falls back to.</summary>
    public const string FallbackScript = "Kairi_0-1";

    public required MessengerScenarioData ScenarioData { get; init; }
    public string MessageTitle { get; init; } = "";

    /// <exception cref="Exception">The chat's script is missing or faulty.</exception>
    public static PanelMessengerModel Create(
        ModelMasterMessenger? masterData,
        IReadOnlyList<Sprite?> bfIcons,
        IReadOnlyList<Sprite?> stamps,
        string playerName
    ) =>
        new()
        {
            ScenarioData = MessengerScenarioData.CreateData(GetScenarioPath(masterData), bfIcons, stamps, playerName),
            MessageTitle = masterData?.title ?? "",
        };

    public static string GetScenarioPath(ModelMasterMessenger? masterData) => masterData?.data_path ?? FallbackScript;
}
