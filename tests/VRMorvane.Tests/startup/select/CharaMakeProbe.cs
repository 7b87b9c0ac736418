using VRMorvane.Scenes;

namespace VRMorvane.Tests.Startup.Select;

/// <summary>The root of a stand-in "CharaMake": it writes down every arrival and the data it came with.</summary>
internal sealed class CharaMakeProbe : SceneRootBase<SceneRootCharaMakeModel>
{
    public override Task SceneInitializeAsync()
    {
        GameLoop.Current.Get<Log>().Arrivals.Add(SceneData!);
        return Task.CompletedTask;
    }

    public static void Register() =>
        World.Register(
            SceneNames.CharaMake,
            static () => [new SceneObject(nameof(CharaMakeProbe)).With(new CharaMakeProbe())]
        );

    public sealed class Log
    {
        public List<SceneRootCharaMakeModel> Arrivals { get; } = [];
    }
}
