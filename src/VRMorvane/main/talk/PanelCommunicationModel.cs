using VRMorvane.Core;
using VRMorvane.Networking.Api.Game.GetScenarios;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>The talk page's talks, as the scenario list answered them on entry.</summary>
public sealed class PanelCommunicationModel(IEnumerable<int> playable, IEnumerable<int> played) : PanelBaseModel
{
    public IReadOnlyList<TalkModel> TalkModels { get; } = TalkModel.Create(playable, played);

    public static PanelCommunicationModel Create(Response reply) => new(reply.playable, reply.played);
}
