/*
 * Builds the settings page as a tree of scene objects and returns the PortalPageOption that holds
 * its controls. Build makes the volume rows, the radio choices and the two bottom buttons, using
 * Section for the cards and Choice for the radios. It then gives those same sliders, toggles and
 * buttons to the page's fields, so what is on screen and what the page holds are the same objects.
 * Popup makes the camera question with its own PopupWindow. No setting is read and no listener is
 * attached here.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Option;

/// <summary>
/// The compact settings page: a sound card of four sliders, a card of quality and text-speed choices and the notice
/// switch, and at the bottom the buttons to read a viewer code and to save; the camera question waits hidden.
/// </summary>
public static class PortalPageOptionLayout
{
    /// <summary>
    /// Taken from the news page so both share one width; the widths of the choices and buttons
    /// below are computed from it.
    /// </summary>
    public const float Width = News.PortalPageNewsLayout.Width;

    /// <summary>
    /// Order matters: Build gives title i to slider i, and the page takes the sliders as voice,
    /// BGM, sound effect and UI volume.
    /// </summary>
    private static readonly string[] VolumeTitles = ["ボイス", "BGM", "効果音", "システム音"];

    /// <summary>
    /// List order decides the place in the grid; the value itself travels with each choice in
    /// selectType.
    /// </summary>
    private static readonly (QualityType Type, string Title)[] Qualities =
    [
        (QualityType.Extra, "最高画質"),
        (QualityType.High, "高画質"),
        (QualityType.Middle, "標準"),
        (QualityType.Low, "低画質"),
    ];

    private static readonly (AdvAutoTextSpeedType Type, string Title)[] Speeds =
    [
        (AdvAutoTextSpeedType.Normal, "ふつう"),
        (AdvAutoTextSpeedType.Fast, "はやい"),
        (AdvAutoTextSpeedType.Moment, "瞬間"),
    ];

    public static PortalPageBase Build()
    {
        var sliders = new SliderPointerUp[4];
        var values = new Label[4];
        var volumeRows = new SceneObject[4];
        // Rows are 160 high at a step of 176, which leaves 16 between them: row 3 starts at 112 +
        // 3 * 176 = 640 and ends at 800, inside the card's 816.
        for (var i = 0; i < 4; i++)
            volumeRows[i] = SettingsParts
                .VolumeRow($"PortalVolume{i}", VolumeTitles[i], out sliders[i], out values[i])
                .Band(112 + i * 176, 160, 48);
        var sound = Section("SoundSection", "サウンド", 0, 112 + 4 * 176).Children(volumeRows);

        var qualityGroup = new ToggleGroup();
        // ToList makes each radio once. The list is read twice below, for the objects and for the
        // toggles, and a lazy query would run Choice again and give the page toggles other than
        // those on screen. i % 2 picks the column and i / 2, an integer division, the row: Low, at
        // i = 3, lands in the right column at y = -224. The 112 taken from Width is two margins of
        // 48 and a gap of 16.
        var qualities = Qualities
            .Select(
                (quality, i) =>
                    Choice(
                            $"Quality{quality.Type}",
                            quality.Title,
                            new Vector2(48 + i % 2 * ((Width - 112) / 2 + 16), -(112 + i / 2 * 112)),
                            (Width - 112) / 2,
                            qualityGroup,
                            out var toggle
                        )
                        .WithToggle(new ToggleQualityType { typeToggle = toggle, selectType = quality.Type })
            )
            .ToList();
        var speedGroup = new ToggleGroup();
        // Three columns share what two margins of 48 and two gaps of 16 leave.
        var speedWidth = (Width - 96 - 2 * 16) / 3;
        var speeds = Speeds
            .Select(
                (speed, i) =>
                    Choice(
                            $"Speed{speed.Type}",
                            speed.Title,
                            new Vector2(48 + i * (speedWidth + 16), -440),
                            speedWidth,
                            speedGroup,
                            out var toggle
                        )
                        .WithToggle(new ToggleAdvAutoTextSpeedType { typeToggle = toggle, selectType = speed.Type })
            )
            .ToList();
        // The notice switch is passed no group, so it is not tied to the other choices; its x
        // leaves 48 to the card's right edge.
        var notice = Choice(
                "NoticeStamina",
                "受け取る",
                new Vector2(Width - 48 - 320, -584),
                320,
                null,
                out var noticeToggle
            )
            .WithToggle(
                new ToggleNotificationType { typeToggle = noticeToggle, selectType = NotificationType.Stamina }
            );
        // Starts 32 below the sound card, which ends at 816. The two groups the radios refer to
        // are added to this card as components.
        var display = Section("DisplaySection", "画質", 848, 720)
            .Children([
                .. qualities.Select(static q => q.Object),
                Kit.Text("SpeedTitle", "ストーリーの文字の速さ", Theme.Text.Body, Theme.Colors.Ink, bold: true)
                    .Band(360, 64, 48),
                .. speeds.Select(static s => s.Object),
                Kit.Text("NoticeTitle", "スタミナ回復のお知らせ", Theme.Text.Body, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 1), new Vector2(520, 96), new Vector2(48, -584), new Vector2(0, 1))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                notice.Object,
            ])
            .With(qualityGroup)
            .With(speedGroup);

        // Each button is half the width less 12, which leaves 24 between the pair.
        var qr = Kit.Button("PortalQRCode", "QRコード読取", ButtonLook.Secondary)
            .At(new Vector2(0, 0), new Vector2(Width / 2 - 12, 120), default, new Vector2(0, 0));
        var save = Kit.Button("PortalSave", "保存する")
            .At(new Vector2(1, 0), new Vector2(Width / 2 - 12, 120), default, new Vector2(1, 0));
        var (popup, popupObject) = Popup();
        var page = new PortalPageOption
        {
            m_ContentsType = PortalWindow.PortalContents.Option,
            saveButton = save.Require<Button>(),
            voiceVolumeSlider = sliders[0],
            bgmVolumeSlider = sliders[1],
            seVolumeSlider = sliders[2],
            uiVolumeSlider = sliders[3],
            qualityToggles = [.. qualities.Select(static q => q.Toggle)],
            notificationToggles = [notice.Toggle],
            advAutTextSpeedToggles = [.. speeds.Select(static s => s.Toggle)],
            qrCodeButton = qr.Require<Button>(),
            popupWindow = popup,
            volumeValues = values,
        };
        PortalPagesLayout.Frame(page, "PageOption").Children(sound, display, qr, save, popupObject);
        return page;
    }

    /// <summary>
    /// The heading band ends at 84, so rows placed from 112 down clear it.
    /// </summary>
    private static SceneObject Section(string name, string title, float top, float height) =>
        Ui.Rect(name)
            .Band(top, height)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("SectionTitle", title, Theme.Text.Large, Theme.Colors.Rose, bold: true).Band(20, 64, 48)
            );

    private sealed record Chosen<T>(SceneObject Object, T Toggle);

    /// <summary>
    /// The position runs from the parent's top left corner to the radio's own, so y is negative
    /// going down. The template must have a child named "Label", or the lookup fails while the page
    /// is being built.
    /// </summary>
    private static SceneObject Choice(
        string name,
        string title,
        Vector2 at,
        float width,
        ToggleGroup? group,
        out Toggle toggle
    )
    {
        var radio = SettingsParts.RadioTemplate(width, out toggle).Named(name);
        radio.Active = true;
        var rect = radio.RectTransform;
        rect.Anchor = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = at;
        radio.Transform.Find("Label")!.Object.Require<Label>().Text = title;
        toggle.Group = group;
        return radio;
    }

    /// <summary>
    /// Pairs a radio with its typed toggle so Build can send the object to the card and the toggle
    /// to the page; the toggle is not added to the object.
    /// </summary>
    private static Chosen<T> WithToggle<T>(this SceneObject radio, T toggle) => new(radio, toggle);

    /// <summary>
    /// The component sits on an outer object, and only the canvas inside it starts inactive, so the
    /// question can be hidden without switching off its PopupWindow.
    /// </summary>
    private static (PopupWindow Popup, SceneObject Object) Popup()
    {
        var ok = Kit.Button("PopupOk", "はい")
            .At(new Vector2(1, 0), new Vector2(320, 112), new Vector2(-48, 48), new Vector2(1, 0));
        var cancel = Kit.Button("PopupCancel", "いいえ", ButtonLook.Secondary)
            .At(new Vector2(0, 0), new Vector2(320, 112), new Vector2(48, 48), new Vector2(0, 0));
        var card = Kit.Card("PopupCard")
            .At(new Vector2(0.5f), new Vector2(800, 560))
            .Children(
                Kit.Icon("Icon", IconShape.Goggles, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(96), new Vector2(0, -96), new Vector2(0.5f)),
                Kit.Text(
                        "PopupText",
                        "カメラでビューアーの\nQRコードを読み込みますか？",
                        Theme.Text.Body,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(176, 140, 40),
                ok,
                cancel
            );
        var canvas = Ui.Rect("PortalCameraQuestion")
            .Fill()
            .With(new Image { Color = new Color(0.26f, 0.12f, 0.18f, 0.4f) })
            .Children(card)
            .Inactive();
        var popup = new PopupWindow
        {
            canvas = canvas,
            okButton = ok.Require<Button>(),
            cancelButton = cancel.Require<Button>(),
        };
        return (popup, Ui.Rect("PopupWindow").Fill().With(popup).Children(canvas));
    }
}
