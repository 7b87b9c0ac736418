/*
 * Polls a radio button and replays a fixed sample text in a label when its position changes.
 * OnStarted stores the first position and plays once; OnUpdate compares later positions with the
 * stored one. ShowText works from that stored number, not from the radio, so it must be set before
 * the call.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>Types a sample text at the speed the radio shows, again from nothing whenever the radio moves.</summary>
public sealed class TextPreview : Component
{
    public const string sampleText =
        "サンプルテキストサンプルテキストサ\nンプルテキストサンプルテキストサン\nプルテキストサンプルテキストサンプ";

    public required Label mainText { get; init; }
    public required RadioButton radioButton { get; init; }

    [field: NotCopied]
    public TextViewer? mainTextViewer { get; private set; }

    public int currentSelectNumber { get; private set; } = -1;

    /// <summary>The reveal now running, for a test to follow.</summary>
    [field: NotCopied]
    public Task? Reveal { get; private set; }

    public void ShowText()
    {
        var viewer = mainTextViewer ??= new TextViewer(mainText);
        var speed = OptionSettings.GetAdvAutoTextSpeed(
            QualityPositions.ConvertAdvAutoTextSpeedType(currentSelectNumber)
        );
        // Cancels the earlier reveal before the text is loaded and hidden again; the new one gets
        // the speed times 53, the sample's length with its two line breaks.
        viewer.AutoCancel();
        viewer.Load(sampleText);
        viewer.Hide();
        (Reveal = viewer.Auto(speed * sampleText.Length)).Forget();
    }

    protected override void OnStarted()
    {
        mainTextViewer = new TextViewer(mainText);
        currentSelectNumber = radioButton.CurrentSelect;
        ShowText();
    }

    protected override void OnUpdate()
    {
        if (radioButton.CurrentSelect == currentSelectNumber)
            return;
        currentSelectNumber = radioButton.CurrentSelect;
        ShowText();
    }
}
