using VRMorvane.Core;
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The row of page buttons at the top of the portal. The chosen button takes its page's colour, a marker of that
/// colour slides behind it and its title drops into view under it; the others are white with their icon in colour.
/// The top page hides the row and shows the portal's own title instead.
/// </summary>
public sealed class PortalHeader : Component
{
    public const float BTN_TITLE_BASE_OFS = -85;
    public const float BTN_TITLE_PUL_DOWN = -15;
    public const int BTN_NUM = 7;
    public const int BTN_TOP = 6;

    /// <summary>The window, set once it exists: it holds the header too.</summary>
    public PortalWindow? m_PortalObj;

    /// <summary>The page buttons by page, news to settings.</summary>
    public required Button[] m_BtnList { get; init; }

    public required Label[] m_BtnTitleList { get; init; }

    /// <summary>The line icon on each button, drawn in the page's colour on white and in white on the colour.</summary>
    public required Graphic[] m_BtnIconList { get; init; }

    public required SceneObject m_BtnBG { get; init; }
    public required Graphic m_BG_Img { get; init; }

    /// <summary>One colour per page.</summary>
    public required Color[] m_BG_Color { get; init; }

    public required SceneObject m_TopMenu_Line { get; init; }
    public required SceneObject m_TopMenu_Title { get; init; }

    public float m_MoveSec = 0.5f;

    private float m_BtnTitleBasePos = BTN_TITLE_BASE_OFS;
    private double m_fMovTm = -1;
    private int m_SelectPos = -1;

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    /// <summary>The chosen button, -1 for none (also while the marker moves).</summary>
    public int SelectedPos => m_SelectPos;

    public bool IsMoving => m_fMovTm > 0;

    private UIAudioManager? AudioManager => m_AudioManager ??= UiManagers.Find<UIAudioManager>();

    // The titles hang from the buttons' line as laid out, which is known as soon as the header exists.
    protected override void OnCreated() =>
        m_BtnTitleBasePos = m_BtnList[0].Transform.LocalPosition.Y + BTN_TITLE_BASE_OFS;

    protected override void OnStarted() => m_AudioManager ??= UiManagers.Find<UIAudioManager>();

    public void SelectPos(int iPos)
    {
        if (m_PortalObj is null || m_PortalObj.IsPageChangeFLG || m_PortalObj.IsPageSwitching)
            return;
        if (iPos is < 0 or > BTN_TOP || m_fMovTm > 0 || iPos == m_SelectPos)
            return;
        // Nothing is chosen while the top page shows, so it is kept from closing and reopening itself, which would
        // leave it hidden: its close event comes before it hides.
        if (m_PortalObj.NowPage is { } shown && (int)shown.m_ContentsType == iPos)
            return;
        m_PortalObj.SetContents((PortalWindow.PortalContents)iPos);
        if (iPos == BTN_TOP)
        {
            SelectPos_SetDspState(true);
            // Nothing is chosen on the top page, so any page can be chosen from it, also the one shown before.
            m_SelectPos = -1;
            return;
        }
        AudioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        SelectPos_SetDspState(false);
        if (m_SelectPos < 0)
            SelectPos_BTN_IMD(iPos);
        else
            SelectPos_BTN_Anim(iPos).Forget();
    }

    public void ResetSelectPos() => m_SelectPos = -1;

    public void SelectPos_TopMenu() => SelectPos_SetDspState(true);

    private void SelectPos_SetDspState(bool bTopMenu)
    {
        for (var i = 0; i < m_BtnList.Length; i++)
        {
            m_BtnList[i].Object.Active = !bTopMenu;
            Face(i).Color = Color.White;
            m_BtnIconList[i].Color = m_BG_Color[i];
        }
        // The titles hang beside the buttons rather than under them, so the top look hides them itself.
        if (bTopMenu)
        {
            for (var i = 0; i < m_BtnTitleList.Length; i++)
                SetTitle(i, m_BtnTitleBasePos, 0);
        }
        m_BtnBG.Active = !bTopMenu;
        m_TopMenu_Line.Active = bTopMenu;
        m_TopMenu_Title.Active = bTopMenu;
    }

    private void SelectPos_BTN_IMD(int iPos)
    {
        var colour = m_BG_Color[iPos];
        Face(iPos).Color = colour;
        m_BtnIconList[iPos].Color = Color.White;
        m_BtnBG.Transform.LocalPosition = m_BtnList[iPos].Transform.LocalPosition;
        m_BG_Img.Color = colour;
        for (var i = 0; i < m_BtnTitleList.Length; i++)
        {
            var chosen = i == iPos;
            SetTitle(i, chosen ? m_BtnTitleBasePos + BTN_TITLE_PUL_DOWN : m_BtnTitleBasePos, chosen ? 1 : 0);
        }
        m_SelectPos = iPos;
    }

    private async Task SelectPos_BTN_Anim(int iPos)
    {
        var from = m_SelectPos;
        var start = m_BtnBG.Transform.LocalPosition;
        var offset = m_BtnList[iPos].Transform.LocalPosition - start;
        var (now, next) = (m_BG_Color[from], m_BG_Color[iPos]);
        m_SelectPos = -1;
        m_fMovTm = Clock.RealTime + m_MoveSec;
        while (true)
        {
            var passed = Clock.RealTime >= m_fMovTm;
            var rate = UI_Utility.GetMoveRate(1 - (float)((m_fMovTm - Clock.RealTime) / m_MoveSec));
            m_BtnBG.Transform.LocalPosition = start + offset * rate;
            m_BG_Img.Color = Color.Lerp(now, next, rate);
            Face(from).Color = Color.Lerp(now, Color.White, rate);
            Face(iPos).Color = Color.Lerp(Color.White, next, rate);
            m_BtnIconList[from].Color = Color.Lerp(Color.White, now, rate);
            m_BtnIconList[iPos].Color = Color.Lerp(next, Color.White, rate);
            SetTitle(from, m_BtnTitleBasePos + (1 - rate) * BTN_TITLE_PUL_DOWN, 1 - rate);
            SetTitle(iPos, m_BtnTitleBasePos + rate * BTN_TITLE_PUL_DOWN, rate);
            if (passed)
                break;
            await Wait.NextFrame(DestroyToken);
        }
        m_fMovTm = -1;
        m_SelectPos = iPos;
    }

    private Graphic Face(int i) =>
        m_BtnList[i].TargetGraphic ?? throw new InvalidOperationException($"Header button {i} has no face.");

    private void SetTitle(int i, float height, float alpha)
    {
        var title = m_BtnTitleList[i];
        title.Transform.LocalPosition = title.Transform.LocalPosition with { Y = height };
        title.Color = title.Color with { A = alpha };
    }
}
