using System.Globalization;
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>A name field and the counter beside it, kept to the name rule when an edit ends.</summary>
public sealed class NameInput
{
    /// <summary>The longest family or given name.</summary>
    public const int MaxLength = PersonName.MaxLength;

    public required TextField Field { get; init; }
    public required Label Counter { get; init; }
    public int Limit { get; init; } = MaxLength;

    public string Text => PersonName.Clean(Field.Text, Limit);

    public void Show(string text)
    {
        Field.Text = PersonName.Clean(text, Limit);
        Changed();
    }

    /// <summary>Bound to the field's value-changed event.</summary>
    public void Changed() => Counter.Text = PersonName.Length(Field.Text).ToString(CultureInfo.InvariantCulture);

    /// <summary>Bound to the field's end-of-edit event.</summary>
    public void Ended()
    {
        var clean = PersonName.Clean(Field.Text, Limit);
        if (clean != Field.Text)
            Field.Text = clean;
        Changed();
    }
}
