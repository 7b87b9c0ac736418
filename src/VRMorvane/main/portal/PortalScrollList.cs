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

    /// <summary>
    /// A tabbed page's list area, <paramref name="rows"/> rows tall from <paramref name="top"/>: the list, the hint
    /// shown in its place when a tab has no rows, and the hidden row template. The area's group fades the rows as the
    /// tab changes.
    /// </summary>
    public static SceneObject ListArea(
        string name,
        float top,
        float width,
        float rowHeight,
        int rows,
        SceneObject empty,
        SceneObject rowTemplate,
        out MultifunctionalScrollRect list,
        out CanvasGroup fade
    )
    {
        var scroll = Ui.Rect(name + "Scroll")
            .At(new Vector2(0.5f, 1), new Vector2(width, rowHeight * rows), default, new Vector2(0.5f, 1))
            .ScrollList(out list, fitContent: true);
        return Ui.Rect(name + "ListArea")
            .Band(top, rowHeight * rows)
            .With(new CanvasGroup(), out fade)
            .Children(scroll, empty, rowTemplate);
    }

    /// <summary>The face of a tapped row card in such a list: a small-cornered card with a soft shadow.</summary>
    public static RoundedBox RowFace() =>
        new()
        {
            Color = Theme.Colors.Card,
            CornerRadius = Theme.Radius.Small,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow with { A = 0.1f },
            ShadowOffset = new Vector2(0, -4),
            ShadowBlur = 12,
        };

    /// <summary>
    /// Fills the list with one row for each entry: a copy of <paramref name="template"/> filled by
    /// <paramref name="fill"/>, from which the list makes its own row before the copy goes. Returns the list's rows.
    /// </summary>
    public static ScrollItemBase[] Fill<TEntry>(
        this MultifunctionalScrollRect list,
        SceneObject template,
        IEnumerable<TEntry> entries,
        Action<SceneObject, TEntry> fill
    )
    {
        var copies = new List<SceneObject>();
        foreach (var entry in entries)
        {
            var copy = template.Instantiate(template.Transform.Parent);
            fill(copy, entry);
            copies.Add(copy);
        }
        list.InitScrollView(copies, true, false, false, 8, AnchorType.None);
        foreach (var copy in copies)
            copy.DestroyNow();
        return list.GetAllItem();
    }

    /// <summary>Empties the list, and ends the subscriptions to its rows' taps.</summary>
    public static void Clear(this MultifunctionalScrollRect list, List<IDisposable> rowSubscriptions)
    {
        foreach (var subscription in rowSubscriptions)
            subscription.Dispose();
        rowSubscriptions.Clear();
        list.destroyAllItem();
    }
}
