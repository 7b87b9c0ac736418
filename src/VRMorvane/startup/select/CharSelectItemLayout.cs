/*
 * Builds the card that CharSelectItem drives, as one object tree with fixed offsets measured down
 * from the card's top. Build makes both faces of the card at once, Part_A for a boyfriend already
 * made and Part_B for one not yet met, and hands their objects and labels to the CharSelectItem it
 * adds at the end. CharSelectItem.SetMode then only switches between them and fills in the
 * portrait and progress. The card starts transparent, and its entrance animation is handed back to
 * the caller.
 */
using VRMorvane.Data;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Startup.Select;

/// <summary>
/// One boyfriend's card in the list, top to bottom: his arched window with his picture, the kind of man he is, his
/// name, and either a phrase about him (not yet met) or how far their story has come (made).
/// </summary>
public static class CharSelectItemLayout
{
    public static readonly Vector2 Size = new(504, 900);
    /// <summary>
    /// Leaves (504 - 424) / 2 = 40 units on each side of the card, the same as the offset from its
    /// top used for the window and the rim.
    /// </summary>
    private static readonly Vector2 WindowSize = new(424, 560);

    /// <summary>The card pales a little while pressed.</summary>
    private static readonly StateColors PressStates = new(
        Color.White,
        new Color(0.9f, 0.86f, 0.88f),
        Color.White,
        Color.White
    );

