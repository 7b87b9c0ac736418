/*
 * Builds three pages: the menu that leads to the name pages, his name page and hers. Each method
 * makes the controls first, then the page component that holds them. The two name pages share
 * Fields for the order of their inputs and Bind to join the input events to the component. Names
 * and his picture are not filled in here; the page components do that when they are created.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The names menu and the two name pages, his with his face in his colour.</summary>
public static class OptionNamePagesLayout
{
    /// <summary>What his row and his page are headed with, by boyfriend id 1 to 4.</summary>
    public static readonly string[] SubTitles = ["カイリの名前", "みことの名前", "怜司の名前", "恭平の名前"];

    /// <summary>
    /// Shown under the inputs on both name pages. It is only text and limits nothing itself, so it
    /// has to agree with what the name fields accept.
    /// </summary>
    public const string LimitHint = "姓と名は、それぞれ5文字まで入力できます。";

    public static SceneObject Menu()
    {
        // His row is built with an empty label, because its text depends on the current boyfriend.
        // OptionDataSetting fills it from SubTitles, through the Label child looked up below.
        var morvane = SettingsParts.Row("MorvaneNameButton", "", IconShape.Heart);
        var player = SettingsParts.Row("PlayerNameButton", "あなたの名前", IconShape.Sparkle);
        return Ui.Rect("DataSetting")
            .Fill()
            .Children(
                SettingsParts.Head("名前の変更", out var back),
                SettingsParts.Column(
                    "Menu",
                    SettingsParts.BodyTop,
                    32,
                    SettingsParts
                        .Caption("Hint", "ストーリーやおしゃべりで呼ばれる名前を変えられます。")
                        .With(new LayoutElement { PreferredHeight = 104 }),
                    morvane,
                    player
                )
            )
            .With(
                new OptionDataSetting
                {
                    m_ContentsType = OptionContents.DATA_SETTING,
                    m_BackBTN = back!,
                    m_MorvaneBTN = morvane.Require<Button>(),
                    m_PlayerBTN = player.Require<Button>(),
                    m_MorvaneSubTitle = morvane.Transform.Find("Label")!.Object.Require<Label>(),
                    m_SubTitleText = SubTitles,
                }
            );
    }

    public static SceneObject Morvane()
    {
        // The family name is made and shown first, as is usual in Japanese. The out variables keep
        // the two inputs apart when they are assigned to the component.
        var last = SettingsParts.NameField("LastName", "姓", out var lastInput);
        var first = SettingsParts.NameField("FirstName", "名", out var firstInput);
        var face = Ui.Rect("Face").Fill(12).With(new Image { PreserveAspect = true }, out var faceImage);
        // The radius of 180 is half of the 360 by 360 portrait, which rounds the box into a
        // circle. This box is also the coloured ground behind the face, and the mask on the same
        // object cuts the face to its shape.
        var ground = new RoundedBox { CornerRadius = 180 };
        // Starts 384 below the body's top, 24 under the 360 high portrait. At 72 high it ends at
        // 456, which leaves 32 before the fields at 488.
        var subTitle = Kit.Text("SubTitle", "", Theme.Text.Large, bold: true, alignment: TextAlignment.Center)
            .Band(SettingsParts.BodyTop + 384, 72);
        var page = Ui.Rect("MorvaneName")
            .Fill()
            .Children(
                SettingsParts.Head("彼の名前", out var back),
                Ui.Rect("Portrait")
                    .At(new Vector2(0.5f, 1), new Vector2(360, 360), new Vector2(0, -SettingsParts.BodyTop))
                    .With(ground)
                    .With(new Mask())
                    .Children(face),
                subTitle,
                SettingsParts.Column("Fields", SettingsParts.BodyTop + 488, 32, Fields(last, first))
            );
        // The colours are computed for ids 1 to 4 in turn, so entry 0 belongs to id 1, which
        // matches the component's lookup at id - 1. SubTitles follows the same order.
        var component = new OptionDataSetting_Morvane
        {
            m_ContentsType = OptionContents.DATA_SETTING_MORVANE,
            m_BackBTN = back!,
            m_MorvaneIMG = faceImage,
            m_MorvaneBGIMG = ground,
            m_BGColor = [.. Enumerable.Range(1, 4).Select(static id => Soft(Theme.Colors.Personal(id)))],
            m_FirstName = firstInput,
            m_LastName = lastInput,
            m_MorvaneSubTitle = subTitle.Require<Label>(),
            m_SubTitleText = SubTitles,
        };
        // Binding waits until here because the handlers are methods of the component, which itself
        // needs the inputs to be constructed.
        Bind(firstInput, component.ChangeFirstInputArea, component.EndFirstInputArea);
        Bind(lastInput, component.ChangeLastInputArea, component.EndLastInputArea);
        return page.With(component);
    }

    /// <summary>
    /// The same build as his page without portrait and heading, so the fields start only 32 below
    /// the body's top.
    /// </summary>
    public static SceneObject Player()
    {
        var last = SettingsParts.NameField("LastName", "姓", out var lastInput);
        var first = SettingsParts.NameField("FirstName", "名", out var firstInput);
        var page = Ui.Rect("PlayerName")
            .Fill()
            .Children(
                SettingsParts.Head("あなたの名前", out var back),
                SettingsParts.Column("Fields", SettingsParts.BodyTop + 32, 32, Fields(last, first))
            );
        var component = new OptionDataSetting_Player
        {
            m_ContentsType = OptionContents.DATA_SETTING_PLAYER,
            m_BackBTN = back!,
            m_FirstName = firstInput,
            m_LastName = lastInput,
        };
        Bind(firstInput, component.ChangeFirstInputArea, component.EndFirstInputArea);
        Bind(lastInput, component.ChangeLastInputArea, component.EndLastInputArea);
        return page.With(component);
    }

    /// <summary>
    /// The hint carries a preferred height of its own, as it is laid out by the column along with
    /// the two fields.
    /// </summary>
    private static SceneObject[] Fields(SceneObject last, SceneObject first) =>
        [last, first, SettingsParts.Caption("Hint", LimitHint).With(new LayoutElement { PreferredHeight = 56 })];

    /// <summary>
    /// The text passed by the events is dropped: the component's methods take no argument and call
    /// the NameInput, which holds the field.
    /// </summary>
    private static void Bind(NameInput input, Action changed, Action ended)
    {
        input.Field.OnValueChanged.AddListener(_ => changed());
        input.Field.OnEndEdit.AddListener(_ => ended());
    }

    /// <summary>His colour washed towards white, so that his face reads in front of it.</summary>
    private static Color Soft(Color color) => Color.Lerp(color, Color.White, 0.55f);
}
