namespace VRMorvane.UI;

/// <summary>An entry of the help list, opening the tutorial it names.</summary>
public sealed class HelpListItem : Component
{
    /// <summary>The tutorial window's type, by its number.</summary>
    public int tutorialType;

    public Label? m_Text;
    public Button? m_Button;

    public int TutorialType => tutorialType;

    public void InitListItem(string text) => m_Text?.Text = text;

    public void SetAddOnClick(Action action) => m_Button?.OnClick.AddListener(action);
}
