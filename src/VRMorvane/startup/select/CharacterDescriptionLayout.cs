/*
 * Builds the profile card shown once a boyfriend is picked. Build stacks four profile blocks,
 * indexed by id less one, under a shared voice button and start button, then hands the parts to a
 * PanelMainCharacterDescriptionController, which switches them on and off and swaps in given
 * names. The card, its blocks, the marks and the voice button start inactive, so nothing shows
 * before the controller's ShowDetail. The voice button also goes out to the caller, since the
 * panel and not the controller handles its taps.
 */
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The profile card over the bottom of the screen: one block per boyfriend (the kind of man he is, the mark of a
/// boyfriend she already has, his name, a line of his and a few sentences about him), his voice and the start button.
/// </summary>
public static class CharacterDescriptionLayout
{
    public const float Width = 1029;
    public const float Height = 1040;
    private const float Margin = 72;

    public static SceneObject Build(out Button voiceButton)
    {
        // These arrays must stay in step: index 0 holds the parts of id 1, and the controller
        // looks them up by id less one.
        var blocks = new SceneObject[4];
        var names = new Label[4];
        var sides = new SceneObject[4];
        for (var i = 0; i < 4; i++)
            blocks[i] = Block(i + 1, out names[i], out sides[i]);

        // Hung from the top right corner, it spans 52 to 148 below the card's top, so its middle,
        // at 100, lines up with the pills, which span 68 to 132.
        var voice = VoiceButton().At(new Vector2(1, 1), new Vector2(276, 96), new Vector2(-56, -52), new Vector2(1, 1));
        voiceButton = voice.Require<Button>();
        var start = Kit.Button("StoryStartButton", "この彼に決める")
            .At(new Vector2(0.5f, 0), new Vector2(760, 140), new Vector2(0, 64));
        // The blocks fill the card, so the voice and start buttons come after them to lie on top.
        var detail = Kit.Card("StoryDetail")
            .At(new Vector2(0.5f, 0), new Vector2(Width, Height), new Vector2(0, 64), new Vector2(0.5f, 0))
            .With(new CanvasGroup())
            .With(new RiseOnShow())
            .Children([.. blocks, voice, start])
            .Inactive();
        // This outer object stays active while the card inside is switched, so the controller sits
        // on an object that hiding the profile does not turn off.
        return Ui.Rect("Description")
            .Fill()
            .Children(detail)
            .With(
                new PanelMainCharacterDescriptionController
                {
                    Image_Btn_Voice = voice,
                    SwitchText = blocks,
                    StoryDetail = detail,
                    StoryStartButton = start.Require<Button>(),
                    nameTexts = names,
                    sideTexts = sides,
                }
            );
    }

    private static SceneObject Block(int id, out Label name, out SceneObject side)
    {
        // Throws for an id outside 1 to 4, so the loop in Build has to stay within the profiles
        // there are.
        var profile = CharacterProfiles.Of(id);
        var type = CharSelectItemLayout
            .Pill("Type", profile.Type, SelectColors.Deep(id), Color.White)
            .At(new Vector2(0, 1), new Vector2(232, 64), new Vector2(Margin, -68), new Vector2(0, 1));
        // Starts 20 past the type pill, which ends at 72 + 232 = 304. SetCharaNames shows it when
        // the player has given a name.
        side = CharSelectItemLayout
            .Pill("Side", "あなたの彼", Theme.Colors.RoseMist, Theme.Colors.Rose)
            .At(new Vector2(0, 1), new Vector2(260, 64), new Vector2(Margin + 252, -68), new Vector2(0, 1))
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(32, 32), new Vector2(20, 0), new Vector2(0, 0.5f))
            )
            .Inactive();
        // The pill's own label comes before the heart added above, so it is child 0; a child put
        // in front of it would be moved in its place.
        var label = side.Transform.Children[0].Object;
        // The words sit right of the heart.
        label.RectTransform.SizeDelta = new Vector2(-48, 0);
        // Around a centred pivot, 48 less width draws both edges in by 24; the shift of 24 then
        // puts the right edge back and leaves the left one 48 in.
        label.RectTransform.AnchoredPosition = new Vector2(24, 0);

        // This is the preset name from master data, not from the profile; SetCharaNames overwrites
        // it when the player has named him.
        var nameText = Kit.Text(
                "Name",
                MasterDataUnit.GetCharacterName(id),
                Theme.Text.Title,
                Theme.Colors.Ink,
                bold: true
            )
            .Band(160, 96, Margin);
        nameText.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        name = nameText.Require<Label>();
        // The quotation marks are added here, so the profile's line must come without them.
        var line = Kit.Text("Line", "「" + profile.Line + "」", Theme.Text.Body, SelectColors.Deep(id), bold: true)
            .Band(272, 116, Margin);
        var rule = Ui.Rect("Rule")
            .Band(420, 3, Margin)
            .With(new Image { Color = SelectColors.Pale(id, 0.75f), RaycastTarget = false });
        var about = Kit.Text("About", profile.Description, Theme.Text.Body, Theme.Colors.Ink).Band(452, 300, Margin);
        // Inactive until ShowCharacterDetail turns on the block whose id matches.
        return Ui.Rect($"Profile{id}").Fill().Children(type, side, nameText, line, rule, about).Inactive();
    }

    private static SceneObject VoiceButton()
    {
        // A radius of 48 is half the height of 96 that Build gives the button, which makes its
        // ends round; change the two together.
        var face = new RoundedBox
        {
            CornerRadius = 48,
            Color = Color.White,
            OutlineColor = Theme.Colors.Rose,
            OutlineWidth = 4,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 16,
        };
        var icon = Ui.Rect("Icon")
            .At(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(40, 0), new Vector2(0, 0.5f))
            .With(new VoiceIcon { Color = Theme.Colors.Rose });
        var label = Kit.Text("Label", "ボイス", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .At(new Vector2(1, 0.5f), new Vector2(164, 96), new Vector2(-32, 0), new Vector2(1, 0.5f));
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // The button tints its face; adding the label to AlsoTinted makes the words change along
        // with it.
        var button = new Button
        {
            TargetGraphic = face,
            Colors = new StateColors(Color.White, new Color(0.86f, 0.8f, 0.83f), Color.White, Color.White),
        };
        button.AlsoTinted.Add(label.Require<Label>());
        return Ui.Rect("SampleVoiceButton").With(face).With(button).Children(icon, label).Inactive();
    }
}
