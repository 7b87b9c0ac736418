/*
 * Clones a toggle for each title that has a template, row by row, and keeps the choice as a flat
 * index with its row and column. Init writes all three numbers into the toggle's name and Chosen
 * takes them apart again, so no lookup table is needed. The rows in titless must be filled before
 * Init runs.
 */
using System.Globalization;
using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// A grid of radio toggles, each row centred on its own length. A toggle's name codes its place: flat index times
/// 10000, plus row times 100, plus column.
/// </summary>
public sealed class RadioButtonMultiArray : Component
{
    public Toggle? radioTemplate;
    public Vector2 dispSpan;
    public TitleArray[] titless = [];
    public int titlesNum;
    public int currentSelect;
    public int currentColumn;
    public int currentRow;
    public ToggleGroup? toggleParent;

    [NotCopied]
    public UIAudioManager? audioManager;

    public int RadioNum => titlesNum;

    public int CurrentSelect
    {
        get => currentSelect;
        set => currentSelect = value;
    }

    public void Init(int defaultSelect)
    {
        currentSelect = defaultSelect;
        var rows = titless.Length;
        var flat = 0;
        for (var r = 0; r < rows; r++)
        {
            var row = titless[r];
            var length = row.titles.Length;
            // A title without a template gets no toggle and no flat index, though it still counts
            // in the row's length for centring.
            for (var c = 0; c < length && c < row.templates.Length; c++, flat++)
            {
                var toggle = row.templates[c].Instantiate(Transform);
                toggle.Object.Active = true;
                // Three titles sit at steps -1, 0, 1 and two at -0.5, 0.5.
                toggle.Transform.LocalPosition = new Vector3(
                    dispSpan.X * (c + 0.5f - length * 0.5f),
                    dispSpan.Y * (r + 0.5f - rows * 0.5f),
                    0
                );
                toggle.Object.GetInChildren<Label>()?.Text = row.titles[c];
                toggle.Group = toggleParent;
                // Flat index 5 in row 1, column 2 becomes 50102, which Chosen splits into 5, 1 and
                // 2. Row and column must stay below 100, or they spill into the digits above.
                toggle.Object.Name = (flat * 10000 + r * 100 + c).ToString(CultureInfo.InvariantCulture);
                if (flat == currentSelect)
                {
                    toggle.IsOn = true;
                    (currentColumn, currentRow) = (c, r);
                }
                toggle.OnValueChanged.AddListener(on => Chosen(toggle, on));
            }
        }
        titlesNum = flat;
        Object.Active = true;
        audioManager = UiManagers.Find<UIAudioManager>();
    }

    private void Chosen(Toggle toggle, bool on)
    {
        if (!on)
            return;
        var k = RadioButton.Parse(toggle.Object.Name);
        (currentSelect, currentRow, currentColumn) = (k / 10000, k % 10000 / 100, k % 100);
    }
}
