/*
 * Joins the strings given to SetCopyText with tabs into a label, which Copy reads back as the
 * clipboard text, so the label itself holds the state between the two calls.
 */
namespace VRMorvane.Viewer;

/// <summary>A window that shows names joined by tabs, ready to paste into a sheet, and copies them on a tap.</summary>
public sealed class CopyWindowManager : Component
{
    public enum CopyFormatType
    {
        Motion = 0,
        Facial = 1,
        TextOnly = 2,
    }

    public Label? copyText;
    public Button? copyButton;
    public Label? mouseOverButtonName;
    public Button? reAnimationButton;
    public Button? reChipButton;
    public Button? resetEquipmentButton;

    public Label? MouseOverButtonName => mouseOverButtonName;
    public Button? ReAnimationButton => reAnimationButton;
    public Button? ReChipButton => reChipButton;
    public Button? ResetEquipmentButton => resetEquipmentButton;

    [field: NotCopied]
    public Canvas? Canvas { get; set; }

    protected override void OnCreated()
    {
        copyButton?.OnClick.AddListener(Copy);
        Canvas = Object.Get<Canvas>();
    }

    /// <summary>
    /// Without a label nothing happens, and the join is not evaluated. Joining "a" and "b" leaves
    /// one tab between them, which a sheet reads as two cells.
    /// </summary>
    public void SetCopyText(string[] joins) => copyText?.Text = string.Join('\t', joins);

    public void Copy() => Clipboard.SetText(copyText?.Text ?? "");
}
