using VRMorvane.Tools.Toolkit;

namespace VRMorvane.Tools;

/// <summary>The developers' scenes, each started with <c>--scene</c> and its name.</summary>
public static class ToolScenes
{
    public static IReadOnlyList<string> Names { get; } = [ToolkitLayout.SceneName];

    public static void Register() => World.Register(ToolkitLayout.SceneName, ToolkitLayout.Build);
}
