namespace VRMorvane.Platform.Tests.Ui;

/// <summary>A game loop with one full-screen canvas, and a finger to tap it with.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene()
    {
        Canvas = Panel("Canvas").With(new Canvas()).Place();
        Frames();
    }

    public TestLoop Test { get; } = new();

    public SceneObject Canvas { get; }

    public static InputFeed Feed => Input.Feed;

    /// <summary>A rectangle at a point of its parent, with its pivot there too.</summary>
    public static SceneObject Panel(string name, float x = 0, float y = 0, float width = 100, float height = 100) =>
        new(name, new RectTransform { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });

    /// <summary>A panel placed under the canvas from its bottom left, with a white image that catches hits.</summary>
    public SceneObject Box(string name, float x, float y, float width, float height, Transform? parent = null)
    {
        var box = Panel(name, x, y, width, height).With(new Image());
        var rect = (RectTransform)box.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        return box.Place(parent ?? Canvas.Transform);
    }

    public void Frames(int count = 1) => Test.Frames(count);

    public void Tap(Vector2 point)
    {
        Feed.PointerDown(0, point);
        Frames();
        Feed.PointerUp(0, point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Feed.PointerDown(0, from);
        Frames();
        for (var i = 1; i <= steps; i++)
        {
            Feed.PointerMoved(0, Vector2.Lerp(from, to, (float)i / steps));
            Frames();
        }
        Feed.PointerUp(0, to);
        Frames();
    }

    public SceneObject? Top(Vector2 point) => EventSystem.Current.HitTest(point);

    public void Dispose() => Test.Dispose();
}
