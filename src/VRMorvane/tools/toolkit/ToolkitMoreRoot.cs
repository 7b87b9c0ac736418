using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Tools.Toolkit;

/// <summary>
/// Sets the second page's widgets going, as a page would: it fills the rows, scrolls the list, opens the bars again
/// and again, and keeps the tint, the blend and the rich-text wipe moving.
/// </summary>
public sealed class ToolkitMoreRoot : Component
{
    /// <summary>How long the list rests after a drag before it scrolls by itself again.</summary>
    private const float ListRest = 3;

    /// <summary>Seconds between one news line and the next; each lives for its own show time.</summary>
    private const float NewsEvery = 4;

    private const float NoticeAgain = 1.5f;

    public ToolkitRowList? list;

    [NotCopied]
    public List<SceneObject>? listRows;

    public ScrollViewToggleTexts? texts;
    public ScrollViewToggleTextImages? textImages;
    public ScrollViewToggleImages? images;
    public ScrollViewButtonImages? buttons;
    public ToggleGroup? textGroup;
    public ToggleGroup? swatchGroup;
    public ToggleGroup? sceneGroup;
    public Label? pressed;
    public NoticeBarController? notice;
    public NewsBarController? newsTemplate;
    public Image? tint;
    public UIImageBlend? blend;
    public spider_rota? spider;
    public wheel_rote? wheel;
    public Label? angles;
    public UI_RichTextFadeLR? richWipe;

    /// <summary>Times the notice bar was closed, and the news bar tapped.</summary>
    public int noticesClosed;
    public int newsTaps;

    [NotCopied]
    public NewsBarController? news;

    private static readonly string[] Categories = ["すべて", "トップス", "ボトムス", "小物"];
    private static readonly Color[] Tints =
    [
        Theme.Colors.Rose,
        Theme.Colors.Gold,
        Color.Hex(0x2F8F82),
        Color.Hex(0x3F6FB5),
    ];

    private float _listRestUntil;
    private float _nextNews;
    private float _nextNotice = float.MaxValue;
    private int _newsShown;

    protected override void OnStarted()
    {
        list?.InitScrollView(listRows);

        texts?.SetToggles(Categories);
        Join(texts?.list.Select(static element => element.toggle), textGroup);
        texts?.SetOn(0, false);
        textImages?.SetToggles([
            new("ローズ", ToolkitPictures.Swatch("Rose", Theme.Colors.RoseLight, Theme.Colors.Rose)),
            new("ゴールド", ToolkitPictures.Swatch("Gold", Color.Hex(0xFFE3A3), Theme.Colors.Gold)),
            new("ミント", ToolkitPictures.Swatch("Mint", Color.Hex(0xBFEBDD), Color.Hex(0x2F8F82))),
            new("なし", null),
        ]);
        Join(textImages?.list.Select(static element => element.toggle), swatchGroup);
        images?.SetToggles([
            ToolkitPictures.Scene("Morning", Color.Hex(0xFFE1D2), Color.Hex(0xFFFFFF), Color.Hex(0xF3A6BA)),
            ToolkitPictures.Scene("Noon", Color.Hex(0xBFE3F5), Color.Hex(0xFFD66B), Color.Hex(0x8CC79A)),
            ToolkitPictures.Scene("Dusk", Color.Hex(0xF7B48C), Color.Hex(0xFFF1D6), Color.Hex(0x8E5A6E)),
            ToolkitPictures.Scene("Night", Color.Hex(0x2E3566), Color.Hex(0xF4F1D8), Color.Hex(0x3D5A4C)),
        ]);
        Join(images?.list.Select(static element => element.toggle), sceneGroup);
        images?.SetOn(1, false);
        buttons?.SetToggles([
            ToolkitPictures.Gift(),
            ToolkitPictures.Bubble(),
            ToolkitPictures.Swatch("Heart", Theme.Colors.RoseLight, Theme.Colors.Rose),
        ]);
        buttons?.AddListener(index => pressed?.Text = $"押したスタンプ: {index + 1}");
        pressed?.Text = "押したスタンプ: なし";

        notice?.SetCloseEvent(() =>
        {
            // The bar listens for its tap afresh on every opening, so one tap may close it more than once.
            if (_nextNotice != float.MaxValue)
                return;
            noticesClosed++;
            _nextNotice = Clock.SceneTime + NoticeAgain;
        });
        OpenNotice();
        _nextNews = Clock.SceneTime;
        richWipe?.ChangeFade(UI_RichTextFadeLR.HIDE_FADE, true);
    }

    protected override void OnUpdate()
    {
        var time = Clock.SceneTime;
        ScrollList(time);
        if (time >= _nextNotice)
            OpenNotice();
        if (time >= _nextNews)
            OpenNews();

        // The tint walks round its colours; the children take each one, the locked core keeps its white.
        var step = time / 1.5f;
        var from = Tints[(int)step % Tints.Length];
        var to = Tints[((int)step + 1) % Tints.Length];
        tint?.Color = Color.Lerp(from, to, Maths.Clamp01((step % 1) * 2));

        blend?.SetBlendRange(0.5f - 0.5f * MathF.Cos(time * 0.9f));

        if (spider is not null && wheel is not null)
            angles?.Text = $"{Pitch(spider.Transform):0.00}°  /  {Pitch(wheel.Transform):0.00}°";

        // In, a pause, out; hidden a moment between rounds, as subtitles come and go.
        var phase = time % 5;
        richWipe?.ChangeShow(phase < 4.5f);
        richWipe?.Fade =
            phase < 1.5f ? phase / 1.5f - 1
            : phase < 3 ? 0
            : Math.Min(1, (phase - 3) / 1.5f);
    }

    private void ScrollList(float time)
    {
        if (list?.scrollRect is not { } scroll)
            return;
        if (scroll.IsDragging)
        {
            _listRestUntil = time + ListRest;
            return;
        }
        if (time < _listRestUntil)
            return;
        // Down and back up again, slowly enough to watch the rows fade at the edges.
        var t = time / 10 % 1;
        scroll.VerticalNormalizedPosition = 1 - (t < 0.5f ? Ease(t * 2) : Ease(2 - t * 2));
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private void OpenNotice()
    {
        _nextNotice = float.MaxValue;
        notice?.Open(
            noticesClosed % 2 == 0
                ? "<color=#C94A6D><b>カイリ</b></color>からプレゼントが届きました"
                : "<color=#C94A6D><b>カイリ</b></color>から新しいメッセージ",
            noticesClosed % 2 == 0 ? NoticeBarController.IconType.Gift : NoticeBarController.IconType.Messenger
        );
    }

    private void OpenNews()
    {
        _nextNews = Clock.SceneTime + NewsEvery;
        if (newsTemplate is null)
            return;
        string[] lines =
        [
            "新しいエピソードが公開されました",
            "期間限定の衣装が届いています",
            "ログインボーナスを受け取ろう",
        ];
        news = newsTemplate.Instantiate(newsTemplate.Transform.Parent);
        news.Init(lines[_newsShown++ % lines.Length], () => newsTaps++);
        news.Open();
    }

    /// <summary>Turn about the x axis, in degrees.</summary>
    private static float Pitch(Transform transform)
    {
        var q = transform.LocalRotation;
        return 2 * MathF.Atan2(q.X, q.W) * 180 / MathF.PI;
    }

    private static void Join(IEnumerable<Toggle?>? toggles, ToggleGroup? group)
    {
        foreach (var toggle in toggles ?? [])
            toggle?.Group = group;
    }
}
