using R3;

namespace VRMorvane.Platform;

/// <summary>
/// <c>button.OnPointerClickAsObservable().Subscribe(...)</c>: adds a <see cref="PointerTrigger"/> when the object has
/// none. The object still needs a graphic that catches hits, or a collider in the 3D view.
/// </summary>
public static class PointerTriggerExtensions
{
    extension(SceneObject sceneObject)
    {
        public Observable<PointerEvent> OnPointerDownAsObservable() => sceneObject.GetOrAdd<PointerTrigger>().Down;

        public Observable<PointerEvent> OnPointerUpAsObservable() => sceneObject.GetOrAdd<PointerTrigger>().Up;

        public Observable<PointerEvent> OnPointerClickAsObservable() => sceneObject.GetOrAdd<PointerTrigger>().Click;
    }

    extension(Component component)
    {
        public Observable<PointerEvent> OnPointerDownAsObservable() => component.Object.OnPointerDownAsObservable();

        public Observable<PointerEvent> OnPointerUpAsObservable() => component.Object.OnPointerUpAsObservable();

        public Observable<PointerEvent> OnPointerClickAsObservable() => component.Object.OnPointerClickAsObservable();
    }
}
