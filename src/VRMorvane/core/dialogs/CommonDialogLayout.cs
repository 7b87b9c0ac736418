/*
 * Assembles the object tree of a CommonDialog and returns its root card. Build makes the texts and
 * buttons first, because the component attached to the card takes references to them. The taps are
 * bound last, since they need that component. At run time the component fills the labels and shows
 * one of the two button groups.
 */
namespace VRMorvane.UI;

/// <summary>A warm card in the middle of its parent: a title, a message, and the OK button or the Yes and No pair.</summary>
public static class CommonDialogLayout
{
    public static readonly Vector2 CardSize = new(960, 720);

    public static SceneObject Build(string name = "CommonDialog")
    {
        var title = Kit.Text("Title", "", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Center);
        var message = Kit.Text("Message", "", Theme.Text.Body, Theme.Colors.Ink, alignment: TextAlignment.Center);
        message.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var ok = Kit.Button("OkButton", "OK").At(new Vector2(0.5f), new Vector2(480, 120));
        // The centres lie 400 apart and each button is 360 wide, which leaves a gap of 40 between
        // Yes and No.
        var yes = Kit.Button("YesButton", "はい").At(new Vector2(0.5f), new Vector2(360, 120), new Vector2(200, 0));
        var no = Kit.Button("NoButton", "いいえ", ButtonLook.Secondary)
            .At(new Vector2(0.5f), new Vector2(360, 120), new Vector2(-200, 0));
        // Both groups share one band, as only one shows at a time. It begins at 720 - 176 = 544,
        // which is 24 past the message's end at 248 + 272 = 520.
        var okGroup = Ui.Rect("OkButtons").Band(CardSize.Y - 176, 120).Children(ok);
        // Starts hidden because the OpenOk_Dlg overload that takes only a callback leaves the
        // groups as they are, so a first opening through it shows OK alone.
        var yesNoGroup = Ui.Rect("YesNoButtons").Band(CardSize.Y - 176, 120).Children(no, yes).Inactive();
        var dialog = Kit.Card(name)
            .At(new Vector2(0.5f), CardSize)
            .Children(
                Kit.Icon("Mark", IconShape.Info, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(72, 72), new Vector2(0, -48)),
                title.Band(136, 88, 48),
                message.Band(248, 272, 64),
                okGroup,
                yesNoGroup
            )
            .With(
                new CommonDialog
                {
                    _DlgTitle = title.Require<Label>(),
                    _DlgMessage = message.Require<Label>(),
                    _BtnText_01 = ok.Transform.Children[0].Object.Require<Label>(),
                    _BtnText_02 = yes.Transform.Children[0].Object.Require<Label>(),
                    _BtnText_03 = no.Transform.Children[0].Object.Require<Label>(),
                    _OkBtnObj = okGroup,
                    _YesNoBtnObj = yesNoGroup,
                },
                out var behaviour
            );
        // The choice travels as an int that OnButtonCall casts back to BtnType, so Yes arrives as
        // 1.
        ok.Require<Button>().OnClick.Bind(behaviour.OnButtonCall, (int)CommonDialog.BtnType.Btn_OK);
        yes.Require<Button>().OnClick.Bind(behaviour.OnButtonCall, (int)CommonDialog.BtnType.Btn_Yes);
        no.Require<Button>().OnClick.Bind(behaviour.OnButtonCall, (int)CommonDialog.BtnType.Btn_No);
        return dialog;
    }
}
