using R3;

namespace VRMorvane.Platform;

/// <summary>
/// Pointer events as streams, for an object that only needs to react to a tap. Reach it through
/// <see cref="PointerTriggerExtensions"/>; the streams complete when the object is destroyed.
/// </summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Subject<PointerEvent> _down = new();
    private readonly Subject<PointerEvent> _up = new();
    private readonly Subject<PointerEvent> _click = new();

    public Observable<PointerEvent> Down => _down;
    public Observable<PointerEvent> Up => _up;
    public Observable<PointerEvent> Click => _click;

    public void OnPointerDown(PointerEvent pointer) => _down.OnNext(pointer);

    public void OnPointerUp(PointerEvent pointer) => _up.OnNext(pointer);

    public void OnPointerClick(PointerEvent pointer) => _click.OnNext(pointer);

    protected internal override void OnDestroyed()
    {
        foreach (var subject in (Subject<PointerEvent>[])[_down, _up, _click])
        {
            subject.OnCompleted();
            subject.Dispose();
        }
    }
}
