using VRMorvane.Scenes;

namespace VRMorvane.Tests.Startup.Title;

/// <summary>The root of a stand-in "CharacterSelect": it writes down every arrival and the boyfriends it came with.</summary>
internal sealed class CharacterSelectProbe : SceneRootBase<SceneDataCharacterSelect>
{
    public override Task SceneInitializeAsync()
    {
        GameLoop.Current.Get<Log>().Arrivals.Add([.. (SceneData?.bfs ?? []).Select(static bf => bf.bfid)]);
        return Task.CompletedTask;
    }

    public sealed class Log
    {
        public List<int[]> Arrivals { get; } = [];
    }
}
