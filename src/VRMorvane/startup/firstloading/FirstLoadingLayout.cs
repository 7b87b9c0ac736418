/*
 * Assembles the object tree of the first loading screen and wires its two components,
 * AASAllDownload and FirstLoadingRoot, to the parts they drive. Build first makes the card and the
 * panels, then hands the same objects both to the components and to the canvas. At run time
 * FirstLoadingRoot awaits the driver's Init, follows its phase and opens the failure panel when
 * the check fails. Panel and Rule are shared with the other layouts, so that each question has the
 * same veil, card and spacing.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>
/// "First_Loading": the logo on the warm ground with a quiet wait circle, the download card with its gauge, and the
/// three panels that may cover it: the download question, the version update and the update failure.
/// </summary>
public static class FirstLoadingLayout
{
    /// <summary>The labels of what the game needs before the title.</summary>
    public static readonly string[] Labels = ["startup"];

    private const float CardWidth = 945;
    /// <summary>
    /// The text width left inside a panel's card after its side padding of 72: 945 - 144 = 801. It
    /// must change together with the padding in Panel.
    /// </summary>
    private const float Inner = CardWidth - 2 * 72;

    /// <summary>
    /// As an iterator this builds nothing until it is enumerated, and each enumeration makes a new
    /// set. Both items must be taken from the same run, since the components in the first refer to
    /// objects that are placed on the canvas only by the second.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var gauge = DownloadCardLayout.Build();
        var question = FirstDownloadDialogLayout.Build().Inactive();
        var update = VersionUpdatePanelLayout.Build().Inactive();
        var failedTitle = Kit.Text("Title", "", Theme.Text.Title, bold: true, alignment: TextAlignment.Center);
        var failedMessage = Kit.Text(
            "Message",
            "",
            Theme.Text.Body,
            Theme.Colors.SubInk,
            alignment: TextAlignment.Center
        );
        // Must start inactive: OpenErrorDialog takes an active panel for a notice already shown
        // and returns without writing its texts.
        var failed = Panel("UpdateFailedPanel", failedTitle, failedMessage).Inactive();
        // Covers the whole screen but lets touches through, so it blocks nothing while
        // FirstLoadingRoot fades it out and switches it off.
        var cover = Ui.Rect("BootCover").Fill().With(new Image { Color = Theme.Colors.BootOut, RaycastTarget = false });

        // The parts are found by name while the card is being wired, so a renamed child fails here
        // at once and not in the middle of a download.
        var driver = new AASAllDownload
        {
            labels = Labels,
            txtDLSize = Part(gauge, "Size").Require<Label>(),
            txtLoading = Part(gauge, "Percent").Require<Label>(),
            txtNotice = Part(gauge, "Notice").Require<Label>(),
            guageBase = gauge,
            loadingStatus = Part(gauge, "Status"),
            dlGage = Part(gauge, "Track/Fill").RectTransform,
            versionUpdatePanel = update.Require<PanelVersionUpdate>(),
            updateAASCatalogDialog = question.Require<FirstDownloadDialog>(),
        };
        // The root gets the very driver attached to this object, since it polls that driver's
        // phase to learn when to leave the screen.
        yield return new SceneObject(nameof(FirstLoadingRoot))
            .With(driver)
            .With(
                new FirstLoadingRoot
                {
                    aasAllDownload = driver,
                    errorDialog = failed,
                    errorDialogTitle = failedTitle.Require<Label>(),
                    errorDialogMessage = failedMessage.Require<Label>(),
                    bootCover = cover.Require<Image>(),
                }
            );
        // The children are listed from back to front: the panels come after the gauge they may
        // cover, and the boot cover comes last so that it hides everything until it has faded.
        yield return Kit.Screen("Canvas")
            .Children(
                Kit.Backdrop("BG"),
                Ui.Rect("Logo")
                    .At(new Vector2(0.5f, 0.7f), new Vector2(760, 760))
                    .With(new GameLogo { RaycastTarget = false }),
                Waiting(),
                gauge.Inactive(),
                question,
                update,
                failed,
                cover
            );
    }

    /// <summary>
    /// The path may go down several levels, as Track/Fill does. A missing part throws with its path
    /// and root instead of passing on a null.
    /// </summary>
    private static SceneObject Part(SceneObject root, string path) =>
        root.Transform.Find(path)?.Object ?? throw new InvalidOperationException($"No \"{path}\" in {root}.");

    /// <summary>A card over a veil that takes every touch: a title and a text, and whatever else it holds.</summary>
    internal static SceneObject Panel(string name, SceneObject title, SceneObject message, params SceneObject[] more) =>
        Ui.Rect(name)
            .Fill()
            .Children(
                Ui.Rect("Veil").Fill().With(new Image { Color = Veil }),
                Kit.Card("Card")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 0))
                    .With(
                        new VerticalLayoutGroup
                        {
                            Padding = new Padding(72, 72, 80, 88),
                            Spacing = 40,
                            ControlChildWidth = true,
                            ControlChildHeight = true,
                        }
                    )
                    .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
                    .Children([
                        Kit.Icon("Mark", IconShape.Heart, Theme.Colors.Rose, solid: true)
                            .With(new LayoutElement { PreferredHeight = 72 }),
                        title.With(new LayoutElement { PreferredWidth = Inner }),
                        Rule(),
                        message.With(new LayoutElement { PreferredWidth = Inner }),
                        .. more,
                    ])
            );

    /// <summary>A rose mist: what lies beneath fades back, plainly out of reach, and the screen stays bright.</summary>
    internal static readonly Color Veil = new(0.97f, 0.86f, 0.9f, 0.82f);

    /// <summary>
    /// The corner radius of 2 is half the height of 4, which rounds the ends fully. No width is
    /// set, as the panel's vertical group controls it.
    /// </summary>
    internal static SceneObject Rule() =>
        Ui.Rect("Rule")
            .With(new LayoutElement { PreferredHeight = 4 })
            .With(
                new RoundedBox
                {
                    CornerRadius = 2,
                    Color = Theme.Colors.Line,
                    RaycastTarget = false,
                }
            );

    /// <summary>
    /// The strip's lower edge is 360 above the bottom of the screen. The circle hangs from the
    /// strip's top edge, 120 higher, so it spans 360 + 96 + 120 = 576 to 664 and stays below the
    /// download card, which starts at 720.
    /// </summary>
    private static SceneObject Waiting() =>
        Ui.Rect("Waiting")
            .At(new Vector2(0.5f, 0), new Vector2(CardWidth, 96), new Vector2(0, 360), new Vector2(0.5f, 0))
            .Children(
                Kit.Icon("WaitCircle", IconShape.Spinner, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(88, 88), new Vector2(0, 120), new Vector2(0.5f, 0))
                    .With(new Spin()),
                Kit.Text(
                        "Text",
                        "読み込み中です",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
}
