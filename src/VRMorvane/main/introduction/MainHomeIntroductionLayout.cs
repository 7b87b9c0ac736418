/*
 * Assembles the morning scene's objects and hands them to the scene as four top-level ones: the
 * root, the canvas with the panel, the call target and the player. Build works from the inside
 * out, because each part needs a reference to an earlier one: the call target holds the share
 * overlay, the factory holds the call target, the player holds the factory, and the panel holds
 * both player and call target. The share overlay is a child of the panel, so it can only show
 * while the panel is active.
 */
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainHomeIntroduction": its root, and the panel with the morning scene's player, the target of its calls and the
/// share overlay shown over the dish: a white photo frame with the day's caption.
/// </summary>
public static class MainHomeIntroductionLayout
{
    /// <summary>Over the message window, under the screen fade.</summary>
    public const int ShareOrder = ScenarioLayers.Selection;

    public static IEnumerable<SceneObject> Build()
    {
        var share = ShareCanvas();
        var methods = new SceneObject(nameof(ScenarioPlayerMethodHomeIntroduction)).With(
            new ScenarioPlayerMethodHomeIntroduction { _shareCanvas = share }
        );
        // The factory and the player that uses it sit on the same object. The view templates are
        // applied to the factory before the player receives it.
        var factory = new ScenarioPlayerFactory { _methodInvokableObject = methods };
        ScenarioViewTemplates.Apply(factory, MorvaneLayout.CharaControllerTemplate(), skippable: false);
        var player = new SceneObject(nameof(HomeIntroductionScenarioPlayer)).With(factory);
        player.Add(new HomeIntroductionScenarioPlayer { _scenarioPlayerFactory = factory });
        // PlayAsync activates this object itself once setup has finished, and deactivates it when
        // the script has played through.
        player.Inactive();
        var panel = Ui.Rect("PanelHomeIntroduction")
            .Fill()
            .Children(share)
            .With(
                new PanelHomeIntroduction
                {
                    homeIntroductionScenarioPlayer = player.Require<HomeIntroductionScenarioPlayer>(),
                    _methods = methods.Require<ScenarioPlayerMethodHomeIntroduction>(),
                }
            )
            .Inactive();
        yield return new SceneObject(nameof(MainHomeIntroductionRoot)).With(
            new MainHomeIntroductionRoot { _homeIntroductionPanel = panel.Require<PanelHomeIntroduction>() }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
        yield return methods;
        yield return player;
    }

    private static SceneObject ShareCanvas()
    {
        // The fill is clear, so only the 40 wide outline is drawn and the dish stays visible
        // inside it. It is no raycast target, since it spans nearly the whole screen and would
        // otherwise catch taps.
        var frame = Ui.Rect("Frame")
            .Fill(24)
            .With(
                new RoundedBox
                {
                    CornerRadius = 72,
                    Color = Color.Clear,
                    OutlineColor = new Color(1, 1, 1, 0.96f),
                    OutlineWidth = 40,
                    RaycastTarget = false,
                }
            );
        // The heart ends at 64 + 64 = 128, and both texts start at 160, leaving a gap of 32. The
        // title runs from 28 to 116 below the card's top, exactly where the note begins.
        var caption = Kit.Card("Caption")
            .At(new Vector2(0.5f, 0), new Vector2(760, 200), new Vector2(0, 136), new Vector2(0.5f, 0))
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(64, 0), new Vector2(0, 0.5f)),
                Kit.Text("Title", "今日の朝ごはん", Theme.Text.Title, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 1), new Vector2(560, 88), new Vector2(160, -28), new Vector2(0, 1)),
                Kit.Text("Note", "ふたりで、いただきます。", Theme.Text.Body, Theme.Colors.SubInk)
                    .At(new Vector2(0, 1), new Vector2(560, 60), new Vector2(160, -116), new Vector2(0, 1))
            );
        var badge = Ui.Rect("ShareBadge")
            .At(new Vector2(1, 1), new Vector2(232, 96), new Vector2(-72, -96), new Vector2(1, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 48,
                    Color = Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("Label", "シェア", Theme.Text.Large, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // A canvas of its own lets the overlay sort at ShareOrder instead of with the page canvas
        // that contains it.
        return Ui.Rect("ShareCanvas")
            .Fill()
            .With(new Canvas { SortOrder = ShareOrder })
            .Children(frame, caption, badge)
            .Inactive();
    }
}
