using System.Globalization;
using R3;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>One name field with the counter of how many characters it holds.</summary>
public sealed class LimitInputField
{
    public required Label textNum { get; init; }
    public required TextField textInputField { get; init; }
    public int limitNum = PersonName.MaxLength;

    [NotCopied]
    private IDisposable? _listener;

    public string Text => textInputField.Text;

    /// <summary>Starts the field with its default and keeps the counter in step from then on, this first text included.</summary>
    public void Init(string defText)
    {
        textInputField.CharacterLimit = limitNum;
        textInputField.Text = defText;
        _listener ??= textInputField
            .OnValueChanged.AsObservable()
            .Subscribe(this, static (_, field) => field.ChangeInputArea())
            .AddTo(textInputField);
        ChangeInputArea();
    }

    public void ChangeInputArea() =>
        textNum.Text = PersonName.Length(textInputField.Text).ToString(CultureInfo.InvariantCulture);
}
