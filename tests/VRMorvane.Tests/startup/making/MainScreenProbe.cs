namespace VRMorvane.Tests.Startup.Making;

/// <summary>A stand-in for a scene of the main screen: it writes down that the game arrived there.</summary>
internal sealed class MainScreenProbe : Component
{
    public string scene = "";

    protected override void OnCreated() => GameLoop.Current.Get<Log>().Arrivals.Add(scene);

    public sealed class Log
    {
        public List<string> Arrivals { get; } = [];
    }
}
