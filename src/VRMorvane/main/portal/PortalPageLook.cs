using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>How each portal page is named, drawn and coloured in the header, on the top page and on its own page.</summary>
public static class PortalPageLook
{
    /// <summary>The six pages with a header button, in the header's order.</summary>
    public static readonly PortalWindow.PortalContents[] Pages =
    [
        PortalWindow.PortalContents.News,
        PortalWindow.PortalContents.Gift,
        PortalWindow.PortalContents.Mission,
        PortalWindow.PortalContents.Message,
        PortalWindow.PortalContents.Item,
        PortalWindow.PortalContents.Option,
    ];

    public static string Title(PortalWindow.PortalContents page) =>
        page switch
        {
            PortalWindow.PortalContents.News => "お知らせ",
            PortalWindow.PortalContents.Gift => "プレゼント",
            PortalWindow.PortalContents.Mission => "ミッション",
            PortalWindow.PortalContents.Message => "メッセージ",
            PortalWindow.PortalContents.Item => "アイテム",
            PortalWindow.PortalContents.Option => "設定",
            _ => "ポータル",
        };

    public static IconShape Icon(PortalWindow.PortalContents page) =>
        page switch
        {
            PortalWindow.PortalContents.News => IconShape.Bell,
            PortalWindow.PortalContents.Gift => IconShape.Gift,
            PortalWindow.PortalContents.Mission => IconShape.Flag,
            PortalWindow.PortalContents.Message => IconShape.Chat,
            PortalWindow.PortalContents.Item => IconShape.Bag,
            PortalWindow.PortalContents.Option => IconShape.Sliders,
            _ => IconShape.Heart,
        };

    /// <summary>Each page's colour, deep enough to carry white words; the rose accent for the top page.</summary>
    public static Color Colour(PortalWindow.PortalContents page) =>
        page switch
        {
            PortalWindow.PortalContents.News => Color.Hex(0xA85A14),
            PortalWindow.PortalContents.Gift => Color.Hex(0xBF4468),
            PortalWindow.PortalContents.Mission => Color.Hex(0x8157B8),
            PortalWindow.PortalContents.Message => Color.Hex(0x1F8373),
            PortalWindow.PortalContents.Item => Color.Hex(0x3B6DB5),
            PortalWindow.PortalContents.Option => Color.Hex(0x6A6A88),
            _ => Theme.Colors.Rose,
        };
}
