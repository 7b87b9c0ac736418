using VRMorvane.Chara;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The first view: a button per part with what he wears there, the three outfit slots and the way out.</summary>
public sealed class FashionPartSelect : Component
{
    public required PanelFashion fashion;
    public required Button backButton;

    /// <summary>Toggle i is slot i; the group keeps exactly one on.</summary>
    public required ToggleGroupEvent saveSlot;

    /// <summary>Button i is part i.</summary>
    public required FashionPartButton[] partButtons;

    [NotCopied]
    public CanvasGroupSwitcher[] uiSwitchers = [];

    public bool IsOpen { get; private set; }

    public async Task Open()
    {
        IsOpen = true;
        await CanvasGroupSwitcherUtility.AllFadeShow(uiSwitchers);
    }

    public async Task Close()
    {
        IsOpen = false;
        await CanvasGroupSwitcherUtility.AllFadeHide(uiSwitchers);
    }

    /// <summary>Button i takes picture i; no pictures clear every button.</summary>
    public void SetThumbnails(Sprite?[]? thumbnails)
    {
        for (var i = 0; i < partButtons.Length; i++)
            partButtons[i].SetThumbnail(thumbnails is not null && i < thumbnails.Length ? thumbnails[i] : null);
    }

    public void SetThumbnails(PART part, Sprite? thumbnail) => partButtons[(int)part].SetThumbnail(thumbnail);

    public void OnSelectPart(PART part) => fashion.SelectPart(part);

    /// <summary>Shows the slot in use without reporting it as a switch.</summary>
    public void ShowUseSlot(int slot) => saveSlot.SetOn(slot, false);

    protected override void OnCreated()
    {
        backButton.OnClick.Bind(this, static view => view.fashion.OnTapBackButton());
        for (var i = 0; i < partButtons.Length; i++)
        {
            partButtons[i].button.OnClick.Bind(fashion.SelectPart, (PART)i);
            partButtons[i].SetThumbnail(null);
        }
        saveSlot.selEvent.Bind(fashion.OnChangeSlot);
        if (
            MainSystemRoot.GetCurrentBFId() is var bfid and > 0
            && Serverless.LocalDB.GetInstance().GetBfByBfid(bfid) is not null
        )
            ShowUseSlot(FashionSave.LoadUseSlot(bfid));
        uiSwitchers = [.. Object.GetAllInChildren<CanvasGroupSwitcher>(includeInactive: true)];
    }

    protected override void OnStarted() => CanvasGroupSwitcherUtility.AllSetHide(uiSwitchers);
}
