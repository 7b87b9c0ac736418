/*
 * Checks that a CustomSelectScene sends each of its two buttons to the scene named beside it. The
 * test registers scene factories by name, loads the choice, presses one button and then looks at
 * which scenes are left.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

public sealed class CustomSelectSceneTests
{
    [Theory]
    [InlineData(false, "NormalMaking")]
    [InlineData(true, "QuestionMaking")]
    public void Each_button_loads_its_making_scene_in_place_of_the_choice(bool question, string expected)
    {
        using var loop = new TestLoop();
        World.Register("NormalMaking", static () => [new SceneObject("Normal")]);
        World.Register("QuestionMaking", static () => [new SceneObject("Question")]);
        World.Register(
            "Choice",
            static () =>
            {
                // The buttons are not placed under the root; the component reaches them through
                // its fields.
                var root = new SceneObject("Choice");
                root.Add(
                    new CustomSelectScene
                    {
                        normalButton = new SceneObject("NormalButton").Add<Button>(),
                        normalScene = "NormalMaking",
                        questionButton = new SceneObject("QuestionButton").Add<Button>(),
                        questionScene = "QuestionMaking",
                    }
                );
                return [root];
            }
        );
        var choice = World.LoadScene("Choice");
        // The component gets a frame to start in before a button is pressed.
        loop.Frames();

        var select = choice.Roots[0].Get<CustomSelectScene>()!;
        (question ? select.questionButton : select.normalButton)!.OnClick.Invoke();
        loop.Frames(3);
        // The whole list of scenes is compared, so it is not enough that the new scene is loaded:
        // the choice must be gone as well.
        Assert.Equal([expected], World.Scenes.Select(static scene => scene.Name));
    }
}
