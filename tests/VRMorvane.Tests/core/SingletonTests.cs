/*
 * Pins down how four singleton base classes find, create, guard and keep their instance. The
 * private classes at the end only derive from one base each, so what the tests see is the base's
 * behaviour. Errors are logged, not thrown; TakeErrors returns those gathered so far and clears
 * them.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_main_scene_singleton_is_made_on_demand_refuses_a_second_and_hands_over_when_destroyed()
    {
        using var test = new TestLoop();
        World.CreateScene("Main");
        var made = MainOnly.Instance!;
        Assert.Equal("MainOnly", made.Object.Name);
        Assert.Same(made, MainOnly.Instance);

        // The refused newcomer keeps its component, which is why it can take over once the first
        // is destroyed.
        new SceneObject("Second").With(new MainOnly()).Place();
        Assert.Equal(["There is already a MainOnly in the scene."], test.TakeErrors());
        Assert.Same(made, MainOnly.Instance);

        made.Object.DestroyNow();
        Assert.Equal("Second", MainOnly.Instance!.Object.Name);
    }

    [Fact]
    public void A_scene_singleton_newcomer_removes_itself_and_keeps_its_object()
    {
        using var test = new TestLoop();
        Assert.Null(SceneOnly.Instance);
        Assert.Equal(["SceneOnly: このコンポーネントを持つシーンオブジェクトがありません"], test.TakeErrors());

        var first = new SceneObject("First").With(new SceneOnly(), out var firstOnly).Place();
        var second = new SceneObject("Second").With(new SceneOnly()).Place();

        Assert.Same(firstOnly, SceneOnly.Instance);
        Assert.Null(second.Get<SceneOnly>());
        Assert.False(second.IsDestroyed);

        // Second lost its component when it was refused, so nobody is left to take over and
        // Instance is null again.
        first.DestroyNow();
        Assert.Null(SceneOnly.Instance);
        // Reading Instance with none present logs an error, as at the start; this takes it out of
        // the loop's list.
        test.TakeErrors();
    }

    [Fact]
    public void A_found_singleton_is_remembered_and_an_immortal_keeps_its_whole_tree()
    {
        using var test = new TestLoop();
        Assert.Null(Found.GetInstance());
        Assert.Equal(["Instance of Found Not found"], test.TakeErrors());

        var top = SceneObject.Create("Top");
        // Placed under Top, so Lasting can only survive the single load with its parent intact if
        // the root of the tree is kept.
        var lasting = new SceneObject("Lasting").With(new Lasting(), out var immortal).Place(top.Transform);
        Assert.Same(immortal, Lasting.GetInstance());

        World.Register("Next", static () => [new SceneObject("Next")]);
        test.Finish(World.LoadSceneAsync("Next"));
        Assert.False(top.IsDestroyed);
        Assert.Same(top.Transform, lasting.Transform.Parent);
    }

    private sealed class MainOnly : MainSceneSingleton<MainOnly>;

    private sealed class SceneOnly : SceneSingleton<SceneOnly>;

    private sealed class Found : SingletonMB<Found>;

    private sealed class Lasting : Immortal<Lasting>;
}
