using VRMorvane.Scenes;

namespace VRMorvane.UI;

/// <summary>
/// A developer's panel that redraws the screen at a chosen height, keeping its shape, and shows the size it asked for.
/// Its buttons are bound in the scene.
/// </summary>
public sealed class ResolutionOption : Component
{
    public float resolutionLow = 1024;
    public float resolutionMiddle = 1440;
    public float resolutionhigh = 1920;
    public float resolutionhighest = 2560;
    public Label? naviText;

    public void LowResolutionButton() => ResolutionChange(resolutionLow);

    public void MiddleResolutionButton() => ResolutionChange(resolutionMiddle);

    public void HighResolutionButton() => ResolutionChange(resolutionhigh);

    public void HighestResolutionButton() => ResolutionChange(resolutionhighest);

    /// <summary>Back to the size the screen had when a panel first appeared in this run.</summary>
    public void ScreenSizeResolutionButton() => ResolutionChange(FirstScreen.Height);

    public void HomeMoveButton() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget();

    /// <summary>Scales the current size so that its height becomes <paramref name="resolution"/>, truncating.</summary>
    public void ResolutionChange(float resolution)
    {
        var (screenWidth, screenHeight) = Display.Resolution;
        var k = resolution / screenHeight;
        var (width, height) = ((int)(k * screenWidth), (int)(k * screenHeight));
        Display.SetResolution(width, height, fullScreen: true);
        Show(width, height);
    }

    protected override void OnCreated()
    {
        var first = FirstScreen;
        if (first.Width <= 0 && first.Height <= 0)
            (first.Width, first.Height) = Display.Resolution;
        var (width, height) = Display.Resolution;
        Show(width, height);
    }

    private void Show(int width, int height) => naviText?.Text = width + " x " + height;

    // Once per run, shared by every panel: later panels find the size already lowered.
    private static Recorded FirstScreen => GameLoop.Current.Get<Recorded>();

    private sealed class Recorded
    {
        public int Width;
        public int Height;
    }
}
