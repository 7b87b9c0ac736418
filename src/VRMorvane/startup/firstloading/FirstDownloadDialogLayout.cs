/*
 * Builds the question as a shared FirstLoadingLayout panel and attaches a FirstDownloadDialog
 * wired to its labels and button. The title, size and button caption start empty and are written
 * by OpenOk_Dlg, while the reason is fixed here.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The question before the first download: why, how much, and the one button that starts it.</summary>
public static class FirstDownloadDialogLayout
{
    public static SceneObject Build()
    {
        var title = Kit.Text("Title", "", Theme.Text.Title, bold: true, alignment: TextAlignment.Center);
        var reason = Kit.Text(
            "Reason",
            "ゲームを始めるためのデータを\nダウンロードします。",
            Theme.Text.Body,
            Theme.Colors.SubInk,
            alignment: TextAlignment.Center
        );
        var size = Kit.Text("Message", "", Theme.Text.Heading, Theme.Colors.Rose, bold: true, TextAlignment.Center);
        var button = Kit.Button("OkButton", "").With(new LayoutElement { PreferredHeight = 136 });
        var dialog = FirstLoadingLayout.Panel("DownloadDialog", title, reason, size, button);
        // The dialog's message is the size label, not the reason above it. The button's caption is
        // a child found by the name Label.
        return dialog.With(
            new FirstDownloadDialog
            {
                _DlgTitle = title.Require<Label>(),
                _DlgMessage = size.Require<Label>(),
                _BtnText = button.Transform.Find("Label")!.Object.Require<Label>(),
                _OkBtn = button.Require<Button>(),
            }
        );
    }
}
