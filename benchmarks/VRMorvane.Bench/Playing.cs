namespace VRMorvane.Bench;

/// <summary>
/// Frames as the game runs them in a window: each one drawn. The bench settles a scene with drawn frames, so that
/// what the game does the first time it draws (its first text laid out, the first programs of the drawing library
/// and the driver, the first uploads) is behind it when the scene is measured, as it is for a player who came there
/// through the screens before it.
/// </summary>
internal static class Playing
{
    public static void Play(this OffscreenHost host, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            host.Loop.WaitForWorkers();
            host.DrawFrame();
        }
    }
}
