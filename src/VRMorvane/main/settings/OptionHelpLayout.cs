/*
 * Builds the help page from the Entries table: each entry becomes a row, each row gets a
 * HelpListItem with the tutorial's number, and the items go to OptionHelp_Page, which binds their
 * clicks. Adding a tutorial to the list takes only a new entry.
 */
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The help list: one row for each tutorial.</summary>
public static class OptionHelpLayout
{
    /// <summary>
    /// The order here is the order on screen, and the type also names the row's object, as in
    /// HelpTalk.
    /// </summary>
    public static readonly IReadOnlyList<(TutorialType Type, string Label)> Entries =
    [
        (TutorialType.StorySelect, "ストーリーの選び方"),
        (TutorialType.CharaMake1, "彼の顔のつくり方"),
        (TutorialType.CharaMake2, "彼の体つきのととのえ方"),
        (TutorialType.Home, "ホーム画面"),
        (TutorialType.HomeDetail, "お部屋での過ごし方"),
        (TutorialType.MainStory, "ストーリー画面"),
        (TutorialType.VR, "VRモード"),
        (TutorialType.Talk, "おしゃべり"),
        (TutorialType.Fashion, "着せ替え"),
    ];

    public static SceneObject Build()
    {
        // ToList is needed because the rows are used twice, for the items and for the column. A
        // lazy query would build a second set of rows on the second pass, and the items would then
        // sit on objects that are not on the page.
        var rows = Entries
            .Select(static entry =>
                SettingsParts
                    .Row($"Help{entry.Type}", entry.Label, IconShape.Info)
                    .Set<LayoutElement>(static element => element.PreferredHeight = 144)
            )
            .ToList();
        // Row i belongs to entry i, as rows keeps the order of Entries. The lookup relies on
        // SettingsParts.Row naming its text child Label.
        var items = rows.Select(
                (row, i) =>
                    row.Add(
                        new HelpListItem
                        {
                            tutorialType = (int)Entries[i].Type,
                            m_Text = row.Transform.Find("Label")!.Object.Require<Label>(),
                            m_Button = row.Require<Button>(),
                        }
                    )
            )
            .ToList();
        return Ui.Rect("Help")
            .Fill()
            .Children(
                SettingsParts.Head("ヘルプ", out var back),
                SettingsParts.Column("List", SettingsParts.BodyTop, 20, rows)
            )
            .With(
                new OptionHelp_Page
                {
                    m_ContentsType = OptionContents.HELP_PAGE,
                    m_BackBTN = back!,
                    m_HelpListItems = items,
                }
            );
    }
}
