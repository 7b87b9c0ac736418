/*
 * Builds the debug menu as a template for the opener to copy. The menu component is made first,
 * because the action buttons, the switch and the close button all bind to it. The helpers hand the
 * text field and the toggle back through out parameters, and Build stores them in the menu
 * together with the status label, which the menu then reads from and writes to. The action buttons
 * come from one table, whose order settles their places and their look.
 */
using VRMorvane.UI;

namespace VRMorvane.Tools.UserData;

/// <summary>
/// The user-data debug menu's template: a shaded screen with a card holding the value field, the blocker switch, a
/// button per action in two columns, the sending state and the close button.
/// </summary>
public static class UserDataDebugMenuLayout
{
    private const float CardWidth = 1029;
    /// <summary>
    /// Takes 56 off each side, the same inset the card's rows are given: 1029 - 112 = 917.
    /// </summary>
    private const float Inner = CardWidth - 2 * 56;

    /// <summary>
    /// The lambdas are static and take the menu as an argument, so the shared table is tied to no
    /// particular menu. Entries fill the grid in the order written here.
    /// </summary>
    private static readonly (string Name, string Text, Action<UserDataDebugMenu> Run)[] Actions =
    [
        ("CoinButton", "コイン追加", static m => m.Debug_GetCoin()),
        ("DiamondButton", "ダイヤ追加", static m => m.Debug_GetDiamond()),
        ("TimeLimitItemButton", "期限付きアイテム", static m => m.Debug_TimeLimitItme()),
        ("ItemButton", "プレゼント追加", static m => m.Debug_Item()),
        ("AddPartnershipButton", "親密度追加", static m => m.Debug_AddPartnership()),
        ("ResetPartnershipButton", "親密度リセット", static m => m.Debug_ResetPartnership()),
        ("StaminaResetButton", "スタミナ回復", static m => m.StaminaReset()),
        ("AllScenariosButton", "会話を全て追加", static m => m.AddAllCommunicationScenarios()),
        ("UnlockAllStoryButton", "ストーリー全解放", static m => m.UnlockAllStory()),
        ("IntroductionResetButton", "紹介をリセット", static m => m.HomeIntroductionReset()),
        ("LastLoginButton", "最終ログイン日", static m => m.ResetLastLoginDate()),
        ("BonusNextDayButton", "ログボ翌日", static m => m.LoginBonusNextDay()),
        ("SubscribeButton", "定期購入", static m => m.LoginBonusSubscription()),
        ("UnsubscribeButton", "定期解除", static m => m.LoginBonusUnsubscription()),
    ];

