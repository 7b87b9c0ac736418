using VRMorvane.Core;
using VRMorvane.Networking.Api.Game.Home;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>What the home overlay shows of the visit: whose home it is, his greeting and the player.</summary>
public sealed class PanelHomeModel : PanelBaseModel
{
    public int BoyfriendId { get; init; }
    public string Serif { get; init; } = "";
    public int NotReceivedGiftCount { get; init; }
    public int PlayerId { get; init; }

    public static PanelHomeModel Create(int boyfriendId, Response response, string serif) =>
        new()
        {
            BoyfriendId = boyfriendId,
            Serif = serif,
            NotReceivedGiftCount = 0,
            PlayerId = response.player.player_id,
        };
}