    /// <summary>
    /// The laid-out position is both where the card is placed and what its rise is given, so the
    /// two agree. The delay goes to the entrance sequence; giving each card its own staggers them.
    /// </summary>
    public static SceneObject Build(int id, Vector2 laidOut, float delay, out AnimationControllerByField entrance)
    {
        var profile = CharacterProfiles.Of(id);
        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Color.White,
            BottomColor = SelectColors.Pale(id, 0.9f),
            OutlineColor = SelectColors.Pale(id, 0.7f),
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -12),
            ShadowBlur = 40,
        };
        // Kept in a variable because CharSelectItem needs it to put the portrait in. Like the
        // other decorations it takes no raycasts, which leaves presses to the card's own face.
        var image = new Image { Color = Color.Clear, RaycastTarget = false };
        var window = Ui.Rect("Window")
            .At(new Vector2(0.5f, 1), WindowSize, new Vector2(0, -40), new Vector2(0.5f, 1))
            .With(
                new ArchFrame
                {
                    Color = SelectColors.Pale(id, 0.9f),
                    BottomColor = SelectColors.Pale(id, 0.62f),
                    RaycastTarget = false,
                }
            )
            .With(new Mask())
            .Children(
                Ui.Rect("StandIn")
                    .At(new Vector2(0.5f, 0), new Vector2(WindowSize.X, WindowSize.Y - 40), pivot: new Vector2(0.5f, 0))
                    .With(new DefaultPortrait { BoyfriendId = id, RaycastTarget = false }),
                // Square, as the portraits are: as high as the window, its sides cut off by the arch.
                Ui.Rect("CharImg").At(new Vector2(0.5f, 0.5f), new Vector2(WindowSize.Y)).With(image)
            );
        // A second arch of the same size and place, holding only the outline. It is a sibling
        // placed after the window, so the line lies over the pictures; drawn by the window itself,
        // it would be covered by them.
        var rim = Ui.Rect("Rim")
            .At(new Vector2(0.5f, 1), WindowSize, new Vector2(0, -40), new Vector2(0.5f, 1))
            .With(
                new ArchFrame
                {
                    Color = Color.Clear,
                    OutlineColor = Theme.Colors.Personal(id) with { A = 0.55f },
                    OutlineWidth = 5,
                    RaycastTarget = false,
                }
            );
        // Hangs from 18 to 62 units below the card's top, which centres it on the window's upper
        // edge at 40.
        var keystone = Kit.Icon("Keystone", IconShape.Sparkle, Theme.Colors.Gold, solid: true)
            .At(new Vector2(0.5f, 1), new Vector2(44, 44), new Vector2(0, -18), new Vector2(0.5f, 1));

        // The window ends at 40 + 560 = 600, so the pill starts 28 units below it and ends at 688.
        // A change to the window's height has to be carried into this offset and those below it.
        var type = Pill("Type", profile.Type, SelectColors.Deep(id), Color.White)
            .At(new Vector2(0.5f, 1), new Vector2(220, 60), new Vector2(0, -628), new Vector2(0.5f, 1));
        var name = Kit.Text(
                "CharName",
                MasterDataUnit.GetCharacterName(id),
                Theme.Text.Large,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(704, 72, 16);
        name.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;

        var tagline = Kit.Text(
                "Tagline",
                profile.Tagline,
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(792, 56, 16);
        // Holds only what is replaced once he is made. The type and the name stay outside both
        // parts because both states show them.
        var partB = Ui.Rect("Part_B").Fill().Children(tagline);

        // Label and value meet at the card's centre: this one ends 8 units left of it and the
        // value starts 8 units right of it. Both use the tagline's 792 and 56, since only one of
        // the two parts is shown at a time.
        var progressLabel = Kit.Text(
                "StoryLabel",
                "ストーリー",
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Right
            )
            .At(new Vector2(0.5f, 1), new Vector2(220, 56), new Vector2(-8, -792), new Vector2(1, 1));
        var progress = Kit.Text(
                "StoryPrg",
                CharSelectItem.NoProgress,
                Theme.Text.Caption,
                Theme.Colors.Rose,
                bold: true
            )
            .At(new Vector2(0.5f, 1), new Vector2(220, 56), new Vector2(8, -792), new Vector2(0, 1));
        // Sits 424 / 2 - 36 = 176 units right of the card's centre, over the window's lower right;
        // the radius of 40 makes the 80-unit box a circle.
        var badge = Ui.Rect("Badge")
            .At(new Vector2(0.5f, 1), new Vector2(80, 80), new Vector2(WindowSize.X / 2 - 36, -548))
            .With(
                new RoundedBox
                {
                    CornerRadius = 40,
                    Color = Color.White,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 12,
                    RaycastTarget = false,
                }
            )
            .Children(Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true).Fill(18));
        // Inactive from the start while Part_B is shown, so a card reads as not yet met until
        // SetMode(true) swaps them.
        var partA = Ui.Rect("Part_A").Fill().Children(badge, progressLabel, progress).Inactive();

        // With its alpha at 0 the whole card is invisible until the "In" sequence fades it up to
        // 1, over half a second after the delay, while it rises into place.
        var card = Ui.Rect($"CharItem{id}")
            .At(new Vector2(0.5f, 0), Size, laidOut, new Vector2(0.5f, 0))
            .With(face)
            .With(new Button { TargetGraphic = face, Colors = PressStates })
            .With(new CanvasGroup { Alpha = 0 })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            delay,
                            TitleMotion.Fade(0, 1, 0.5f),
                            TitleMotion.Rise(laidOut, 56, 0.7f)
                        ),
                    ],
                },
                out entrance
            )
            .Children(window, rim, keystone, type, name, partA, partB);
        // Added last because its required members are the parts built above. The name label
        // already holds the master data's name, which SetName can replace.
        card.With(
            new CharSelectItem
            {
                _Part_A = partA,
                _Part_B = partB,
                _CharName = name.Require<Label>(),
                _StoryPrg = progress.Require<Label>(),
                _CharImg = image,
                _CharID = id,
            }
        );
        return card;
    }

    /// <summary>A small rounded tag with a centred word.</summary>
    public static SceneObject Pill(string name, string text, Color fill, Color ink)
    {
        // Kit.Text is given only the horizontal alignment, so the vertical one is set on the label
        // afterwards.
        var label = Kit.Text("Label", text, Theme.Text.Caption, ink, bold: true, TextAlignment.Center).Fill();
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // The caller gives size and place. The radius of 30 suits the height of 60 used in Build,
        // where it makes the ends half circles; a taller pill would get straight sides.
        return Ui.Rect(name)
            .With(
                new RoundedBox
                {
                    CornerRadius = 30,
                    Color = fill,
                    RaycastTarget = false,
                }
            )
            .Children(label);
    }
}
