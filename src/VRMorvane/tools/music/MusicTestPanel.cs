using VRMorvane.Tools.Debug;

namespace VRMorvane.Tools.Music;

/// <summary>The music test's buttons, which work through the debug options as the console does.</summary>
public sealed class MusicTestPanel : Component
{
    public Label? clipName;

    public void Play() => DebugOptionSet.Current.PlayBGM();

    public void Stop() => DebugOptionSet.Current.StopBGM();

    /// <summary>The next of the loaded clips, round to the first.</summary>
    public void Next()
    {
        var options = DebugOptionSet.Current;
        var count = Math.Max(1, World.Find<BGMTest>()?.audioClip.Length ?? 1);
        options.ChangeBGMNum = (options.changeBGMNum + 1) % count;
        options.PlayBGM();
    }

    public void OpenConsole() => DebugConsole.Current.Open();

    protected override void OnUpdate()
    {
        var name = DebugOptionSet.Current.bGMName;
        clipName?.Text = name.Length == 0 ? "－" : name;
    }
}
