/*
 * Binds the help list: back asks for the top menu, and each item opens the tutorial whose number
 * it carries.
 */
using VRMorvane.Core;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The help list: each entry shows its tutorial again, read or not.</summary>
public sealed class OptionHelp_Page : OptionPageBase
{
    public required Button m_BackBTN { get; init; }
    public required List<HelpListItem> m_HelpListItems { get; init; }

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.TOP_MENU));
        foreach (var item in m_HelpListItems)
        {
            // Declared inside the loop, so each click handler keeps its own type.
            var type = (TutorialType)item.TutorialType;
            item.SetAddOnClick(() => Conductor.Manager<TutorialManager>().OpenWindow(type).Forget());
        }
    }
}
