/*
 * Builds the object trees of two dialogs, one that reads a viewer's settings from a QR code and
 * one that resets them. Load and Reset each make three buttons, pass them with their texts to
 * Parts, and wire the returned pieces into their own dialog component. The caller gets the tree as
 * the return value and the component through the out parameter. Backdrop, question and result
 * start inactive, so none of them shows until something activates it.
 */
using VRMorvane.Startup;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The two viewer dialogs. The backdrop, the question and the result are siblings, so the result still shows once
/// the question hides; the pop animation and the dialog's own component sit on the question.
/// </summary>
public static class VRSettingDialogLayout
{
    public static SceneObject Load(out Dlg_VRSettingLoad dialog)
    {
        var cancel = TitleCards.Action("ScanCancelButton", "キャンセル");
        var load = TitleCards.Action("ScanButton", "読み込む", ButtonLook.Primary);
        var ok = TitleCards.Action("ScanResultButton", "OK", ButtonLook.Primary);
        var (backdrop, question, result) = Parts(
            "ゴーグル設定の読み込み",
            "お使いのゴーグルに付いているQRコードを、カメラで読み込みます。",
            [load, cancel],
            "読み込み完了",
            "ゴーグルの設定を読み込みました。",
            ok,
            out var pop
        );
        // Attached only after Parts has run, since the component needs all three pieces and the
        // pop animation. The Button components come from the same objects that were placed in the
        // cards, so these references point at the buttons on screen.
        question.With(
            dialog = new Dlg_VRSettingLoad
            {
                m_ParentBg = backdrop,
                m_Dialog = question,
                m_loadResult = result,
                m_cancelBtn = cancel.Require<Button>(),
                m_loadBtn = load.Require<Button>(),
                m_load_resultBtn = ok.Require<Button>(),
                m_DlgInOut = pop,
            }
        );
        return Ui.Rect("LoadDialog").Fill(-320).Children(backdrop, question, result);
    }

    public static SceneObject Reset(out Dlg_VRSettingReset dialog)
    {
        var cancel = TitleCards.Action("ResetCancelButton", "キャンセル");
        var reset = TitleCards.Action("ResetButton", "リセットする", ButtonLook.Primary);
        var ok = TitleCards.Action("ResetResultButton", "OK", ButtonLook.Primary);
        var (backdrop, question, result) = Parts(
            "ゴーグル設定のリセット",
            "ゴーグルの設定を、標準のゴーグルに戻します。",
            [reset, cancel],
            "リセット完了",
            "標準のゴーグルの設定に戻しました。",
            ok,
            out var pop
        );
        // The same wiring as in Load, but for this dialog's own component type; a change to what
        // Parts returns has to be carried through both methods.
        question.With(
            dialog = new Dlg_VRSettingReset
            {
                m_ParentBg = backdrop,
                m_Dialog = question,
                m_ResetResult = result,
                m_cancelBtn = cancel.Require<Button>(),
                m_resetBtn = reset.Require<Button>(),
                m_reset_resultBtn = ok.Require<Button>(),
                m_DlgInOut = pop,
            }
        );
        return Ui.Rect("ResetDialog").Fill(-320).Children(backdrop, question, result);
    }

    private static (SceneObject Backdrop, SceneObject Question, SceneObject Result) Parts(
        string heading,
        string message,
        SceneObject[] buttons,
        string resultHeading,
        string resultMessage,
        SceneObject ok,
        out PopUpDialogInOutCtr pop
    )
    {
        var backdrop = TitleCards.Hush("Backdrop").Inactive();
        // The CanvasGroup has to be attached first, because its out variable supplies the group
        // the pop animation is built with. The spread puts the buttons after heading and message
        // in the order given, so the action comes before cancel.
        var question = TitleCards
            .Card(
                "Question",
                [TitleCards.Heading(heading, IconShape.Info), TitleCards.Paragraph("Message", message), .. buttons]
            )
            .With(new CanvasGroup(), out var group)
            .With(new PopUpDialogInOutCtr { m_TrgCvG = group }, out pop)
            .Inactive();
        var result = TitleCards
            .Card(
                "Result",
                TitleCards.Heading(resultHeading, IconShape.Check),
                TitleCards.Paragraph("Message", resultMessage),
                ok
            )
            .Inactive();
        return (backdrop, question, result);
    }
}
