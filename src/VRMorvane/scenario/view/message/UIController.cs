using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The message window: three speech boxes picked by speaker, each line typed out at the player's text speed, then the
/// arrow and a tap (in auto mode a tap or half a second). After a talk the end marker waits for its own tap.
/// </summary>
public sealed class UIController : Component, IUIController
{
    private const int AutoNextMilliseconds = 500;

    private bool _touchFlg;

    /// <summary>Lines without a speaker.</summary>
    public required Printer DefaultPrinter { get; init; }

    /// <summary>The heroine's lines.</summary>
    public required Printer PlayerPrinter { get; init; }

    /// <summary>Every other speaker's lines.</summary>
    public required Printer BoyfriendPrinter { get; init; }

    /// <summary>The end-of-talk marker; without it <see cref="FinWait"/> ends at once.</summary>
    public SceneObject? FinObj { get; init; }

    public Transform? FinFrame_TF { get; init; }
    public Image? FinFrame_IMG { get; init; }
    public Label? FinText { get; init; }

    /// <summary>One alpha over all three boxes.</summary>
    public required CanvasGroup PrinterCVG { get; init; }

    public bool Auto { get; set; }

    public bool Skip { get; set; }

    public async Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken)
    {
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        ViewUtility.ReplaceName(ref name);
        text = NameConvet.ToConvertName(text);
        var color = ViewUtility.GetNameColor(charaId);
        var printer = SelectPrinter(charaId);
        SetName(printer, name, color);

        // Whichever ends first; the loser is stopped, so a skipped line's typing cannot run on over the next line.
        using var line = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        try
        {
            var first = await Task.WhenAny(TextAnimationAsync(printer, text, line.Token), SkipAsync(line.Token));
            line.Cancel();
            await first;
        }
        finally
        {
            if (!cancellationToken.IsCancellationRequested)
            {
                printer.Text.Text = text;
                printer.Text.VisibleCharacters = text.Length;
            }
        }
    }

    public void HidePrinter()
    {
        DefaultPrinter.Hide();
        PlayerPrinter.Hide();
        BoyfriendPrinter.Hide();
    }

    /// <summary>Shows the end marker until the player taps it, then fades it and the boxes away.</summary>
    public Task FinWait() => FinWait(CancellationToken.None);

    /// <summary>
    /// As <see cref="FinWait()"/>; a cancellation (the play that owns the marker ending) ends the wait with the marker
    /// hidden, so no caller is left waiting on a marker nobody can see.
    /// </summary>
    public async Task FinWait(CancellationToken cancellationToken)
    {
        try
        {
            await ShowFinAndWaitAsync(cancellationToken);
        }
        catch (OperationCanceledException)
        {
            FinObj?.Active = false;
            throw;
        }
    }

    private async Task ShowFinAndWaitAsync(CancellationToken cancellationToken)
    {
        if (FinObj is null)
            return;
        FinObj.Active = true;
        _touchFlg = false;
        FinFrame_TF?.LocalScale = new Vector3(0, 1, 1);
        FinFrame_IMG?.Color = new Color(1, 1, 1, 0);
        FinText?.Color = FinText.Color with { A = 0 };
        if (FinFrame_TF is not null)
            _ = FinFrame_TF.TweenScale(Vector3.One, 0.7f).SetEase(Ease.InOutCubic).SetLink(Object);
        if (FinFrame_IMG is not null)
            Fade(FinFrame_IMG, 0.7f, 0.7f);
        await Wait.Milliseconds(400, cancellationToken);
        if (FinText is not null)
            Fade(FinText, 1, 0.4f);
        await Wait.Milliseconds(2000, cancellationToken);
        while (!_touchFlg)
            await Wait.Milliseconds(1, cancellationToken);
        if (FinFrame_IMG is not null)
            Fade(FinFrame_IMG, 0, 0.4f);
        if (FinText is not null)
            Fade(FinText, 0, 0.4f);
        TweenPrinterAlpha(0, 0.4f);
        await Wait.Milliseconds(500, cancellationToken);
        FinObj.Active = false;
    }

    /// <summary>Bound to a tap on the end marker.</summary>
    public void FinWaitEnd() => _touchFlg = true;

    /// <summary>Out (below 0) or back in, without waiting.</summary>
    public void FadePrinter(int iDir, float fTime) => TweenPrinterAlpha(iDir < 0 ? 0 : 1, fTime);

    public Printer SelectPrinter(int charaId)
    {
        var (shown, hidden1, hidden2) = charaId switch
        {
            -1 => (DefaultPrinter, PlayerPrinter, BoyfriendPrinter),
            0 => (PlayerPrinter, DefaultPrinter, BoyfriendPrinter),
            _ => (BoyfriendPrinter, DefaultPrinter, PlayerPrinter),
        };
        hidden1.Hide();
        hidden2.Hide();
        shown.Show();
        return shown;
    }

    /// <summary>Names the speaker on the box's plate; a line with no name shows no empty plate.</summary>
    public static void SetName(Printer printer, string name, Color color)
    {
        if (printer.Name is not { } label)
            return;
        label.Text = name;
        label.Color = color;
        if (printer.NamePlate is { } plate)
            plate.Active = name.Length > 0;
    }

    /// <summary>Changes the label's text from what it holds to <paramref name="endValue"/> a character at a time.</summary>
    public static ValueTweener DOText(Label label, string endValue, float duration)
    {
        var start = label.Text;
        return Tweens
            .Between(
                0,
                1,
                duration,
                t =>
                {
                    var count = (int)(endValue.Length * t);
                    label.Text = start.Length > count ? endValue[..count] + start[count..] : endValue[..count];
                }
            )
            .SetTarget(label);
    }

    protected override void OnEnabled()
    {
        if (FinObj is null)
            return;
        FinObj.Active = false;
        PrinterCVG.Alpha = 1;
        HidePrinter();
    }

    private async Task TextAnimationAsync(Printer printer, string text, CancellationToken cancellationToken)
    {
        printer.Text.Text = "";
        var secondsPerCharacter = OptionSettings.GetAdvAutoTextSpeed(OptionSettings.GetAdvAutoTextSpeedType());
        var viewer = new TextViewer(printer.Text);
        viewer.Load(text);
        // Stopped the moment the line is skipped or the play cancelled, before anyone writes the line again.
        using (cancellationToken.Register(static state => ((TextViewer)state!).AutoCancel(), viewer))
            await await Task.WhenAny(
                viewer.Auto(secondsPerCharacter * text.Length),
                TapWaits.OnClickOrTextViewerCompleteAsync(viewer, cancellationToken)
            );
        cancellationToken.ThrowIfCancellationRequested();
        if (!viewer.IsAllText())
            viewer.AutoCancel();
        viewer.Show();
        printer.ShowArrow();
        if (Auto)
            await TapWaits.OnClickOrDelayAsync(AutoNextMilliseconds, cancellationToken);
        else
            await TapWaits.OnClickAsync(cancellationToken);
        printer.HideArrow();
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
    }

    private async Task SkipAsync(CancellationToken cancellationToken)
    {
        while (!Skip)
            await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
    }

    private void TweenPrinterAlpha(float alpha, float seconds) =>
        Tweens
            .To(() => PrinterCVG.Alpha, value => PrinterCVG.Alpha = value, alpha, seconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(PrinterCVG)
            .SetLink(Object);

    private void Fade(Graphic graphic, float alpha, float seconds) =>
        Tweens
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, seconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(graphic)
            .SetLink(Object);
}
