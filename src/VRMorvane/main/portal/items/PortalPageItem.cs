/*
 * Fills the list from a model, tracks which row holds the choice and shows the chosen item in the
 * pane. Init fetches the model if there is none, SetModel builds the rows through InitItem, and
 * the icon pass then starts without being awaited. A tap is handled in ItemListItemController,
 * which calls SetItemDetail straight away and Selected after its frame delay. m_selectListNum is
 * the row with the frame, and m_ItemThumbLoadCancel belongs to the icon pass under way.
 */
using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>
/// The items page: what the player owns in rows of four, and the chosen one in a pane above them, which fades out and
/// in at each choice. The list is filled at the first opening, from the items of the home reply; the icons then load
/// row by row, and a closing stops that between rows until the next opening goes on with it.
/// </summary>
public sealed class PortalPageItem : PortalPageBase
{
    public const float FADE_TIME = 0.5f;

    public required MultifunctionalScrollRect m_scrollRect { get; init; }
    public required SceneObject m_rowTemplate { get; init; }
    public SceneObject? m_popupRoot;
    public required ImageLoadController m_datailImage { get; init; }
    public required Label m_datailName { get; init; }
    public required Label m_datailNum { get; init; }
    public required Label m_datailFravor { get; init; }
    public required Label m_datailLimit { get; init; }
    public required CanvasGroup m_DetailGRP { get; init; }

    /// <summary>Shown in place of the list and the pane when nothing is owned.</summary>
    public SceneObject? m_EmptyState { get; init; }

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    [NotCopied]
    private ItemModel? m_model;

    [NotCopied]
    private int m_selectListNum;

    [NotCopied]
    private CancellationTokenSource? m_ItemThumbLoadCancel;

    [NotCopied]
    private ItemModel.ItemData? _shown;

    public ItemModel? Model => m_model;

    /// <summary>The item in the pane.</summary>
    public ItemModel.ItemData? Shown => _shown;

    public int SelectListNum => m_selectListNum;

    public bool IsLoadingIcons => m_ItemThumbLoadCancel is not null;

    public List<ItemListItemController> Rows() =>
        [
            .. m_scrollRect
                .GetAllItem()
                .Select(static item => item.Object.Get<ItemListItemController>())
                .OfType<ItemListItemController>(),
        ];

    public override async Task Init()
    {
        m_AudioManager = UiManagers.Find<UIAudioManager>();
        if (m_model is null)
        {
            try
            {
                var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
                SetModel(ItemModel.Create(home.items));
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                SystemLog.Error("The items page could not fetch the items: " + exception.Message);
                // After a failed fetch m_model is still null, so the next opening asks again.
                return;
            }
        }
        // A row counts as loaded only when each of its icons is there, so icons that were cut off
        // or failed are tried again at the next opening.
        if (Rows().Any(static row => !row.IsLoaded))
            InitItem_SetIconImage().Forget();
    }

    public override async Task Finish()
    {
        m_ItemThumbLoadCancel?.Cancel();
        await base.Finish();
    }

    /// <summary>Takes a model and fills the list from it.</summary>
    public void SetModel(ItemModel model)
    {
        m_model = model;
        InitItem();
    }

    public void InitItem()
    {
        var items = m_model?.GetItemDataList() ?? [];
        m_EmptyState?.Active = items.Count == 0;
        m_DetailGRP.Object.Active = items.Count > 0;
        m_selectListNum = 0;
        var copies = new List<SceneObject>();
        // Rounds up: 5 items give (5 + 3) / 4 = 2 rows, and no items give 0.
        for (var r = 0; r < (items.Count + 3) / 4; r++)
            copies.Add(m_rowTemplate.Instantiate(m_rowTemplate.Transform.Parent));
        m_scrollRect.InitScrollView(copies, true, false, false, 4, AnchorType.None);
        foreach (var copy in copies)
            copy.DestroyNow();
        // The copies are destroyed by now, so the rows to fill are read back from the scroll list.
        var rows = Rows();
        for (var r = 0; r < rows.Count; r++)
        {
            // The closures would share the loop variable r and see its last value; this copy keeps
            // each row's own number.
            var listNo = r;
            rows[r].SetDisplayData([.. items.Skip(4 * r).Take(4)], m_popupRoot, this, () => Selected(listNo));
        }
        if (items.Count == 0)
            return;
        SetItemDetail(items[0]).Forget();
        // With no action Selected does not run, so the first choice makes no sound and fades no
        // other slot.
        rows[0].SetActiveFrame(0, null);
    }

    public async Task InitItem_SetIconImage()
    {
        m_ItemThumbLoadCancel?.Cancel();
        var cancel = m_ItemThumbLoadCancel = new CancellationTokenSource();
        foreach (var row in Rows())
        {
            if (cancel.IsCancellationRequested || row.Object.IsDestroyed)
                break;
            await row.LoadItemIMG();
        }
        // A newer pass may have put its own source in the field. Only the pass that still owns the
        // field clears it, before disposing, so Finish does not cancel a disposed source.
        if (m_ItemThumbLoadCancel == cancel)
            m_ItemThumbLoadCancel = null;
        cancel.Dispose();
    }

    public async Task SetItemDetail(ItemModel.ItemData itemData)
    {
        // Set before the fade, so a tap on the picture meanwhile already opens the new item.
        _shown = itemData;
        await FadeDetail(true);
        // Picture and texts change while the pane is at alpha 0. The load is not awaited, so a
        // slow picture can appear after the fade in.
        LoadImage(itemData.itemImgPath);
        m_datailName.Text = itemData.itemName;
        m_datailNum.Text = "×" + itemData.itemNum.ToString(CultureInfo.InvariantCulture);
        m_datailFravor.Text = itemData.itemFlavor;
        m_datailLimit.Text = itemData.itemLimit;
        await FadeDetail(false);
    }

    public void LoadImage(string path) => m_datailImage.LoadImage(path);

    public void UnloadImage() => m_datailImage.StopLoad();

    /// <summary>The pane's picture, tapped: the chosen item in the item dialog.</summary>
    public void OpenShownItem()
    {
        if (_shown is { } item)
            ItemDetailDialog.Instance?.OpenDlg(default, item.itemId);
    }

    /// <summary>
    /// Runs once the frame shows in the new slot, and clears the old one. Going from row 0 to row 2
    /// slot 3, row 0 gets ExitFrame(true) and loses its frame; going on to row 2 slot 0 gives
    /// ExitFrame(false), which fades only slot 3 back.
    /// </summary>
    private void Selected(int listNo)
    {
        m_AudioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        var rows = Rows();
        if (m_selectListNum < rows.Count)
            rows[m_selectListNum].ExitFrame(listNo != m_selectListNum);
        m_selectListNum = listNo;
    }

    private async Task FadeDetail(bool outward)
    {
        var end = Clock.RealTime + FADE_TIME;
        while (end >= Clock.RealTime)
        {
            var rate = UI_Utility.GetMoveRate(1 - (float)((end - Clock.RealTime) / FADE_TIME));
            m_DetailGRP.Alpha = outward ? 1 - rate : rate;
            await Wait.NextFrame(DestroyToken);
        }
        // The last frame in the loop can fall short of the end, so the final value is set
        // outright.
        m_DetailGRP.Alpha = outward ? 0 : 1;
    }

    /// <summary>
    /// Cancelling is enough here: the running pass leaves its loop and disposes the source itself.
    /// </summary>
    protected override void OnDestroyed() => m_ItemThumbLoadCancel?.Cancel();
}
