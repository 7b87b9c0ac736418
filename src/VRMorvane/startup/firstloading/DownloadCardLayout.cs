/*
 * Builds the download card as a tree of named objects: a status row, a size line, the gauge track,
 * the percent and a notice. The names are a contract, because FirstLoadingLayout looks up Size,
 * Percent, Notice, Status and Track/Fill by path and throws when one is missing. The texts that
 * start empty, the gauge and the inactive rows are left for the download driver that receives
 * these parts.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The card of the first download: what is happening, how much, the gauge with its percent, and a hint.</summary>
public static class DownloadCardLayout
{
    private const float Width = 945;
    private const float Margin = 72;

    /// <summary>
    /// The bands run downwards as offset and height, and none overlaps the next: 56 + 72 = 128,
    /// then 144 + 56 = 200, 224 + 40 = 264, 280 + 64 = 344, and 360 + 56 = 416 within a height of
    /// 456. In the status row the text is 72 narrower and shifted by 36, so its left edge clears
    /// the 48-wide icon by 24 while its right edge stays at the row's end.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Card("DownloadCard")
            .At(new Vector2(0.5f, 0), new Vector2(Width, 456), new Vector2(0, 720), new Vector2(0.5f, 0))
            .Children(
                Ui.Rect("Status")
                    .Band(56, 72, Margin)
                    .Inactive()
                    .Children(
                        Kit.Icon("Mark", IconShape.Sparkle, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0, 0.5f), new Vector2(48, 48), pivot: new Vector2(0, 0.5f)),
                        Kit.Text("Text", "データをダウンロードしています", Theme.Text.Large, bold: true)
                            .Fill()
                            .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-72, 0))
                            .Set<RectTransform>(static rect => rect.AnchoredPosition = new Vector2(36, 0))
                            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
                    ),
                Kit.Text("Size", "", Theme.Text.Caption, Theme.Colors.SubInk).Band(144, 56, Margin),
                Ui.Rect("Track")
                    .Band(224, 40, Margin)
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 20,
                            Color = Theme.Colors.RoseMist,
                            RaycastTarget = false,
                        }
                    )
                    .Children(Fill()),
                Kit.Text("Percent", "0%", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Right)
                    .Band(280, 64, Margin)
                    .Inactive(),
                Kit.Text("Notice", "", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .Band(360, 56, Margin)
            );

    /// <summary>Grows from the left edge of its track: its right anchor is the fraction done.</summary>
    private static SceneObject Fill()
    {
        var fill = Ui.Rect("Fill")
            .With(
                new RoundedBox
                {
                    CornerRadius = 20,
                    Color = Theme.Colors.Rose,
                    BottomColor = Theme.Colors.RosePressed,
                    RaycastTarget = false,
                }
            );
        var rect = fill.RectTransform;
        // Both x anchors start at 0, so the bar has no width at first. Raising the right one to
        // 0.5 covers half the track, whatever the track's width.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(0, 1);
        // The size is added to the span between the anchors, so any width here would show as
        // progress at 0%.
        rect.SizeDelta = Vector2.Zero;
        return fill;
    }
}
