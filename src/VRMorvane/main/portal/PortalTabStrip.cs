/*
 * Builds the pieces shared by pages with tabs: the strip itself and the hint for an empty list.
 * The strip holds a hidden tab template and a hidden selection bar, both also handed to the
 * CategoryTab component, which the caller receives to work the tabs.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>A page's row of tabs across the page's top, built by the tab bar from its template, over a thin rule.</summary>
public static class PortalTabStrip
{
    public const float Height = 112;

    public static SceneObject Build(string name, out CategoryTab tabs)
    {
        // The label starts empty because this is only a template; the clear image gives the tab a
        // face beyond its words.
        var tab = Ui.Rect(name + "Tab")
            .With(new Image { Color = Color.Clear })
            .With(new Button())
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        // Placed from the strip's centre: -112 / 2 + 4 = -52, so the bar, 8 tall, ends flush with
        // the strip's lower edge. Its pivot is at the left, so its x is its left edge.
        var bar = Ui.Rect(name + "TabBar")
            .At(new Vector2(0.5f), new Vector2(100, 8), new Vector2(0, -Height / 2 + 4), new Vector2(0, 0.5f))
            .With(new RoundedBox { CornerRadius = 4 })
            .Inactive();
        tabs = new CategoryTab
        {
            m_TabPrfb = tab,
            m_TabSelBar = bar,
            m_TextColor = Theme.Colors.Ink,
        };
        // Hung by its centre half its height below the parent's top, which puts its upper edge on
        // that top.
        return Ui.Rect(name + "Tabs")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(News.PortalPageNewsLayout.Width, Height),
                new Vector2(0, -Height / 2),
                new Vector2(0.5f)
            )
            .With(tabs)
            .Children(tab, Ui.Rect("Rule").Band(Height - 3, 3).With(new Image { Color = Theme.Colors.Line }), bar);
    }

    /// <summary>A word in the middle of an empty list: the page's icon in a soft ring over one or two lines.</summary>
    public static SceneObject EmptyState(string name, IconShape icon, Color colour, string text) =>
        Ui.Rect(name)
            .Band(120, 360)
            .Children(
                Ui.Rect("IconRing")
                    .At(new Vector2(0.5f, 1), new Vector2(176), new Vector2(0, -88), new Vector2(0.5f))
                    .With(new RoundedBox { Color = colour with { A = 0.12f }, CornerRadius = 88 })
                    .Children(Kit.Icon("Icon", icon, colour).At(new Vector2(0.5f), new Vector2(96))),
                Kit.Text("Text", text, Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .Band(208, 140)
            );
}
