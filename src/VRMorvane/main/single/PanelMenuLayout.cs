/*
 * Builds the menu panel in code: a card holding title, closeness display, rule and ten button
 * cells, with the PanelMenu component that drives them. Build turns each row of Entries into a
 * cell through Entry, which works out the cell's place from its index alone. It then picks the
 * MenuButton components out of the cells by the same index and assigns them to PanelMenu's
 * members. The order of Entries therefore decides both where a button sits and which event it
 * sends.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// The menu: a warm card along the bottom with its title and the closeness heart at the top, and a grid of round
/// buttons, four to a row, each a line icon over its name. The buttons with nothing behind them yet start inactive.
/// </summary>
public static class PanelMenuLayout
{
    public const string PanelName = "Menu";

    /// <summary>
    /// A float so that the width and centring sums in Entry keep their fractions; it is cast to int
    /// where whole rows and columns are counted.
    /// </summary>
    private const float Columns = 4;
    private const float Disc = 136;
    private const float RowHeight = 232;
    private const float GridTop = 176;
    private const float Margin = 48;
    /// <summary>
    /// Comes to 176 + 3 * 232 + 72 = 944. The three rows are written out here, not taken from
    /// Entries, so the 12 places they give hold today's ten buttons, but a thirteenth would need a
    /// fourth row.
    /// </summary>
    public const float CardHeight = GridTop + 3 * RowHeight + 72;

    public static readonly MenuButtonLook ActiveLook = new(
        Theme.Colors.Card,
        Theme.Colors.RoseLight,
        Theme.Colors.Rose,
        Theme.Colors.Ink
    );

    /// <summary>
    /// Worn by buttons that start inactive. MenuButton reads its looks by position, active at 0 and
    /// inactive at 1, so the array built in Entry must keep that order.
    /// </summary>
    public static readonly MenuButtonLook InactiveLook = new(
        Color.Hex(0xF7F1F3),
        Theme.Colors.Line,
        Theme.Colors.Disabled,
        Theme.Colors.SubInk
    );

    /// <summary>
    /// The order must match the indexes Build uses to fill PanelMenu: moving a row without changing
    /// those would make a button send another button's event. The last value is the button's start
    /// state, and an inactive button ignores taps.
    /// </summary>
    private static readonly (string Name, string Caption, IconShape Icon, bool Active)[] Entries =
    [
        ("MenuMessengerButton", "メッセージ", IconShape.Chat, true),
        ("MenuGiftBoxButton", "プレゼント", IconShape.Gift, false),
        ("MenuMissionButton", "ミッション", IconShape.Flag, false),
        ("MenuCharaSelectButton", "彼をえらぶ", IconShape.Heart, true),
        ("MenuCharaMakeButton", "メイク", IconShape.Sparkle, true),
        ("MenuDressUpButton", "着替え", IconShape.Hanger, false),
        ("MenuRuvelButton", "思い出", IconShape.Book, false),
        ("MenuKeepItemButton", "アイテム", IconShape.Bag, false),
        ("MenuOptionButton", "設定", IconShape.Gear, false),
        ("MenuProfileButton", "プロフィール", IconShape.Info, false),
    ];

    public static SceneObject Build()
    {
        // ToArray matters because the cells are used twice, as children of the card and as the
        // source of the MenuButton components. A lazy sequence would run Entry again the second
        // time and hand PanelMenu buttons that are not on the card.
        var buttons = Entries.Select((entry, index) => Entry(entry, index)).ToArray();
        // Shows 0 until PanelMenu binds its first model and writes the real number into this
        // label, which is passed on below as _closenessNumber.
        var number = Kit.Text("ClosenessNumber", "0", Theme.Text.Large, Theme.Colors.Rose, bold: true)
            .At(new Vector2(1, 1), new Vector2(120, 64), new Vector2(-Margin - 8, -60), new Vector2(1, 1))
            .Set<Label>(label => label.Style = label.Style with { Alignment = TextAlignment.Right });
        var closeness = Ui.Rect("Closeness")
            .At(new Vector2(1, 1), new Vector2(360, 88), new Vector2(-Margin, -48), new Vector2(1, 1))
            .With(new RoundedBox { CornerRadius = 44, Color = Theme.Colors.RoseMist })
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(28, 0), new Vector2(0, 0.5f)),
                Kit.Text("ClosenessLabel", "親密度", Theme.Text.Caption, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(140, 52), new Vector2(92, 0), new Vector2(0, 0.5f))
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                number
                    .At(new Vector2(1, 0.5f), new Vector2(112, 64), new Vector2(-32, 0), new Vector2(1, 0.5f))
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        var title = Kit.Text("MenuTitle", "メニュー", Theme.Text.Title, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(420, 88), new Vector2(Margin + 16, -48), new Vector2(0, 1))
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Placed relative to GridTop, at 176 - 24 = 152, so the rule stays just above the first
        // row if the grid moves.
        var line = Ui.Rect("Rule")
            .Band(GridTop - 24, 4, Margin + 16)
            .With(new RoundedBox { CornerRadius = 2, Color = Theme.Colors.Line });

        // The card runs past the bottom edge so that only its upper corners are round.
        var card = Ui.Rect("MenuCard")
            .At(new Vector2(0.5f, 0), new Vector2(0, CardHeight + 80), new Vector2(0, -80), new Vector2(0.5f, 0))
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card + 16,
                    Color = Color.White,
                    BottomColor = Theme.Colors.RoseMist,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, 8),
                    ShadowBlur = 56,
                }
            )
            .With(new CanvasGroup())
            .Children([title, closeness, line, .. buttons]);
        // Stretches the card along the whole bottom edge in place of the centred anchor set above.
        // The width of 0 given there then means no difference from the parent's width, so these
        // two lines have to come after that call.
        card.RectTransform.AnchorMin = new Vector2(0, 0);
        card.RectTransform.AnchorMax = new Vector2(1, 0);

        var panel = Ui.Rect("PanelMenu").Fill().Children(card);
        // Has the same order as Entries, so menu[3], for example, is the button of the fourth row,
        // MenuCharaSelectButton.
        var menu = buttons.Select(static button => button.Require<MenuButton>()).ToArray();
        return panel
            .With(new MainScenePanel { Name = PanelName, DontDestroy = true })
            .With(
                new PanelMenu
                {
                    _messengerButton = menu[0],
                    _giftBoxButton = menu[1],
                    _missionButton = menu[2],
                    _charaSelectButton = menu[3],
                    _charaMakeButton = menu[4],
                    _dressUpButton = menu[5],
                    _ruvelButton = menu[6],
                    _keepItemButton = menu[7],
                    _optionButton = menu[8],
                    _profileButton = menu[9],
                    _closenessNumber = number.Require<Label>(),
                    _cardGroup = card.Require<CanvasGroup>(),
                }
            );
    }

    /// <summary>A round disc with its icon, the name beneath; the whole cell takes the tap.</summary>
    private static SceneObject Entry((string Name, string Caption, IconShape Icon, bool Active) entry, int index)
    {
        // Has no fill or outline colour here: MenuButton paints face, outline, icon and caption
        // from the matching look when it is created. Half of the disc's 136 as corner radius makes
        // the square a circle.
        var face = new RoundedBox
        {
            CornerRadius = Disc / 2,
            OutlineWidth = 4,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 20,
        };
        var icon = Kit.Icon("Icon", entry.Icon).At(new Vector2(0.5f, 0.5f), new Vector2(68, 68));
        var disc = Ui.Rect("Disc")
            .At(new Vector2(0.5f, 1), new Vector2(Disc, Disc), Vector2.Zero, new Vector2(0.5f, 1))
            .With(face)
            .Children(icon);
        var caption = Kit.Text("Label", entry.Caption, Theme.Text.Caption, bold: true, alignment: TextAlignment.Center)
            .At(new Vector2(0.5f, 0), new Vector2(248, 52), new Vector2(0, 16), new Vector2(0.5f, 0))
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var hit = new RoundedBox { CornerRadius = Theme.Radius.Small, Color = Color.Clear };
        var button = new Button
        {
            TargetGraphic = hit,
            Colors = new StateColors(
                Color.White,
                new Color(0.84f, 0.8f, 0.82f),
                Color.White,
                new Color(0.9f, 0.86f, 0.88f, 0.6f)
            ),
        };
        // The button's own target is the transparent box over the cell, where a tint would not be
        // seen, so disc and icon are tinted along with it to show a press.
        button.AlsoTinted.Add(face);
        button.AlsoTinted.Add(icon.Require<LineIcon>());
        var cell = Ui.Rect(entry.Name).With(hit).With(button).Children(disc, caption);
        // Integer division and remainder place the cell: index 9 gives row 2, column 1.
        var row = index / (int)Columns;
        var column = index % (int)Columns;
        // The number of cells in this row: 4 for rows 0 and 1, and for row 2 the smaller of 4 and
        // 10 - 8, so 2.
        var inRow = Math.Min(Columns, Entries.Length - row * Columns);
        // A short last row is centred under the full ones.
        var width = (1125 - 2 * Margin) / Columns;
        // Half the width of the missing cells is added on the left. A cell is (1125 - 96) / 4 =
        // 257.25 wide, so index 8 starts at 48 + 2 * 257.25 / 2 = 305.25 and index 9 at 562.5, the
        // middle of the 1125 the sum assumes. In a full row the middle term is 0 and the first
        // cell starts at the margin.
        var left = Margin + (Columns - inRow) * width / 2 + column * width;
        // Offsets are from the top left corner with down as negative, so row 2 lies at -176 - 2 *
        // 232 = -640. The cell is 16 lower than the row height, which leaves the gap between rows.
        cell.At(
            new Vector2(0, 1),
            new Vector2(width, RowHeight - 16),
            new Vector2(left, -GridTop - row * RowHeight),
            new Vector2(0, 1)
        );
        // Only the start state is handed over; MenuButton applies it on creation, so the colours
        // and the tap check begin in agreement.
        return cell.With(
            new MenuButton
            {
                _buttonSprites = [ActiveLook, InactiveLook],
                _button = button,
                _buttonImage = face,
                _icon = icon.Require<LineIcon>(),
                _caption = caption.Require<Label>(),
                _isActive = entry.Active,
            }
        );
    }
}
