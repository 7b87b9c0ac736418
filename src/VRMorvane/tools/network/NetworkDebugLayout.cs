using VRMorvane.UI;

namespace VRMorvane.Tools.Network;

/// <summary>
/// "NetworkDebug": the request and sign-in buttons in a card, the address field with its send button, and the log
/// area in a second card below.
/// </summary>
public static class NetworkDebugLayout
{
    public const string SceneName = "NetworkDebug";

    private const float CardWidth = 1029;
    private const float Inner = CardWidth - 2 * 48;

    private static readonly (string Name, string Text)[] Buttons =
    [
        ("TestApiButton", "通信テスト"),
        ("HomeApiButton", "ホーム取得"),
        ("AnonymousButton", "匿名ログイン"),
        ("BackdoorButton", "アプリ内ログイン"),
        ("GoogleButton", "Google連携"),
        ("TwitterButton", "Twitter連携"),
        ("MockButton", "モック認証"),
        ("SignOutButton", "サインアウト"),
        ("PresentListButton", "プレゼント一覧"),
        ("ReceivePresentButton", "プレゼント受取"),
        ("PresentHistoryButton", "受取履歴"),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var buttons = Buttons
            .Select(static (b, i) => Kit.Button(b.Name, b.Text, i < 2 ? ButtonLook.Primary : ButtonLook.Secondary))
            .ToArray();
        // The present requests have no server side yet: their buttons show, greyed out.
        foreach (var unused in buttons[8..])
            unused.Require<Button>().Interactable = false;
        var grid = Ui.Rect("Buttons")
            .Band(48, 6 * 112, 48)
            .With(
                new GridLayoutGroup
                {
                    CellSize = new Vector2((Inner - 32) / 2, 96),
                    Spacing = new Vector2(32, 16),
                    Constraint = GridConstraint.FixedColumnCount,
                    ConstraintCount = 2,
                }
            )
            .Children(buttons);

        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
        };
        var text = Kit.Text("Text", "", Theme.Text.Body).Fill(24);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var placeholder = Kit.Text("Placeholder", "パス（例: game/home）", Theme.Text.Body, Theme.Colors.SubInk)
            .Fill(24);
        placeholder.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var field = Ui.Rect("CustomApiUrl")
            .At(new Vector2(0, 1), new Vector2(Inner - 272, 104), new Vector2(48, -808), new Vector2(0, 1))
            .With(box)
            .Children(placeholder, text)
            .With(
                new TextField
                {
                    TextLabel = text.Require<Label>(),
                    Placeholder = placeholder.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = box,
                },
                out var input
            );
        var send = Kit.Button("CustomApiButton", "送信")
            .At(new Vector2(1, 1), new Vector2(240, 104), new Vector2(-48, -808), new Vector2(1, 1));

        var log = Kit.Text("LogArea", "", Theme.Text.Caption, Theme.Colors.Ink)
            .Fill()
            .Set<RectTransform>(static rect =>
            {
                rect.Stretch();
                rect.SizeDelta = new Vector2(-96, -(120 + 48));
                rect.AnchoredPosition = new Vector2(0, -(120 - 48) / 2f);
            });

        var root = new SceneRootNetworkDebug
        {
            testApi = buttons[0].Require<Button>(),
            homeApiBtn = buttons[1].Require<Button>(),
            authAnonymous = buttons[2].Require<Button>(),
            backdoorAuth = buttons[3].Require<Button>(),
            authGoogle = buttons[4].Require<Button>(),
            authTwitter = buttons[5].Require<Button>(),
            authMock = buttons[6].Require<Button>(),
            authSignout = buttons[7].Require<Button>(),
            presentList = buttons[8].Require<Button>(),
            receivePresent = buttons[9].Require<Button>(),
            presentHistory = buttons[10].Require<Button>(),
            customApiUrl = input,
            customApiBtn = send.Require<Button>(),
            logarea = log.Require<Label>(),
        };
        yield return Kit.Screen("Canvas")
            .With(root)
            .Children(
                Kit.Backdrop(),
                Kit.Text(
                        "Heading",
                        "通信デバッグ",
                        Theme.Text.Heading,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(120, 104, 80),
                Kit.Card("RequestCard")
                    .At(new Vector2(0.5f, 1), new Vector2(CardWidth, 960), new Vector2(0, -272), new Vector2(0.5f, 1))
                    .Children(
                        grid,
                        Kit.Text("FieldCaption", "サーバーへのパス", Theme.Text.Caption, Theme.Colors.SubInk)
                            .Band(744, 52, 48),
                        field,
                        send
                    ),
                Kit.Card("LogCard")
                    .At(new Vector2(0.5f, 0), new Vector2(CardWidth, 1080), new Vector2(0, 80), new Vector2(0.5f, 0))
                    .With(new RectMask())
                    .Children(
                        Kit.Text("LogTitle", "結果", Theme.Text.Large, Theme.Colors.Ink, bold: true).Band(40, 72, 48),
                        log
                    )
            );
    }
}
