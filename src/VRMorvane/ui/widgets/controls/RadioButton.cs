/*
 * Clones one toggle per title, names each clone by its index, and on a change reads that name back
 * through Parse to set currentSelect. Init builds the row from titles and radioTemplate, so both
 * must be set before it. Writing CurrentSelect afterwards changes the number alone and moves no
 * toggle.
 */
using System.Globalization;
using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// A row of radio toggles built from titles, a fixed step apart. An even row sits half a step off centre, as the
/// rows were tuned.
/// </summary>
public sealed class RadioButton : Component
{
    public Toggle? radioTemplate;
    public Vector2 dispSpan;
    public string[] titles = [];
    public int currentSelect;
    public ToggleGroup? toggleParent;

    [NotCopied]
    public UIAudioManager? audioManager;

    public int RadioNum => titles.Length;

    public int CurrentSelect
    {
        get => currentSelect;
        set => currentSelect = value;
    }

    public void Init(int defaultSelect)
    {
        currentSelect = defaultSelect;
        var n = titles.Length;
        for (var i = 0; i < n && radioTemplate is not null; i++)
        {
            var toggle = radioTemplate.Instantiate(Transform);
            toggle.Object.Active = true;
            toggle.Group = toggleParent;
            // n / 2 is a whole number: three titles sit at steps -1, 0, 1 and four at -2, -1, 0,
            // 1.
            toggle.Transform.LocalPosition = new Vector3(dispSpan * (i - n / 2), 0);
            toggle.Object.GetInChildren<Label>()?.Text = titles[i];
            toggle.Object.Name = i.ToString(CultureInfo.InvariantCulture);
            // Set before the listener is added, so the default choice does not come back through
            // Chosen.
            if (i == currentSelect)
                toggle.IsOn = true;
            toggle.OnValueChanged.AddListener(on => Chosen(toggle, on));
        }
        Object.Active = true;
        audioManager = UiManagers.Find<UIAudioManager>();
    }

    protected override void OnCreated() => radioTemplate?.Object.Active = false;

    private void Chosen(Toggle toggle, bool on)
    {
        // The toggle going off is ignored; the one going on carries the new choice.
        if (on)
            currentSelect = Parse(toggle.Object.Name);
    }

    internal static int Parse(string name)
    {
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return id;
        Debug.LogError("RadioButton : ID parse failed... > " + name);
        throw new FormatException("RadioButton : ID parse failed... > " + name);
    }
}
