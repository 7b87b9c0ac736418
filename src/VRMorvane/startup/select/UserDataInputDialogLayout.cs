/*
 * Builds the object tree that UserDataInputDialogController drives. It starts from the common
 * dialog, puts a picture row and four name rows into that dialog's content area, and then attaches
 * the controller with references to the parts just made. Each name row comes from Field, which
 * puts a CommandInputFieldController on the row's own object, so Build can fetch it from there.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The start dialog: the boyfriend's picture, then the heroine's family and given names and his, each a labelled
/// field, over the common dialog's card and its two buttons.
/// </summary>
public static class UserDataInputDialogLayout
{
    /// <summary>
    /// Used by the four name rows; the picture row asks for 360, so the five together prefer 360 +
    /// 4 × 168 = 1032 before any spacing.
    /// </summary>
    private const float RowHeight = 168;

    public static SceneObject Build()
    {
        var dialog = DialogControllerLayout.Build("UserDataInputDialog");
        // The name must match a child that DialogControllerLayout makes; if it is renamed there,
        // this fails while building.
        var content = dialog.Transform.Find("ItemContent")!.Object;
        var picture = new Image { PreserveAspect = true, RaycastTarget = false };
        var pictureRow = Ui.Rect("CharaImgRow")
            .With(new LayoutElement { PreferredHeight = 360 })
            .Children(Ui.Rect("CharaImg").Fill(24).With(picture));
        var userFamily = Field("UserFName", "あなたの姓");
        var userGiven = Field("UserSName", "あなたの名");
        var charaFamily = Field("CharaFName", "彼の姓");
        var charaGiven = Field("CharaSName", "彼の名");
        // The one array gives both the children's order and itemObjList, so a row added here also
        // reaches the dialog's Open call.
        var rows = new[] { pictureRow, userFamily, userGiven, charaFamily, charaGiven };
        content.Children(rows);
        dialog.Inactive();
        return dialog.With(
            new UserDataInputDialogController
            {
                dialogController = dialog.Require<DialogController>(),
                itemObjList = [.. rows.Select(static row => row.RectTransform)],
                sprite_CharaImg = new Sprite?[4],
                charaImg = picture,
                InputField_UserFName = userFamily.Require<CommandInputFieldController>(),
                InputField_UserSName = userGiven.Require<CommandInputFieldController>(),
                InputField_CharaFName = charaFamily.Require<CommandInputFieldController>(),
                InputField_CharaSName = charaGiven.Require<CommandInputFieldController>(),
            }
        );
    }

    private static SceneObject Field(string name, string caption)
    {
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
        };
        var text = Kit.Text("Text", "", Theme.Text.Body).Fill(24);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // The box is both the visible ground and the text field's target graphic, and the label
        // inside it shows the typed text, so both must be the same instances here and in the
        // TextField.
        var field = Ui.Rect("Field")
            .Band(64, 96, 64)
            .With(box)
            .Children(text)
            .With(
                new TextField
                {
                    TextLabel = text.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = box,
                },
                out var input
            );
        return Ui.Rect(name)
            .With(new LayoutElement { PreferredHeight = RowHeight })
            .Children(Kit.Text("Caption", caption, Theme.Text.Caption, Theme.Colors.SubInk).Band(8, 52, 64), field)
            .With(new CommandInputFieldController { inputField = input });
    }
}
