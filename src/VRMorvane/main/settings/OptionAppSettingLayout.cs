/*
 * Builds the page with the sound, text and graphics tabs as a tree of objects and hands the parts
 * to one OptionAppSetting component. Build makes the sound tab itself and takes the other two from
 * TextTab and GraphicTab, each of which returns its content, its in-out controller and its radio
 * control. Contents and controllers go into the component as arrays in the same order, so one
 * index means the same tab in both. No setting is read or stored here; the sliders, labels and
 * radios are only created and passed on.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The sound, text and graphics page: a tab bar over three tab contents.</summary>
public static class OptionAppSettingLayout
{
    /// <summary>
    /// The tab contents start 136 below the tab bar's top. The VR page places its own tab area, and
    /// the block under it, from this same value, so changing it moves both pages.
    /// </summary>
    public const float ContentTop = SettingsParts.BodyTop + 136;

    private static readonly string[] VolumeTitles = ["ボイス", "BGM", "効果音", "システム音"];

    public static SceneObject Build()
    {
        var head = SettingsParts.Head("アプリ設定", out var back);
        var tabBar = SettingsParts.TabBar(SettingsParts.BodyTop, out var tabs);
        var sliders = new SliderPointerUp[4];
        var values = new Label[4];
        var rows = new SceneObject[4];
        // One index ties a title, a slider, a value label and a row together: i = 1 gives the row
        // Volume1, titled BGM, with sliders[1] and values[1]. A further row needs a further title,
        // or the lookup runs past the end of VolumeTitles.
        for (var i = 0; i < rows.Length; i++)
            rows[i] = SettingsParts.VolumeRow($"Volume{i}", VolumeTitles[i], out sliders[i], out values[i]);
        // The hint's top is worked out by hand from the column above it: 48 for the column's
        // start, 4 rows of 176, 3 gaps of 56 and 32 of space, which makes 952. Changing the number
        // of rows, their height or the gap means changing this sum too.
        var sound = SettingsParts.TabContent(
            "Sound",
            out var soundPop,
            SettingsParts.Column("Volumes", 48, 56, rows),
            SettingsParts
                .Caption("Hint", "スライダーから指を離すと、確認の音が鳴ります。")
                .Band(48 + 4 * 176 + 3 * 56 + 32, 56)
        );
        var (text, textPop, radio) = TextTab();
        var (graphic, graphicPop, graphRadio) = GraphicTab();
        // The single CanvasGroup covers all three contents and is passed on as m_TrgGrp. Only the
        // sound content starts active, in line with its place at index 0 of the arrays below.
        var area = Ui.Rect("TabContents")
            .Band(ContentTop, 1600)
            .With(new CanvasGroup(), out var group)
            .Children(sound, text.Inactive(), graphic.Inactive());
        return Ui.Rect("AppSetting")
            .Fill()
            .Children(head, tabBar, area)
            .With(
                new OptionAppSetting
                {
                    m_ContentsType = OptionContents.APP_SETTING,
                    m_BackBTN = back!,
                    m_CategoryTAB = tabs,
                    m_TrgGrp = group,
                    m_TabSwitchCanvas = [sound, text, graphic],
                    m_InOutCtr = [soundPop, textPop, graphicPop],
                    VolumeSlider = sliders,
                    VolumeText = values,
                    radio = radio,
                    graphRadio = graphRadio,
                }
            );
    }

    /// <summary>
    /// Returns the radio and the in-out controller beside the content, because Build has to put
    /// them into the page component.
    /// </summary>
    private static (SceneObject Content, PopUpDialogInOutCtr Pop, RadioButton Radio) TextTab()
    {
        // The toggle made with this template is the one the radio is given as radioTemplate, so
        // the template must also be a child of the radio's row. The step of 296 in dispSpan is 24
        // more than the 272 given to the template, so change the two together.
        var template = SettingsParts.RadioTemplate(272, out var toggle);
        var radio = new RadioButton
        {
            radioTemplate = toggle,
            dispSpan = new Vector2(296, 0),
            titles = ["ふつう", "はやい", "瞬間"],
            toggleParent = new ToggleGroup(),
        };
        // The radios place their choices about the rectangle's pivot, which a band puts on its top edge.
        var radioRow = Ui.Rect("Speed").Band(184, 0).With(radio.toggleParent).With(radio).Children(template);
        // The label starts empty and is handed to TextPreview below, together with the radio.
        var sample = Kit.Text("Sample", "", Theme.Text.Body).Fill(48);
        var preview = SettingsParts
            .Section("Preview")
            .Band(352, 380)
            .Children(
                SettingsParts.Caption("Caption", "プレビュー").Band(24, 52, 48),
                sample.Band(100, 240, 48).Set<Label>(static label => label.Style = label.Style with { Size = 44 })
            );
        var content = SettingsParts.TabContent(
            "Text",
            out var pop,
            Kit.Text("Title", "ストーリーの文字の速さ", Theme.Text.Body, bold: true).Band(40, 64),
            radioRow,
            SettingsParts.Caption("Hint", "「瞬間」では、文字がすぐにすべて表示されます。").Band(256, 56),
            preview
        );
        // The driver gets an object of its own inside the tab's content, added once the sample
        // label and the radio both exist. Being a child of the content, it is inactive in the tree
        // for as long as the text tab is.
        content.Children(
            Ui.Rect("PreviewDriver").With(new TextPreview { mainText = sample.Require<Label>(), radioButton = radio })
        );
        return (content, pop, radio);
    }

    /// <summary>
    /// Lays four choices out as two rows of two, and returns the grid with its content for Build to
    /// pass on.
    /// </summary>
    private static (SceneObject Content, PopUpDialogInOutCtr Pop, RadioButtonMultiArray Radio) GraphicTab()
    {
        var templates = new SceneObject[4];
        var toggles = new Toggle[4];
        for (var i = 0; i < templates.Length; i++)
            templates[i] = SettingsParts.RadioTemplate(400, out toggles[i]).Named($"Radio{i}");
        // Toggles are dealt out row by row, so toggle 2 is the first choice of the second row.
        // Each row's titles and templates are parallel arrays and need the same length and order.
        var grid = new RadioButtonMultiArray
        {
            dispSpan = new Vector2(432, -128),
            titless =
            [
                new TitleArray { titles = ["低画質", "標準"], templates = [toggles[0], toggles[1]] },
                new TitleArray { titles = ["高画質", "最高画質"], templates = [toggles[2], toggles[3]] },
            ],
            toggleParent = new ToggleGroup(),
        };
        // The group set as toggleParent is the same instance that is attached here, and the four
        // templates are children of that object.
        var gridObject = Ui.Rect("Quality").Band(264, 0).With(grid.toggleParent).With(grid).Children(templates);
        var content = SettingsParts.TabContent(
            "Graphic",
            out var pop,
            Kit.Text("Title", "画質", Theme.Text.Body, bold: true).Band(40, 64),
            gridObject,
            SettingsParts
                .Caption(
                    "Hint",
                    "画質を上げると彼がより美しく描かれますが、電池の減りが早くなります。変更は画面を閉じたときに反映されます。"
                )
                .Band(432, 160)
        );
        return (content, pop, grid);
    }
}