    public static SceneObject Build()
    {
        var menu = new UserDataDebugMenu();
        var buttons = Actions
            .Select(
                (action, i) =>
                {
                    // Indexes 0 to 9 look primary and the last four secondary, so an entry added
                    // before "LastLoginButton" shifts that border and the test must follow.
                    var button = Kit.Button(
                        action.Name,
                        action.Text,
                        i < 10 ? ButtonLook.Primary : ButtonLook.Secondary
                    );
                    // Bound to the menu, so that a copy of the template calls its own menu.
                    button.Require<Button>().OnClick.Bind(menu, action.Run);
                    return button;
                }
            )
            .ToArray();
        // Fourteen buttons in two columns make seven rows of 100 with 20 between them, 820 in all,
        // inside the 840 given here. Each cell is (917 - 32) / 2 = 442.5 wide. An eighth row would
        // run into the close button, whose top is 168 above the card's lower edge, so the card
        // would have to grow too.
        var grid = Ui.Rect("Actions")
            .Band(392, 7 * 120, 56)
            .With(
                new GridLayoutGroup
                {
                    CellSize = new Vector2((Inner - 32) / 2, 100),
                    Spacing = new Vector2(32, 20),
                    Constraint = GridConstraint.FixedColumnCount,
                    ConstraintCount = 2,
                }
            )
            .Children(buttons);

        var field = ValueField(out var input);
        var blocker = BlockerSwitch(out var toggle);
        toggle.OnValueChanged.Bind(menu.SetUI_BlockDspFLG);
        // The words match the menu's idle text. Its OnUpdate rewrites them each frame, so a change
        // of wording belongs there too.
        var status = Kit.Text("Status", "待機中", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Right)
            .At(new Vector2(1, 1), new Vector2(360, 72), new Vector2(-56, -60), new Vector2(1, 1));
        var close = Kit.Button("CloseMenuButton", "閉じる", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(480, 112), new Vector2(0, 56), new Vector2(0.5f, 0));
        close.Require<Button>().OnClick.Bind(menu.CloseMenu);
        // The menu quietly skips a reference that is null, so a line forgotten here would show
        // only as typed values ignored or a status that stays still.
        menu._OptInput = input;
        menu._ToggleUI_BlockerDsp = toggle;
        menu._statusLabel = status.Require<Label>();

        // Filling its parent, so that the shade covers the screen wherever the copy is put.
        return Kit.Screen("UserDataDebugMenu", Theme.Layers.Tutorial - 100)
            .Fill()
            .With(menu)
            .Children(
                Ui.Rect("Shade").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }),
                Kit.Card("MenuCard")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 1460))
                    .Children(
                        Kit.Text("Title", "デバッグメニュー", Theme.Text.Title, Theme.Colors.Ink, bold: true)
                            .Band(48, 88, 56),
                        status,
                        Kit.Text("FieldCaption", "値（空欄のときは既定の値）", Theme.Text.Caption, Theme.Colors.SubInk)
                            .Band(168, 52, 56),
                        field,
                        blocker,
                        grid,
                        close
                    )
            );
    }

    /// <summary>
    /// The field and the switch share one row of the card: the field spans 56 to 536 from the left
    /// and the switch 553 to 973. Both end 336 below the top, 56 above the buttons.
    /// </summary>
    private static SceneObject ValueField(out TextField input)
    {
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
        };
        var text = Kit.Text("Text", "", Theme.Text.Large).Fill(24);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var hint = Kit.Text("Placeholder", "例: 250", Theme.Text.Body, Theme.Colors.SubInk).Fill(24);
        hint.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // Eleven characters hold the longest int, "-2147483648". Eleven digits can still overflow,
        // and the menu then uses the action's default.
        return Ui.Rect("OptInput")
            .At(new Vector2(0, 1), new Vector2(480, 104), new Vector2(56, -232), new Vector2(0, 1))
            .With(box)
            .Children(hint, text)
            .With(
                new TextField
                {
                    TextLabel = text.Require<Label>(),
                    Placeholder = hint.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = box,
                    CharacterLimit = 11,
                },
                out input
            );
    }

    /// <summary>A pill switch: rose when on.</summary>
    private static SceneObject BlockerSwitch(out Toggle toggle)
    {
        // A radius of 40 is half the track's height of 80, which rounds its ends fully.
        var track = new RoundedBox { CornerRadius = 40, Color = Theme.Colors.Line };
        // Serves as the toggle's checkmark, and takes no raycasts so that a tap on it reaches the
        // track beneath, which is the toggle's target.
        var knob = new RoundedBox
        {
            CornerRadius = 40,
            Color = Theme.Colors.Rose,
            RaycastTarget = false,
        };
        var on = Ui.Rect("On")
            .At(new Vector2(1, 0.5f), new Vector2(64, 64), new Vector2(-8, 0), new Vector2(1, 0.5f))
            .With(knob);
        toggle = new Toggle { TargetGraphic = track, Checkmark = knob };
        return Ui.Rect("BlockerRow")
            .At(new Vector2(1, 1), new Vector2(420, 104), new Vector2(-56, -232), new Vector2(1, 1))
            .Children(
                Kit.Text("Caption", "UIブロック表示", Theme.Text.Body, Theme.Colors.Ink)
                    .Fill()
                    .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle),
                Ui.Rect("ToggleUI_BlockerDsp")
                    .At(new Vector2(1, 0.5f), new Vector2(128, 80), pivot: new Vector2(1, 0.5f))
                    .With(track)
                    .With(toggle)
                    .Children(on)
            );
    }
}
