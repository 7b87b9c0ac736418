using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.UI;

/// <summary>A manual-clock loop with one full-screen canvas to hang widgets on.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Canvas = new SceneObject("Canvas", new RectTransform()).With(new Canvas()).Place();
        Frames();
    }

    public TestLoop Test { get; } = new();

    public SceneObject Canvas { get; }

    public static SceneObject Rect(string name, float width = 100, float height = 100) =>
        new(name, new RectTransform { SizeDelta = new Vector2(width, height) });

    /// <summary>Places the object under the canvas, which makes it live.</summary>
    public T Place<T>(SceneObject sceneObject, T component)
        where T : Component
    {
        sceneObject.Place(Canvas.Transform);
        return component;
    }

    /// <summary>A live object of its own for the component.</summary>
    public T Live<T>(string name, T component)
        where T : Component => Place(Rect(name).With(component), component);

    public void Frames(int count = 1) => Test.Frames(count);

    public void Seconds(double seconds) => Test.Seconds(seconds);

    public void Dispose() => Test.Dispose();
}
