using VRMorvane.Tools.Services;
using VRMorvane.Tools.Toolkit;

namespace VRMorvane.Tools;

/// <summary>The developers' scenes, each started with <c>--scene</c> and its name.</summary>
public static class ToolScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(ToolkitLayout.SceneName, ToolkitLayout.Build), (ServicesLayout.SceneName, ServicesLayout.Build)];
}
