/*
 * Builds the filter dialog's object tree once, from the inside out: tabs, tag list, chosen row and
 * buttons go into a card, the card into a full-size veil. The FashionFilter on the veil receives
 * the finished controls and runs them from then on. Its panel reference is still null when Build
 * returns and must be set before the dialog opens, since opening reads the part's filter state
 * through it.
 */
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The filter dialog over a soft veil: its name, the three tabs, the tab's tags as pills three to a row, what is
/// chosen, and the two ways out: clear everything, or show the list.
/// </summary>
internal static class FashionFilterLayout
{
    public const float CardWidth = 1000;
    /// <summary>
    /// Rows hang from the top edge and the buttons stand on the bottom one. The chosen row ends at
    /// 1144 + 72 = 1216 and the buttons begin at 1560 - 72 - 136 = 1352, so a card more than 136
    /// shorter makes them overlap.
    /// </summary>
    public const float CardHeight = 1560;

    public static SceneObject Build()
    {
        var tabGroup = new ToggleGroup { AllowSwitchOff = false };
        // Tab 1 sits in the middle and the others 304 to each side, which leaves 24 between pills
        // 280 wide.
        var tabs = FashionKit
            .TabNames.Select(
                (name, tab) =>
                    FashionKit
                        .PillToggle("FilterTab" + tab, name, new Vector2(280, 104), tabGroup)
                        .At(
                            new Vector2(0.5f, 1),
                            new Vector2(280, 104),
                            new Vector2((tab - 1) * 304, -184),
                            new Vector2(0.5f, 1)
                        )
            )
            .ToArray();
        // A toggle's index here is the tab number FashionFilter passes to SetOn and GetTags, so
        // the order of TabNames must match the TAB constants of FashionTag.
        var tabEvents = new ToggleGroupEvent { toggles = [.. tabs.Select(static tab => tab.Require<Toggle>())] };
        var tabRow = Ui.Rect("FilterTabs").Fill().With(tabGroup).With(tabEvents).Children(tabs);

        // Unlike the tabs, no tag at all may be on: ChangeTabPage selects -1 when the tab has no
        // filter.
        var tagGroup = new ToggleGroup { AllowSwitchOff = true };
        var template = FashionKit.PillToggle("TagToggle", "", new Vector2(280, 104), tagGroup);
        // The label is found by the name PillToggle gives it; renaming it there breaks this
        // lookup.
        template.With(
            new ToggleText
            {
                toggle = template.Require<Toggle>(),
                text = template.Transform.Find("Label")!.Object.Require<Label>(),
            }
        );
        // Three columns take 3 * 280 + 2 * 24 = 888 of the list's 904. The fitter lets the height
        // follow the rows: before padding, five need 616 and fit the 700 high window, six need 744
        // and scroll.
        var cells = Ui.Rect("Cells")
            .With(tagGroup)
            .With(
                new GridLayoutGroup
                {
                    CellSize = new Vector2(280, 104),
                    Spacing = new Vector2(24, 24),
                    Constraint = GridConstraint.FixedColumnCount,
                    ConstraintCount = 3,
                    ChildAlignment = Alignment.UpperCenter,
                    Padding = new Padding(0, 0, 16, 16),
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .Children(template);
        // Stretched across the list's width and pivoted at its top edge, so added rows grow
        // downwards.
        var cellsRect = cells.RectTransform;
        (cellsRect.AnchorMin, cellsRect.AnchorMax, cellsRect.Pivot, cellsRect.SizeDelta) = (
            new Vector2(0, 1),
            Vector2.One,
            new Vector2(0.5f, 1),
            Vector2.Zero
        );
        var tagEvents = new ToggleGroupEvent();
        var tagList = Ui.Rect("FilterTags")
            .At(new Vector2(0.5f, 1), new Vector2(904, 700), new Vector2(0, -336), new Vector2(0.5f, 1))
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(
                new ScrollRect
                {
                    Content = cellsRect,
                    Vertical = true,
                    Horizontal = false,
                }
            )
            .With(tagEvents)
            .With(
                new ScrollViewToggleTexts { toggleOriginal = template.Require<ToggleText>(), toggleEvent = tagEvents }
            )
            .Children(cells);

        var chosenCaption = Kit.Text(
                "ChosenCaption",
                "選択中",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                bold: true,
                TextAlignment.Center
            )
            .Band(1072, 56)
            .Centred();
        // TagRow only hands the holder out, so it is attached here. Three chips come to (872 - 32)
        // / 3 = 280, as wide as the tabs.
        var chosen = FashionKit
            .TagRow("FilterChosen", 872, out var holder)
            .At(new Vector2(0.5f, 1), new Vector2(872, 72), new Vector2(0, -1144), new Vector2(0.5f, 1))
            .With(holder);
        var cancel = Kit.Button("FilterCancelButton", "すべて解除", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(400, 136), new Vector2(-224, 72), new Vector2(0.5f, 0));
        var ok = Kit.Button("FilterOkButton", "OK")
            .At(new Vector2(0.5f, 0), new Vector2(400, 136), new Vector2(224, 72), new Vector2(0.5f, 0));
        var title = Kit.Text(
                "FilterTitle",
                "絞り込み",
                Theme.Text.Title,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(56, 96)
            .Centred();
        var card = Kit.Card("FilterCard")
            .At(new Vector2(0.5f), new Vector2(CardWidth, CardHeight))
            .Children(title, tabRow, tagList, chosenCaption, chosen, cancel, ok)
            .Faded(new Vector2(0, -80), delay: 0.05f);
        var veil = Ui.Rect("FashionFilter")
            .Fill()
            .With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.35f) })
            .Faded()
            .Children(card);
        // The tag list is looked up by object names, which must stay equal to those given above.
        return veil.With(
            new FashionFilter
            {
                // Set by the panel's layout, which is made after its views.
                fashion = null!,
                cancelButton = cancel.Require<Button>(),
                okButton = ok.Require<Button>(),
                tabSelect = tabEvents,
                tagToggles = veil
                    .Transform.Find("FilterCard")!
                    .Find("FilterTags")!
                    .Object.Require<ScrollViewToggleTexts>(),
                activeTagHolder = holder,
            }
        );
    }
}
