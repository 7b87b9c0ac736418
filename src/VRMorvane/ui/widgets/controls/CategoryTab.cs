/*
 * Lays out one button per name in Build and lets a tap drive MoveSelect, which slides the bar by
 * real time and fades the page group out in step with it. SelectTAB then records the new place,
 * raises OnChangeTab so that listeners can swap the page while it is invisible, and starts FadeIn,
 * whose task MoveSelect awaits before it unblocks input. OnChangeStart comes earlier, before the
 * bar moves. Init has to run first, since it sets the count, frame size and bar measures that the
 * other methods read.
 */
using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// A tab bar spread evenly across its frame, with a selection bar that slides under the chosen tab while the page
/// content fades out, and fades back in once it has arrived. Input is blocked for the whole move.
/// </summary>
public sealed class CategoryTab : Component
{
    public SceneObject? m_TabPrfb;
    public SceneObject? m_TabSelBar;
    public Color m_TextColor = Color.Black;
    public float m_MoveSec = 0.2f;
    public float m_TabBarY;
    public float m_TabBarW;
    public int m_TabNum;
    public Vector2 m_FrameSize;
    public Vector3 m_StartPos;
    public Vector3 m_EndPos;
    /// <summary>
    /// No tab counts as selected at -1. Init places the bar on tab 0 without selecting it, so a
    /// first tap there still runs the whole move.
    /// </summary>
    public int m_SelPos = -1;

    [NotCopied]
    private readonly Subject<int> m_ChangeTabSubject = new();

    [NotCopied]
    private readonly Subject<int> m_ChangeStartSubject = new();

    [NotCopied]
    public CanvasGroup? m_TrgGrp;

    [NotCopied]
    public UIAudioManager? m_audioManager;

    [NotCopied]
    private readonly List<Transform> _tabs = [];

    [NotCopied]
    private Task _fadeIn = Task.CompletedTask;

    public Observable<int> OnChangeTab => m_ChangeTabSubject;
    public Observable<int> OnChangeStart => m_ChangeStartSubject;

    public void Init(string[] tabName, Color barColor, CanvasGroup? trgGrp)
    {
        // A count of two or more means the tabs are built: a later call only shows the bar and
        // ignores its arguments.
        if (m_TabNum >= 2)
        {
            m_TabSelBar?.Active = true;
            return;
        }
        m_FrameSize = ((RectTransform)Transform).Size;
        Build(tabName, barColor);
        m_TabSelBar?.Active = true;
        m_TrgGrp = trgGrp;
        m_audioManager = UiManagers.Find<UIAudioManager>();
    }

    /// <summary>
    /// Puts the bar on a tab at once; a place out of range changes nothing. Without bAction,
    /// OnChangeTab stays silent and no fade starts.
    /// </summary>
    public void SelectTAB(int iPos, bool bAction)
    {
        if (iPos < 0 || iPos >= m_TabNum)
            return;
        m_TabSelBar?.Transform.LocalPosition = BarPosition(iPos);
        m_SelPos = iPos;
        if (!bAction)
            return;
        m_ChangeTabSubject.OnNext(iPos);
        _fadeIn = FadeIn();
    }

    /// <summary>What a tap on tab <paramref name="i"/> starts.</summary>
    public async Task MoveSelect(int i)
    {
        if (i < 0 || i >= m_TabNum || i == m_SelPos || m_TabSelBar is null)
            return;
        UIBlocker.Block();
        try
        {
            m_ChangeStartSubject.OnNext(i);
            (m_StartPos, m_EndPos) = (m_TabSelBar.Transform.LocalPosition, BarPosition(i));
            var end = Clock.RealTime + m_MoveSec;
            while (true)
            {
                // With 0.2 seconds to move and 0.1 left, the rate is 0.5: the bar is halfway and
                // the group's alpha 0.5. The end is tested after drawing, so the last pass draws
                // rate 1.
                var rate = MoveRate.Of(1 - (float)((end - Clock.RealTime) / m_MoveSec));
                m_TabSelBar.Transform.LocalPosition = m_StartPos + (m_EndPos - m_StartPos) * rate;
                m_TrgGrp?.Alpha = 1 - rate;
                if (Clock.RealTime >= end)
                    break;
                await Wait.NextFrame(DestroyToken);
            }
            SelectTAB(i, true);
            await _fadeIn;
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    protected override void OnDestroyed()
    {
        m_ChangeTabSubject.Dispose();
        m_ChangeStartSubject.Dispose();
    }

    private void Build(string[] names, Color barColor)
    {
        m_TabNum = names.Length;
        var (frameWidth, height) = (m_FrameSize.X, m_FrameSize.Y);
        var width = frameWidth / m_TabNum;
        _tabs.Clear();
        for (var i = 0; i < names.Length; i++)
        {
            if (m_TabPrfb is null)
                break;
            var tab = m_TabPrfb.Instantiate(Transform);
            tab.Active = true;
            var rect = (RectTransform)tab.Transform;
            rect.SetSize(new Vector2(width, height));
            rect.LocalPosition = new Vector3(width * i + (width * 0.5f - frameWidth * 0.5f), 0, 0);
            if (tab.GetInChildren<Label>() is { } label)
            {
                label.Text = names[i];
                label.Color = m_TextColor;
            }
            // Each listener needs its own copy, as the loop's i is shared and would have run on to
            // names.Length by the time of a tap.
            var index = i;
            tab.Get<Button>()?.OnClick.AddListener(() => MoveSelect(index).Forget());
            _tabs.Add(tab.Transform);
        }
        if (m_TabSelBar is not { } bar)
            return;
        // The bar is drawn over the tabs.
        bar.Transform.SiblingIndex = int.MaxValue;
        m_TabBarY = bar.Transform.LocalPosition.Y;
        m_TabBarW = width;
        ((RectTransform)bar.Transform).SetSize(0, width);
        bar.Transform.LocalPosition = BarPosition(0);
        bar.Get<Graphic>()?.Color = barColor;
    }

    /// <summary>The bar's left edge on the tab's left edge.</summary>
    private Vector3 BarPosition(int i)
    {
        // A frame 300 wide with three tabs has centres at -100, 0 and 100, so the bar's x is -150,
        // -50 or 50. Without tab objects the formula gives the same centres.
        var centre = i < _tabs.Count ? _tabs[i].LocalPosition.X : m_TabBarW * i + (m_TabBarW - m_FrameSize.X) / 2;
        return new Vector3(centre - m_TabBarW / 2, m_TabBarY, 0);
    }

    private async Task FadeIn()
    {
        var end = Clock.RealTime + m_MoveSec;
        while (Clock.RealTime < end)
        {
            m_TrgGrp?.Alpha = MoveRate.Of(1 - (float)((end - Clock.RealTime) / m_MoveSec));
            await Wait.NextFrame(DestroyToken);
        }
        m_TrgGrp?.Alpha = 1;
    }
}
