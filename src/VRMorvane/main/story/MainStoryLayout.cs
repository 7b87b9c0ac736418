using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>"MainStory": its root, the page's canvas, and the stage where the page films its boyfriend.</summary>
public static class MainStoryLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var (stage, render, capture) = StoryBoyfriendStageLayout.Build();
        var panel = PanelStoryLayout.Build(render, capture).Inactive();
        yield return new SceneObject(nameof(MainStoryRoot)).With(
            new MainStoryRoot { _storyPanel = panel.Require<PanelStory>() }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
        yield return stage;
    }
}
