namespace VRMorvane.UI.Utility;

/// <summary>
/// The game's own web view: it floats over the screen inside margins given in screen pixels, as a phone's would, and
/// shows the page's text in a themed card that scrolls. It runs no script: it fetches the page with the game's web
/// client and sets its headings, paragraphs and lists. Hidden, it keeps its page.
/// </summary>
public sealed class PlatformWebView : Component
{
    /// <summary>The name of the overlay the page is shown on.</summary>
    public const string ScreenName = "WebViewScreen";

    public const string LoadingText = "読み込み中…";
    public const string FailedText = "ページを表示できませんでした。\n通信環境をご確認のうえ、もう一度お試しください。";

    [NotCopied]
    private PlatformWebViewLayout.Parts? _parts;

    [NotCopied]
    private int _load;

    private bool _visible;

    public bool IsInitialized => _parts is not null;

    /// <summary>The address last given to <see cref="LoadURL"/>.</summary>
    public string Url { get; private set; } = "";

    public bool IsLoading { get; private set; }

    /// <summary>The text on show; empty while loading and after a failure.</summary>
    public IReadOnlyList<WebPageBlock> Blocks { get; private set; } = [];

    /// <summary>Left, top, right and bottom, in screen pixels from each edge.</summary>
    public (int Left, int Top, int Right, int Bottom) Margins { get; private set; }

    /// <summary>Where the page is shown, in screen pixels from the bottom left.</summary>
    public Rect ScreenRect => Parts.Card.RectTransform.ScreenRect;

    public bool Visible
    {
        get => _visible;
        set
        {
            _visible = value;
            Parts.Screen.Active = value;
        }
    }

    private PlatformWebViewLayout.Parts Parts =>
        _parts ?? throw new InvalidOperationException("The web view is used before it was initialised.");

    /// <summary>Makes the view once. The card is always opaque and nothing calls back, so there is nothing to choose.</summary>
    public void Init()
    {
        if (_parts is not null)
            return;
        _parts = PlatformWebViewLayout.Build(ScreenName);
        (Object.Scene ?? World.ActiveScene).Add(_parts.Screen);
        _parts.Screen.Active = _visible;
        Show([], LoadingText);
    }

    public void LoadURL(string url)
    {
        Url = url;
        Load(url, ++_load).Forget();
    }

    public void SetMargins(int left, int top, int right, int bottom)
    {
        Margins = (left, top, right, bottom);
        var card = Parts.Card.RectTransform;
        card.AnchorMin = Vector2.Zero;
        card.AnchorMax = Vector2.One;
        card.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        card.AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    protected override void OnDestroyed()
    {
        _load++;
        _parts?.Screen.Destroy();
    }

    private async Task Load(string url, int load)
    {
        IsLoading = true;
        Show([], LoadingText);
        var response = await GameLoop.Current.Require<WebClient>().SendAsync(WebRequest.Get(url));
        // Only the newest page may fill the view, and only while the view is there.
        if (load != _load || _parts is null)
            return;
        IsLoading = false;
        if (!response.IsSuccess)
        {
            SystemLog.Warning($"The web view could not show {response}");
            Show([], FailedText);
            return;
        }
        Show(WebPageText.Read(response.Text), "");
    }

    private void Show(IReadOnlyList<WebPageBlock> blocks, string notice)
    {
        Blocks = blocks;
        PlatformWebViewLayout.Fill(Parts, blocks, notice);
    }
}
