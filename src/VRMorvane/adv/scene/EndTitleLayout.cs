/*
 * Builds the closing ribbon and its words in their starting state, with nothing showing, and hands
 * the animated parts out through the group. The text is a child of the ribbon and so keeps its
 * place on it.
 */
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The closing card: a ribbon that wipes in from the left across the middle, its words on it.</summary>
public static class EndTitleLayout
{
    public static SceneObject Build(out EndTitleGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        // The words have their own alpha inside the outer group, so they can appear apart from the
        // ribbon. Both alphas must be raised before they show.
        var textGroup = new CanvasGroup { Alpha = 0, BlocksHits = false };
        // A horizontal fill of 0 draws nothing and 1 draws the whole picture, so the wipe is a
        // change of FillAmount alone, without moving the ribbon.
        var ribbon = new Image
        {
            Sprite = AdvScenePictures.EndTitleRibbon(),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0,
            RaycastTarget = false,
        };
        var text = AdvLayout.Text(Theme.Text.Title, Theme.Colors.Rose, bold: true);
        text.Alignment = TextAlignment.Center;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        group = new EndTitleGroup
        {
            canvasGroup = canvasGroup,
            endTitleBG = ribbon,
            endTitleText = text,
            endTitleTextCanvasGroup = textGroup,
        };
        return Ui.Rect("EndTitle")
            .Fill()
            .With(canvasGroup)
            .Children(
                Ui.Rect("Ribbon")
                    .At(new Vector2(0.5f, 0.55f), new Vector2(1125, 330))
                    .With(ribbon)
                    .Children(Ui.Rect("Text").Fill(40).With(textGroup).With(text))
            );
    }
}
