using System.Globalization;
using VRMorvane.Data;
using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>
/// One row of the item list: up to four slots, each its icon over a count, and a frame that fades in on the chosen
/// slot. Its icons are its own: it releases them when it goes.
/// </summary>
public sealed class ItemListItemController : Component
{
    public const int SlotCount = 4;
    public const int FrameDelayMs = 210;
    public const float FrameFadeSeconds = 0.2f;

    public required Button[] m_btn { get; init; }
    public required Image[] m_img { get; init; }
    public required Graphic[] m_imgBG { get; init; }
    public required Label[] m_num { get; init; }
    public required SceneObject[] m_ruvel { get; init; }
    public required Graphic m_SelectFrame { get; init; }
    public required Vector2[] m_framePos { get; init; }
    public Sprite? m_ItemDefaultIMG;
    public Color m_BG_StdColor = Color.White;
    public Color m_BG_SelColor = new(0.5f, 1, 1, 1);

    [NotCopied]
    public string[] m_ItemImgPATH = [];

    [NotCopied]
    public Texture?[] m_ItemImgSPRITE = [];

    [NotCopied]
    public int m_iNowPos;

    [NotCopied]
    public int m_iOldPos;

    [NotCopied]
    private readonly List<ItemModel.ItemData> _items = [];

    /// <summary>The items of this row, by slot.</summary>
    public IReadOnlyList<ItemModel.ItemData> Items => _items;

    /// <summary>
    /// Shows the items in its slots and hides the slots left over. A tap on a slot not yet chosen moves the frame
    /// there, runs <paramref name="action"/> once the frame shows and shows the item on the page.
    /// </summary>
    public void SetDisplayData(
        List<ItemModel.ItemData> itemData,
        SceneObject? root,
        PortalPageItem potal,
        Action? action
    )
    {
        _items.Clear();
        _items.AddRange(itemData.Take(SlotCount));
        m_ItemImgPATH = new string[_items.Count];
        m_ItemImgSPRITE = new Texture?[_items.Count];
        for (var i = 0; i < SlotCount; i++)
        {
            m_btn[i].Object.Active = false;
            m_btn[i].OnClick.RemoveAllListeners();
        }
        for (var i = 0; i < _items.Count; i++)
        {
            var (slot, item) = (i, _items[i]);
            m_btn[i].Object.Active = true;
            m_btn[i]
                .OnClick.AddListener(() =>
                {
                    if (CheckSelPosActive(slot))
                        return;
                    SetActiveFrame(slot, action);
                    potal.SetItemDetail(item).Forget();
                });
            m_num[i].Text = "×" + item.itemNum.ToString(CultureInfo.InvariantCulture);
            m_ruvel[i].Active = false;
            m_ItemImgPATH[i] = item.itemImgPath;
            m_img[i].Sprite = m_ItemDefaultIMG;
        }
    }

    /// <summary>Loads the icons one after another; a slot whose icon is there already is passed over.</summary>
    public async Task LoadItemIMG()
    {
        for (var i = 0; i < m_ItemImgPATH.Length; i++)
        {
            if (m_ItemImgSPRITE[i] is not null || m_ItemImgPATH[i] is not { Length: > 0 } key)
                continue;
            var picture = await AASController.LoadAsset<Texture>(key);
            if (Object.IsDestroyed)
            {
                AASController.ReleaseAsset(picture);
                return;
            }
            if (picture is null)
                continue;
            m_ItemImgSPRITE[i] = picture;
            m_img[i].Sprite = new Sprite(picture);
        }
    }

    public bool IsLoaded => m_ItemImgSPRITE.All(static picture => picture is not null);

    public bool CheckSelPosActive(int iPos) =>
        m_SelectFrame.Object.Active && m_SelectFrame.Transform.LocalPosition.X == m_framePos[iPos].X;

    public void SetActiveFrame(int iPos, Action? action)
    {
        if (iPos is < 0 or >= SlotCount)
            return;
        MoveSelectFrame_IN(iPos, action).Forget();
        m_iOldPos = m_iNowPos;
        m_iNowPos = iPos;
    }

    public void ExitFrame(bool bMvItem)
    {
        if (bMvItem)
            MoveSelectFrame_OUT(m_iNowPos, true).Forget();
        else
            MoveSelectFrame_OUT(m_iOldPos, false).Forget();
    }

    public async Task MoveSelectFrame_IN(int iPos, Action? action)
    {
        await Wait.Milliseconds(FrameDelayMs, DestroyToken);
        SetFrameAlpha(0);
        var at = m_SelectFrame.Transform.LocalPosition;
        m_SelectFrame.Transform.LocalPosition = new Vector3(m_framePos[iPos].X, m_framePos[iPos].Y, at.Z);
        m_SelectFrame.Object.Active = true;
        action?.Invoke();
        await Fade(iPos, static remaining => 1 - remaining, true);
        SetFrameAlpha(1);
        m_imgBG[iPos].Color = m_BG_SelColor;
    }

    public async Task MoveSelectFrame_OUT(int iPos, bool bmvItem)
    {
        // Within one row the frame has moved on to the new slot and fades in there; only the old slot fades back.
        if (bmvItem)
            SetFrameAlpha(1);
        await Fade(iPos, static remaining => remaining, bmvItem);
        m_imgBG[iPos].Color = m_BG_StdColor;
        if (!bmvItem)
            return;
        SetFrameAlpha(0);
        m_SelectFrame.Object.Active = false;
    }

    private async Task Fade(int iPos, Func<float, float> progress, bool frame)
    {
        var end = Clock.RealTime + FrameFadeSeconds;
        while (Clock.RealTime < end)
        {
            var a = UI_Utility.GetMoveRate(progress((float)((end - Clock.RealTime) / FrameFadeSeconds)));
            if (frame)
                SetFrameAlpha(a);
            m_imgBG[iPos].Color = m_BG_StdColor + (m_BG_SelColor - m_BG_StdColor) * a;
            await Wait.NextFrame(DestroyToken);
        }
    }

    private void SetFrameAlpha(float a) => m_SelectFrame.Color = m_SelectFrame.Color with { A = a };

    protected override void OnDestroyed()
    {
        foreach (var picture in m_ItemImgSPRITE)
            AASController.ReleaseAsset(picture);
        m_ItemImgSPRITE = [];
    }
}
