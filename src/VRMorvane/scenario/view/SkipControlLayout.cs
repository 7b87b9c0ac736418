using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>The skip control: a small white pill at the top right that runs the talk on to its next choice.</summary>
public static class SkipControlLayout
{
    public static SceneObject Build()
    {
        var button = Kit.Button("SkipButton", "スキップ", ButtonLook.Secondary)
            .At(new Vector2(1, 1), new Vector2(296, 112), new Vector2(-48, -176));
        button.GetInChildren<Label>()!.FontSize = Theme.Text.Body;
        return Kit.Screen("ViewController", ScenarioLayers.SkipControl)
            .With(new ViewController { _skipToNextSelectionButton = button.Require<Button>() })
            .Children(button);
    }
}
