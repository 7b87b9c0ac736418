/*
 * Builds the part-select view as one tree of scene objects and hands its interactive components to
 * a FashionPartSelect. Build places the back button, the title and a button for each part, then
 * adds the card that Slots returns. PartButton makes a single card, and Slots also gives back the
 * event component that the view keeps as saveSlot. The numeric order of PART drives everything
 * here: it picks the column and row of a button, its place in partButtons, and its entries in the
 * icon and name tables of FashionPictures.
 */
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The part select around him: the way home at the top left and the page's name, the clothes down the right (hair,
/// tops, bottoms, shoes), the set and the accessories down the left, and the three outfit slots along the bottom.
/// </summary>
internal static class FashionPartSelectLayout
{
    /// <summary>
    /// The step is measured from one button to the next, not as a gap: 276 - 248 leaves 28 units
    /// between two cards. A ButtonHeight above ColumnStep would make the cards in a column overlap.
    /// </summary>
    public const float ButtonWidth = 208;
    public const float ButtonHeight = 248;
    public const float ColumnTop = 300;
    public const float ColumnStep = 276;

    public static SceneObject Build()
    {
        var back = MakingKit
            .IconButton("FashionBackButton", IconShape.Back)
            .At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -96), new Vector2(0, 1))
            .Faded(new Vector2(-48, 0));
        var title = MakingKit.TitlePill("FashionTitle", "着せ替え", 440).Faded(new Vector2(0, 32));
        // PART.NUM is the count as well as the "no part" value, so the loop stops before it and
        // fills all eight entries, HAIR (0) to HEAD_ACCE (7).
        var buttons = new SceneObject[(int)PART.NUM];
        for (var part = PART.HAIR; part < PART.NUM; part++)
        {
            // The clothes and hair on his right-hand side of the screen, the set and the accessories on the left.
            var right = part <= PART.SHOES;
            // Each column counts its rows from zero. SHOES is 3 and stays row 3 on the right,
            // while WEAR_SET is 4 - 4 = row 0 and HEAD_ACCE is 7 - 4 = row 3 on the left. This
            // holds only while the four right-hand parts come first in PART.
            var row = right ? (int)part : (int)part - (int)PART.WEAR_SET;
            // The anchor is the top corner of the part's own side, which is why the x offsets
            // below change sign with it and the y offsets run downwards as negatives.
            var anchor = new Vector2(right ? 1 : 0, 1);
            // For BOTTOMS (right, row 2) the position is x -40, y -300 - 2 * 276 = -852, with a
            // fade delay of 0.08. For GLASSES (left, row 1) it is x 40, y -576, with a delay of
            // 0.04. The rows therefore follow one another from the top, and both columns keep the
            // same pace.
            buttons[(int)part] = PartButton(part)
                .At(
                    anchor,
                    new Vector2(ButtonWidth, ButtonHeight),
                    new Vector2(right ? -40 : 40, -ColumnTop - row * ColumnStep),
                    anchor
                )
                .Faded(new Vector2(right ? 64 : -64, 0), delay: 0.04f * row);
        }
        var (slots, saveSlot) = Slots();
        // The buttons were stored by part number and Select keeps that order, so
        // partButtons[(int)part] is the button of that part. Require relies on PartButton having
        // put a FashionPartButton on each object.
        var view = new FashionPartSelect
        {
            // Set by the panel's layout, which is made after its views.
            fashion = null!,
            backButton = back.Require<Button>(),
            saveSlot = saveSlot,
            partButtons = [.. buttons.Select(static button => button.Require<FashionPartButton>())],
        };
        return Ui.Rect("FashionPartSelect").Fill().With(view).Children([.. buttons, slots, title, back]);
    }

    /// <summary>A card with what he wears in the part, or the part's icon, and the part's name under it.</summary>
    private static SceneObject PartButton(PART part)
    {
        // Kept in a local because the same box is both drawn on the card and given to the button
        // as its target graphic.
        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Theme.Colors.Card with { A = 0.94f },
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 28,
        };
        // The well, the icon and the thumbnail all refuse raycasts, so they do not stand between a
        // tap and the face that belongs to the button.
        var well = Ui.Rect("Well")
            .At(new Vector2(0.5f, 1), new Vector2(176, 164), new Vector2(0, -16), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small,
                    Color = Color.Hex(0xFFF6F8),
                    RaycastTarget = false,
                }
            );
        // The table is indexed by part number, so its order has to follow PART. Load gives null
        // when the texture is not found, which leaves the image without a sprite.
        var icon = Ui.Rect("Icon")
            .At(new Vector2(0.5f, 1), new Vector2(120, 120), new Vector2(0, -38), new Vector2(0.5f, 1))
            .With(
                new Image
                {
                    Sprite = FashionPictures.Load(FashionPictures.PartIcons[(int)part]),
                    RaycastTarget = false,
                    PreserveAspect = true,
                }
            );
        // Starts inactive and without a sprite, so a new card shows its icon. Its size fits inside
        // the well: the well runs from 16 to 180 below the card's top and the thumbnail from 20 to
        // 176, a margin of 4 above and below.
        var thumbnail = Ui.Rect("Thumbnail")
            .At(new Vector2(0.5f, 1), new Vector2(164, 156), new Vector2(0, -20), new Vector2(0.5f, 1))
            .With(new Image { RaycastTarget = false, PreserveAspect = true })
            .Inactive();
        var label = Kit.Text(
                "Name",
                FashionPictures.PartNames[(int)part],
                Theme.Text.Caption,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .At(new Vector2(0.5f, 0), new Vector2(ButtonWidth, 56), new Vector2(0, 10), new Vector2(0.5f, 0))
            .Centred();
        // This one instance is attached to the card and also passed to FashionPartButton, so both
        // speak of the same button.
        var button = new Button { TargetGraphic = face, Colors = FashionKit.StoryPresses };
        return Ui.Rect("PartButton_" + part)
            .With(face)
            .With(button)
            .With(
                new FashionPartButton
                {
                    button = button,
                    icon = icon,
                    thumbnail = thumbnail.Require<Image>(),
                }
            )
            .Children(well, icon, thumbnail, label);
    }

    /// <summary>The outfit slots: three pill toggles of which one is always on.</summary>
    private static (SceneObject Card, ToggleGroupEvent Events) Slots()
    {
        // With switching off disallowed, tapping the slot in use leaves it on, so the group keeps
        // a slot chosen once one is on.
        var group = new ToggleGroup { AllowSwitchOff = false };
        var toggles = new SceneObject[3];
        // Slots are numbered from zero in code and from one on screen: slot 0 is named "Slot1" and
        // reads "1". The x positions come to 392, 600 and 808, and a step of 208 with pills 176
        // wide leaves 32 between them.
        for (var slot = 0; slot < toggles.Length; slot++)
            toggles[slot] = FashionKit
                .PillToggle(
                    "Slot" + (slot + 1),
                    (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    new Vector2(176, 112),
                    group
                )
                .At(
                    new Vector2(0, 0.5f),
                    new Vector2(176, 112),
                    new Vector2(392 + slot * 208, 0),
                    new Vector2(0, 0.5f)
                );
        // The toggles are listed in slot order, so a toggle's index here is its slot number.
        var events = new ToggleGroupEvent { toggles = [.. toggles.Select(static toggle => toggle.Require<Toggle>())] };
        // The group and the events component live on the card itself, so they share its lifetime
        // with the toggles below it.
        var card = Kit.Card("SlotCard")
            .At(new Vector2(0.5f, 0), new Vector2(1045, 184), new Vector2(0, 64), new Vector2(0.5f, 0))
            .With(group)
            .With(events)
            .Children([
                Kit.Icon("SlotIcon", IconShape.Hanger, Theme.Colors.Rose)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(48, 0), new Vector2(0, 0.5f)),
                Kit.Text("Caption", "コーデ", Theme.Text.Large, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(240, 72), new Vector2(128, 0), new Vector2(0, 0.5f))
                    .Centred(),
                .. toggles,
            ])
            .Faded(new Vector2(0, -64), delay: 0.1f);
        return (card, events);
    }
}
