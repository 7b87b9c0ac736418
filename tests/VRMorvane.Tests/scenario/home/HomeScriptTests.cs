/*
 * Runs a written scenario script from its text to the finished performance: the text is parsed
 * into commands, the commands go to a ScenarioPlayerModel, and the model plays them on a view made
 * by ScenarioPlayerFactory. The factory is given the stage's own camera, character and home
 * controller, so what the script does can be read back from the HomeStage. The test checks only
 * the end state, after the last command has run.
 */
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenario.View;
using State = VRMorvane.Scenario.Home.MorvaneHomeAnimationController.AnimationState;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>A home script's character commands through a view that the factory builds with the real controllers.</summary>
public sealed class HomeScriptTests
{
    [Fact]
    public void AScriptPlacesWalksPosesAndSetsTheDishThroughTheRealView()
    {
        using var stage = new HomeStage();
        var game = stage.Game;
        IScenarioPlayerView? view = null;
        ScenarioPlayerFactory? factory = null;
        game.Complete(async () =>
        {
            factory = SceneObject.Create("HomePlayer").Add<ScenarioPlayerFactory>();
            ScenarioViewTemplates.Apply(factory, MorvaneLayout.CharaControllerTemplate(), skippable: false);
            // The shared data and the stage's objects are put in the factory's fields before
            // CreateView, which builds the view on them.
            factory._scenarioPlayerData = await ScenarioPlayerDataAsset.LoadSharedAsync();
            factory._camera = stage.Camera;
            factory._scenarioPlayerCharaObject = stage.Morvane.Object;
            factory._morvaneHomeAnimationController = stage.Home;
            view = factory.CreateView(factory.Object, new ScenarioPlayerViewOption(Auto: true, Swipe: false));
        });

        var script = """
            ScriptStart
            CharaPosPreset 1,0
            FacialExpression 1,1
            EyeBlink 1,true
            LookAtCamera 1
            LipSync 1,true
            BodyAnim 1,walk,0.2
            CharaMove 1,0.1,0,-2.6,0,90,0
            BodyAnim 1,loop_001,0.2
            BodyMatchItemAnim 1,dish
            BodyAnim 1,offer_dish,0.3
            Wait 3
            HideBodyMatchItem 1,dish
            LipSync 1,false
            BodyAnim 1,wave
            """;
        // A script line ends at its second space, so the dish's key goes in as the daily introduction builds it, in code.
        var commands = CommandDataListUtility.ParseScript(script, null);
        // Only the two dish commands are rebuilt. Each keeps its id and type and gets the
        // arguments "1" and the dish's key, so its place in the script does not change.
        foreach (var (command, i) in commands.commands.Select((command, i) => (command, i)))
        {
            if (command.type is nameof(CommandType.BodyMatchItemAnim) or nameof(CommandType.HideBodyMatchItem))
                commands.commands[i] = new CommandData(command.id, command.type, ["1", HomeTemplates.DishKey]);
        }
        // The play is started inside the game but not awaited there, because its waits and the
        // walk need the frames that Until runs.
        var play = game.Run(() =>
            new ScenarioPlayerModel(factory!.CreateData(commands), view!, new EmptyMethodInvokable()).PlayAsync(
                CancellationToken.None
            )
        );
        game.Until(() => play.IsCompleted, 30, "the script");
        // Completion also covers failure and cancellation, so success is checked separately, with
        // the exception as the message.
        Assert.True(play.IsCompletedSuccessfully, play.Exception?.ToString());
        game.Run(() =>
        {
            // The target of the CharaMove line; the poses after it have not shifted him.
            Assert.Equal(new Vector3(0.1f, 0, -2.6f), stage.Morvane.Transform.LocalPosition);
            // Hiding only deactivates the dish, so it is found only when inactive objects are
            // included.
            Assert.False(World.Find(HomeTemplates.DishKey, includeInactive: true)!.Active);
            Assert.Equal(State.Pose, stage.Home.CurrentState);
        });

        // The script ended on a one-shot: when it has played out he goes back to his stay loop.
        game.Until(() => stage.Home.IsStayMotionPlaying, 5, "the stay loop");
        Assert.Empty(game.TakeErrors());
    }
}
