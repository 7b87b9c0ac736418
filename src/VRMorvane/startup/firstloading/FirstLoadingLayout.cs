using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>"First_Loading": its root over the blue-grey that the boot sequence fades to, with a turning wait circle.</summary>
public static class FirstLoadingLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject(nameof(SceneRootFirstLoading)).With(new SceneRootFirstLoading());
        yield return Kit.Screen("Canvas")
            .Children(
                Ui.Rect("BG").Fill().With(new Image { Color = Theme.Colors.BootOut }),
                Kit.Icon("WaitCircle", IconShape.Spinner, Color.White)
                    .At(new Vector2(0.5f, 0), new Vector2(96, 96), new Vector2(0, 320))
                    .With(new Spin())
            );
    }
}
