using VRMorvane.Networking.Api.Game.Home;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>What the main screen's pages share for one visit: the latest Home reply.</summary>
public sealed class MainCache
{
    public Response? HomeResponse { get; set; }
}
