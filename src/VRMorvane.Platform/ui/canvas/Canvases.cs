namespace VRMorvane.Platform;

/// <summary>The running canvases, and those drawn on their own in the order they are drawn.</summary>
internal sealed class Canvases
{
    private readonly List<Canvas> _running = [];
    private readonly List<Canvas> _sorted = [];
    private bool _stale;

    public static Canvases Current => GameLoop.Current.Get<Canvases>();

    public Canvases()
    {
        // The first canvas brings the event system and the renderer in with it.
        _ = EventSystem.Current;
        _ = InterfaceRenderer.Current;
    }

    /// <summary>Overlay canvases drawn on their own, bottom first. Equal orders keep the order they came in.</summary>
    public List<Canvas> Sorted
    {
        get
        {
            if (!_stale)
                return _sorted;
            _stale = false;
            _sorted.Clear();
            foreach (var canvas in _running)
            {
                if (canvas.Mode == CanvasMode.Overlay && canvas.IsSortedAlone)
                    _sorted.Add(canvas);
            }
            // List.Sort is not stable; the position in the running list breaks ties.
            _sorted.Sort(
                (a, b) =>
                    a.SortOrder != b.SortOrder
                        ? a.SortOrder.CompareTo(b.SortOrder)
                        : _running.IndexOf(a) - _running.IndexOf(b)
            );
            return _sorted;
        }
    }

    /// <summary>The root world canvases, in the order they came in: they are drawn by the cameras that see them.</summary>
    public IEnumerable<Canvas> InWorld =>
        _running.Where(static canvas => canvas.Mode == CanvasMode.World && canvas.IsRoot);

    public void Add(Canvas canvas)
    {
        _running.Add(canvas);
        _stale = true;
    }

    public void Remove(Canvas canvas)
    {
        _running.Remove(canvas);
        _stale = true;
    }

    public void OrderChanged() => _stale = true;

    /// <summary>Keeps the root canvases on the screen, which turns with the phone.</summary>
    public void FitScreen()
    {
        foreach (var canvas in Sorted)
            canvas.FitScreen();
    }
}
