/*
 * Runs the fade-in and fade-out tasks against a scene cover and a top cover. A fade-in looks at
 * the scene cover first: if it is opaque, the top cover clears at once and the scene cover fades,
 * otherwise only the top cover fades. Each case starts with the scene cover opaque and the top one
 * clear.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The two colour covers, driven as a script's fade lines drive them.</summary>
public sealed class FadeTests : IDisposable
{
    private readonly TestLoop _test = new();
    private readonly CanvasGroup _sceneGroup = new() { Alpha = 1 };
    private readonly CanvasGroup _topGroup = new() { Alpha = 0 };
    private readonly SceneFadeGroup _scene;
    private readonly TopLayerFadeGroup _top;

    public FadeTests()
    {
        _scene = new SceneFadeGroup(_sceneGroup, Cover("Scene"));
        _top = new TopLayerFadeGroup(_topGroup, Cover("Top"));
        _scene.Init();
        _top.Init();
    }

    [Fact]
    public void The_first_fade_in_clears_the_top_cover_at_once_and_the_scene_cover_over_its_time()
    {
        _top.Enable();
        var fade = new FadeInTask(_scene, _top, 0.7f).Action(CancellationToken.None);
        Assert.Equal(0, _topGroup.Alpha);
        _test.Seconds(0.4);
        // After 0.4 of 0.7 seconds the alpha should be near 1 - 0.4 / 0.7 ≈ 0.43; the range leaves
        // room for frame steps.
        Assert.InRange(_sceneGroup.Alpha, 0.3f, 0.6f);
        _test.Finish(fade);
        Assert.True(_scene.IsFadeIn() && _top.IsFadeIn());
    }

    [Theory]
    // The scene cover clear, or part-way through a fade: only the top cover is faded.
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_fade_in_without_an_opaque_scene_cover_fades_only_the_top_one(float sceneAlpha)
    {
        _sceneGroup.Alpha = sceneAlpha;
        // Init is run again so that the group takes up the alpha just set, as the constructor's
        // Init saw an opaque cover.
        _scene.Init();
        _top.Enable();
        _test.Finish(new FadeInTask(_scene, _top, 0.3f).Action(CancellationToken.None));
        Assert.Equal((sceneAlpha, 0f), (_sceneGroup.Alpha, _topGroup.Alpha));
    }

    [Fact]
    public void A_fade_out_colours_the_cover_first_and_in_fast_mode_lands_at_once()
    {
        _scene.Disable();
        // The half-transparent alpha shows that the colour is stored whole, while the cover's
        // opacity is judged by its canvas group.
        var white = new Color(1, 1, 1, 0.5f);
        Assert.True(new FadeOutTask(_scene, white, 0.7f).FastAction().IsCompletedSuccessfully);
        Assert.Equal(white, _scene.Viewer.Color);
        Assert.True(_scene.IsFadeOut());

        // Already opaque: the colour changes at once and nothing fades.
        var fade = new FadeOutTask(_scene, Color.Black, 0.7f).Action(CancellationToken.None);
        Assert.True(fade.IsCompletedSuccessfully);
        Assert.Equal(Color.Black, _scene.Viewer.Color);
    }

    public void Dispose() => _test.Dispose();

    private static Image Cover(string name)
    {
        var image = new Image();
        new SceneObject(name, new RectTransform()).With(image).Place();
        return image;
    }
}
