/*
 * Builds the version-update notice on the shared panel, then adds the pop-up controller to its
 * card and PanelVersionUpdate to its root. The buttons do nothing until
 * PanelVersionUpdate.Initialize binds them.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The version-update panel: what to do, the two versions, and the ways to the store and to the maker.</summary>
public static class VersionUpdatePanelLayout
{
    public static SceneObject Build()
    {
        var title = Kit.Text(
            "Title",
            "アップデートのお知らせ",
            Theme.Text.Title,
            bold: true,
            alignment: TextAlignment.Center
        );
        var message = Kit.Text(
            "Message",
            "新しいバージョンのアプリが\n公開されています。\nストアから最新版に\nアップデートしてください。",
            Theme.Text.Body,
            alignment: TextAlignment.Center
        );
        // Starts empty because the version numbers are known only at run time; the label is handed
        // out as EnquiriesComment.
        var versions = Kit.Text(
            "EnquiriesComment",
            "",
            Theme.Text.Body,
            Theme.Colors.SubInk,
            alignment: TextAlignment.Center
        );
        var store = Kit.Button("StoreButton", "ストアへ").With(new LayoutElement { PreferredHeight = 136 });
        var enquiries = Kit.Button("EnquiriesButton", "お問い合わせ", ButtonLook.Secondary)
            .With(new LayoutElement { PreferredHeight = 120 });
        var panel = FirstLoadingLayout.Panel("PanelVersionUpdate", title, message, versions, store, enquiries);
        // The group sits on the card and not on the panel, so what the pop-up does through it
        // leaves the veil alone. The veil goes when OnPanelClose switches off the whole panel
        // after the pop-out.
        var group = new CanvasGroup();
        panel
            .Transform.Find("Card")!
            .Object.With(group)
            .With(new PopUpDialogInOutCtr { m_TrgCvG = group }, out var popUp);
        return panel.With(
            new PanelVersionUpdate
            {
                _StoreBtnObj = store.Require<Button>(),
                _EnquiriesBtnObj = enquiries.Require<Button>(),
                _PopUpDialog = popUp,
                EnquiriesComment = versions.Require<Label>(),
            }
        );
    }
}
