/*
 * Looks an item up by id in the item table, loads its picture and shows both on a card over a
 * screen that closes it. PortalPageItem reaches it through Instance, which OnCreated sets, so the
 * component has to be created first. The id overload runs Open, which waits for the texture and
 * then hands it to the three-argument OpenDlg. The dialog owns that texture in _Thumb_Sprite until
 * Release gives it back.
 */
using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>One item large, with its name and a word about it, over a screen that closes it at a touch.</summary>
public sealed class ItemDetailDialog : Component
{
    public const string DetailText = "アイテム説明";

    public required Image _ItemImg { get; init; }
    public required Label _ItemName { get; init; }
    public required Label _ItemDetail { get; init; }
    public required SceneObject _DetailFrame { get; init; }
    public required EventTrigger _TapScreen { get; init; }

    [NotCopied]
    private Texture? _Thumb_Sprite;

    [NotCopied]
    private UIAudioManager? _audioManager;

    public static ItemDetailDialog? Instance { get; private set; }

    /// <summary>
    /// The object is active from the start of a load but the card only once it is filled, so this
    /// is false while the picture loads.
    /// </summary>
    public bool IsOpen => Object.Active && _DetailFrame.Active;

    protected override void OnCreated()
    {
        Instance = this;
        _TapScreen.Triggers = [new EventTriggerEntry(EventTriggerType.PointerDown, _ => CloseDlg())];
        Object.Active = false;
        _audioManager = UiManagers.Find<UIAudioManager>();
    }

    /// <summary>The item of that id with its picture; the type is not needed to find it.</summary>
    public void OpenDlg(Equipment.TYPE ItemType, int iItemID) => Open(iItemID).Forget();

    private async Task Open(int iItemID)
    {
        Release();
        Object.Active = true;
        _DetailFrame.Active = false;
        if (ZorbeMasterManager.GetInstance().item?.Find(row => row.item_uid == iItemID) is not { } master)
        {
            // Nothing to show: the dialog does not stay over the page empty.
            Object.Active = false;
            return;
        }
        var picture = await AASController.LoadAsset<Texture>(master.img_path);
        if (picture is null || Object.IsDestroyed)
        {
            // The dialog may have been destroyed during the await; no field holds the loaded
            // texture yet, so it is given back here.
            AASController.ReleaseAsset(picture);
            if (!Object.IsDestroyed)
                CloseDlg();
            return;
        }
        _Thumb_Sprite = picture;
        OpenDlg(new Sprite(picture), master.description, DetailText);
    }

    public void OpenDlg(Sprite ItemSP, string ItemName, string ItemDetail)
    {
        _ItemImg.Sprite = ItemSP;
        _ItemName.Text = ItemName;
        _ItemDetail.Text = ItemDetail;
        Object.Active = true;
        _DetailFrame.Active = true;
        (_audioManager ??= UiManagers.Find<UIAudioManager>())?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
    }

    public void CloseDlg()
    {
        (_audioManager ??= UiManagers.Find<UIAudioManager>())?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        Release();
        Object.Active = false;
    }

    private void Release()
    {
        if (_Thumb_Sprite is not null)
            AASController.ReleaseAsset(_Thumb_Sprite);
        // Cleared so that OnDestroyed after CloseDlg does not release the same texture twice.
        _Thumb_Sprite = null;
    }

    protected override void OnDestroyed()
    {
        Release();
        // A dialog created later has taken Instance over and keeps it when this one goes.
        if (Instance == this)
            Instance = null;
    }
}
