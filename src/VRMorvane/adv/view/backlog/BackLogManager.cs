namespace VRMorvane.Adv;

/// <summary>
/// The backlog's list: a fixed pool of rows reused while the reader scrolls, each row's height reckoned from its line
/// count, so that an episode of any length costs the same rows. It takes in at most one new line a frame, whether the
/// window shows or not.
/// </summary>
public sealed class BackLogManager : Component
{
    /// <summary>Each pool row covers at least this much of the viewport.</summary>
    public const float PoolRowHeight = 141;

    /// <summary>Room kept under the last row.</summary>
    public const float BottomMargin = 45;

    public RectTransform? area;
    public RectTransform? list;

    private readonly BackLogProvider provider = new();
    private readonly List<ScrollItem> scrollItems = [];
    private readonly List<CharaTextLog> pool = [];
    private Vector2 listSize;
    private int poolCnt;
    private float updatePosY;
    private int currentIdx = -1;
    private BackLogGroup? backLogGroup;
    private IBackLogVoice? voice;

    public int PoolCount => poolCnt;

    public IReadOnlyList<ScrollItem> ScrollItems => scrollItems;

    public BackLogProvider Provider => provider;

    /// <summary>Makes the pool for the viewport as it is laid out now: enough rows to cover it, and two more.</summary>
    public void Init(BackLogGroup group, IBackLogVoice voicePlayer)
    {
        backLogGroup = group;
        voice = voicePlayer;
        var template = group.TextLogTemplate ?? throw new InvalidOperationException("The backlog has no row template.");
        var areaRect = area ?? throw new InvalidOperationException("The backlog has no viewport.");
        var listRect = list ?? throw new InvalidOperationException("The backlog has no list.");
        for (var total = 0f; total < Math.Abs(areaRect.Rect.Height); total += PoolRowHeight)
        {
            Create(template, listRect);
            poolCnt++;
        }
        Create(template, listRect);
        Create(template, listRect);
        listSize = listRect.Size;
        updatePosY = AnchoredPositionY;
        currentIdx = -1;
    }

    public static float CalcHeight(string text, string name) =>
        (string.IsNullOrWhiteSpace(name) ? TextLogParamater.MonologueSpaceHeight : TextLogParamater.NameHeight)
        + TextLogParamater.TextLineHeight * (text.AsSpan().Count('\n') + 1)
        + TextLogParamater.TextBorderSpaceHeight
        + TextLogParamater.BorderHight
        + TextLogParamater.LogSpaceHeight;

    public float AnchoredPositionY => Math.Abs(list!.AnchoredPosition.Y + area!.Rect.Height);

    public int CurrentFirstIdx => currentIdx - poolCnt + 2;

    protected override void OnUpdate()
    {
        if (list is null || area is null || pool.Count == 0)
            return;
        if (scrollItems.Count < provider.LogsCount)
            SetLogPosition();
        if (scrollItems.Count < poolCnt + 2)
            return;
        while (
            AnchoredPositionY - updatePosY > scrollItems[currentIdx].Height && currentIdx + 2 < scrollItems.Count - 1
        )
            SetLast();
        while (currentIdx - poolCnt >= 0 && list.AnchoredPosition.Y - scrollItems[currentIdx - poolCnt + 3].PosY < 0)
            SetFirst();
    }

    /// <summary>The log goes with the episode's backlog, so that the next episode starts with an empty one.</summary>
    protected override void OnDestroyed() => provider.Destory();

    private void Create(SceneObject template, RectTransform parent)
    {
        var row = template.Instantiate(parent);
        row.Active = false;
        var log = row.Require<CharaTextLog>();
        log.SetUp(backLogGroup!, voice!);
        pool.Add(log);
    }

    private void SetLogPosition()
    {
        // The next entry not yet taken in: the same as the newest while lines come one a frame, and still right when
        // several come in one frame.
        if (provider.Get(scrollItems.Count) is not { } entry)
            return;
        var height = CalcHeight(entry.Text, entry.Name);
        var bottom = height + listSize.Y;
        scrollItems.Add(new ScrollItem(height, bottom));
        listSize = new Vector2(list!.Size.X, bottom);
        list.SetSize(1, bottom + BottomMargin);
        var n = scrollItems.Count;
        if (n == poolCnt)
            updatePosY = scrollItems[currentIdx].PosY;
        if (n > poolCnt + 2)
            return;
        var row = Row(n - 1);
        row.Object.Active = true;
        UpdateLog(row, n - 1);
        if (n <= poolCnt)
            currentIdx++;
    }

    private void UpdateLog(CharaTextLog row, int i)
    {
        if (provider.Get(i) is not { } entry)
            return;
        row.Object.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        row.TextAreaFixSize(entry.Text);
        row.SetLog(entry.Name, entry.AudioName, entry.CharaType);
        var rect = (RectTransform)row.Transform;
        var item = scrollItems[i];
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -(item.PosY - item.Height) };
    }

    private void SetLast()
    {
        var row = Row(0);
        row.Transform.SiblingIndex = poolCnt + 2;
        updatePosY = scrollItems[currentIdx].PosY;
        var old = currentIdx;
        currentIdx++;
        UpdateLog(row, old + 3);
    }

    private void SetFirst()
    {
        var row = Row(poolCnt + 1);
        row.Transform.SiblingIndex = 0;
        UpdateLog(row, currentIdx - poolCnt);
        currentIdx--;
        var item = scrollItems[currentIdx];
        updatePosY = item.PosY - item.Height;
    }

    /// <summary>The pool row at a child position of the list.</summary>
    private CharaTextLog Row(int childIndex) => list!.Children[childIndex].Object.Require<CharaTextLog>();
}
