namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>One block of a news detail: a heading, a text and a link, each shown only when it has words.</summary>
public sealed class NewsDetailItem : Component
{
    public const float ContentPadding = 20;

    public required SceneObject m_Header { get; init; }
    public required Label m_HeaderText { get; init; }
    public required SceneObject m_Content { get; init; }
    public required Label m_ContentText { get; init; }
    public required SceneObject m_Link { get; init; }
    public required Label m_LinkText { get; init; }

    /// <summary>Space above, between and below the parts, so that the block can be as tall as what it shows.</summary>
    public float m_Padding = 32;
    public float m_Spacing = 16;

    public void InitDetailItem(ModelNewsContent content)
    {
        Show(m_Header, m_HeaderText, content.title);
        Show(m_Content, m_ContentText, content.text);
        if (m_Content.Active)
        {
            var rect = (RectTransform)m_Content.Transform;
            rect.SetSize(rect.Size with { Y = m_ContentText.PreferredHeight + ContentPadding });
        }
        Show(m_Link, m_LinkText, content.pageLink);
        Stack();
    }

    /// <summary>The block's height once its shown parts are stacked from its top.</summary>
    public float Height => ((RectTransform)Transform).Size.Y;

    private static void Show(SceneObject part, Label label, string? text)
    {
        part.Active = !string.IsNullOrEmpty(text);
        label.Text = text ?? "";
    }

    private void Stack()
    {
        var y = -m_Padding;
        foreach (var part in (ReadOnlySpan<SceneObject>)[m_Header, m_Content, m_Link])
        {
            if (!part.Active)
                continue;
            var rect = (RectTransform)part.Transform;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
            y -= rect.Size.Y + m_Spacing;
        }
        var block = (RectTransform)Transform;
        block.SetSize(block.Size with { Y = -y - m_Spacing + m_Padding });
    }
}
