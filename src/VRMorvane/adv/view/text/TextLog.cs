using System.Text.RegularExpressions;

namespace VRMorvane.Adv;

/// <summary>The text of a backlog row, sized by its line count alone so that no row needs laying out to be measured.</summary>
public partial class TextLog : Component
{
    public Label? bodyText;
    private RectTransform? bodyRect;
    private RectTransform? parentRect;

    public void SetUp()
    {
        bodyRect = bodyText?.Transform as RectTransform;
        parentRect = bodyRect?.ParentRect;
    }

    /// <summary>The text without its size tags, which the row's fixed line height cannot follow.</summary>
    public static string GetText(string text) => SizeTag().Replace(text, "");

    public void TextAreaFixSize(string text)
    {
        var shown = GetText(text);
        if (bodyText is not null)
            bodyText.Text = shown;
        var size = new Vector2(
            TextLogParamater.Width,
            (shown.AsSpan().Count('\n') + 1) * TextLogParamater.TextLineHeight
        );
        bodyRect?.SetSize(size);
        parentRect?.SetSize(size);
    }

    [GeneratedRegex("</size>|<size=[^>]*>")]
    private static partial Regex SizeTag();
}
