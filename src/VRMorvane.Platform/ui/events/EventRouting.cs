namespace VRMorvane.Platform;

/// <summary>Finds who handles an event, bubbling up from the object hit, and hands it over.</summary>
internal static class EventRouting
{
    /// <summary>The object itself or the nearest ancestor with a running component that has the handler.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Object.Components)
            {
                if (component is T && component.IsRunning)
                    return node.Object;
            }
        }
        return null;
    }

    /// <summary>Gives the event to every handler on the object. The components are those there when it began.</summary>
    public static void Execute<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (!target.IsAlive())
            return;
        foreach (var component in target.Components)
        {
            if (component is T handler && component.IsRunning)
                SystemLog.Guard((handler, pointer, call), static args => args.call(args.handler, args.pointer));
        }
    }

    /// <summary>Bubbles the event to the nearest handler, and gives back who took it.</summary>
    public static SceneObject? Bubble<T>(SceneObject? start, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        var handler = FindHandler<T>(start);
        Execute(handler, pointer, call);
        return handler;
    }

    /// <summary>Exits the objects that the finger left and enters those it came over, parents before children.</summary>
    public static void MoveHover(PointerEvent pointer, SceneObject? target)
    {
        var previous = pointer.Hovered;
        if (previous == target)
            return;
        pointer.Hovered = target;
        for (var node = previous?.Transform; node is not null && !IsAbove(node, target); node = node.Parent)
            Execute<IPointerExitHandler>(node.Object, pointer, static (h, e) => h.OnPointerExit(e));
        var entered = new Stack<SceneObject>();
        for (var node = target?.Transform; node is not null && !IsAbove(node, previous); node = node.Parent)
            entered.Push(node.Object);
        while (entered.TryPop(out var next))
            Execute<IPointerEnterHandler>(next, pointer, static (h, e) => h.OnPointerEnter(e));
    }

    private static bool IsAbove(Transform node, SceneObject? sceneObject) =>
        sceneObject.IsAlive() && sceneObject.Transform.IsUnder(node);
}
