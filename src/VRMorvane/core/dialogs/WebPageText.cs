using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace VRMorvane.UI.Utility;

/// <summary>
/// Reads the text of a page as a reader would see it: its headings, paragraphs and list items in order, spaces run
/// together as a browser does and line breaks kept. Nothing of the page runs, and what is not text is left out.
/// </summary>
public static class WebPageText
{
    private const string Blocks = "h1, h2, h3, h4, h5, h6, p, li, dt, dd";

    public static IReadOnlyList<WebPageBlock> Read(string html)
    {
        var document = new HtmlParser().ParseDocument(html);
        var blocks = new List<WebPageBlock>();
        foreach (var element in document.Body?.QuerySelectorAll(Blocks) ?? Enumerable.Empty<IElement>())
        {
            // A paragraph inside a list item is part of the item's text.
            if (element.ParentElement?.Closest(Blocks) is not null)
                continue;
            var text = TextOf(element);
            if (text.Length == 0)
                continue;
            blocks.Add(
                element.LocalName switch
                {
                    "h1" => new WebPageBlock(WebPageBlockKind.Title, text),
                    ['h', _] => new WebPageBlock(WebPageBlockKind.Heading, text),
                    "li" => new WebPageBlock(WebPageBlockKind.ListItem, text, MarkerOf(element)),
                    _ => new WebPageBlock(WebPageBlockKind.Paragraph, text),
                }
            );
        }
        return blocks;
    }

    private static string MarkerOf(IElement item)
    {
        if (item.ParentElement is not { LocalName: "ol" } list)
            return "・";
        var number = list.Children.Where(child => child.LocalName == "li").ToList().IndexOf(item) + 1;
        return $"{number}.";
    }

    private static string TextOf(IElement element)
    {
        var text = new StringBuilder();
        Append(element, text);
        return string.Join('\n', text.ToString().Split('\n').Select(line => line.Trim()));
    }

    private static void Append(INode node, StringBuilder text)
    {
        foreach (var child in node.ChildNodes)
        {
            if (child is IElement { LocalName: "br" })
                text.Append('\n');
            else if (child is IElement { LocalName: "script" or "style" or "template" })
                continue;
            else if (child.NodeType == NodeType.Text)
                AppendCollapsed(child.TextContent, text);
            else
                Append(child, text);
        }
    }

    /// <summary>
    /// A run of spaces becomes one space, except a break in the source between two Japanese characters, which
    /// vanishes, since Japanese puts no space between words.
    /// </summary>
    private static void AppendCollapsed(string source, StringBuilder text)
    {
        var i = 0;
        while (i < source.Length)
        {
            if (!IsSpace(source[i]))
            {
                text.Append(source[i++]);
                continue;
            }
            var start = i;
            while (i < source.Length && IsSpace(source[i]))
                i++;
            var brokeLine = source.AsSpan(start, i - start).ContainsAny('\n', '\r');
            var before = text.Length > 0 ? text[^1] : ' ';
            var after = i < source.Length ? source[i] : ' ';
            if (before is ' ' or '\n')
                continue;
            if (brokeLine && IsWide(before) && (i == source.Length || IsWide(after)))
                continue;
            text.Append(' ');
        }
    }

    /// <summary>The spaces a browser runs together; the ideographic space is text.</summary>
    private static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\r' or '\f';

    private static bool IsWide(char c) => c >= '\u2E80';
}
