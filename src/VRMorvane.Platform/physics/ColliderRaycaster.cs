namespace VRMorvane.Platform;

/// <summary>
/// The event system's finder of colliders: through every camera that draws to the screen, nearest first, the running
/// colliders on layers that camera sees. It joins the event system with the first collider.
/// </summary>
internal sealed class ColliderRaycaster : IPointerRaycaster
{
    private readonly List<CapsuleCollider> _colliders = [];

    public static ColliderRaycaster Current
    {
        get
        {
            if (GameLoop.Current.Find<ColliderRaycaster>() is { } found)
                return found;
            var made = GameLoop.Current.Provide(new ColliderRaycaster());
            EventSystem.Current.AddRaycaster(made);
            return made;
        }
    }

    public void Add(CapsuleCollider collider)
    {
        if (!_colliders.Contains(collider))
            _colliders.Add(collider);
    }

    public void Remove(CapsuleCollider collider) => _colliders.Remove(collider);

    public void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        var start = hits.Count;
        foreach (var camera in Camera.All)
        {
            if (!camera.IsRunning || camera.TargetTexture is not null)
                continue;
            var ray = camera.ScreenPointToRay(screenPoint);
            foreach (var collider in _colliders)
            {
                if (collider.IsRunning && camera.Sees(collider.Object) && collider.Raycast(ray) is { } distance)
                    hits.Add(new PointerHit(collider.Object, distance));
            }
        }
        hits.Sort(
            start,
            hits.Count - start,
            Comparer<PointerHit>.Create(static (a, b) => a.Distance.CompareTo(b.Distance))
        );
    }
}
