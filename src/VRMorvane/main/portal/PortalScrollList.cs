using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>The portal's scrolling lists: a clipped area that scrolls a "Content" rect of rows up and down.</summary>
public static class PortalScrollList
{
    /// <summary>
    /// Makes <paramref name="area"/> a vertical list over a new, empty content rect. A list that fits its content's
    /// length to its rows sets <paramref name="fitContent"/>; a list that is also touched where no row stands keeps
    /// <paramref name="catchesTouches"/>, which lays a clear face under it.
    /// </summary>
    public static SceneObject ScrollList(
        this SceneObject area,
        out MultifunctionalScrollRect list,
        bool fitContent = false,
        bool catchesTouches = true
    )
    {
        var content = Ui.Rect("Content");
        area.With(new RectMask());
        if (catchesTouches)
            area.With(new Image { Color = Color.Clear });
        return area.With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = true,
                    Horizontal = false,
                }
            )
            .With(new MultifunctionalScrollRect { m_SizeAdj = fitContent }, out list)
            .Children(content);
    }
}
