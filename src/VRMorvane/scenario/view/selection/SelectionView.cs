namespace VRMorvane.Scenario.View;

/// <summary>
/// Up to three choices over a darkened screen. A click counts only once the buttons have come in, and only the first
/// one: the buttons go quiet as soon as a click is taken, so a second click cannot restart the pick or answer the next
/// selection.
/// </summary>
public sealed class SelectionView : Component
{
    [NotCopied]
    private Subject<int>? _printerFadeSubject;

    private int _selectedButtonIndex = -1;
    private bool _selectEnable;

    /// <summary>In choice order; at least three.</summary>
    public required SelectButton[] SelectButtons { get; init; }

    public required Image Bg_Black_IMG { get; init; }
    public required Transform TitleFrame_TF { get; init; }
    public required Image TitleFrame_IMG { get; init; }
    public required CanvasGroup TitleImage_CVG { get; init; }
    public required Transform ButtonGroup_TF { get; init; }
    public required CanvasGroup ButtonGroup_CVG { get; init; }

    /// <summary>-1 when the message boxes should fade out, 1 when back in.</summary>
    public Observable<int> OnPrinterFade => PrinterFadeSubject;

    /// <summary>Whether a click would be taken now.</summary>
    public bool SelectEnable => _selectEnable;

    private Subject<int> PrinterFadeSubject => _printerFadeSubject ??= new Subject<int>().AddTo(this);

    public async Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken)
    {
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        Open(choices);
        _selectedButtonIndex = -1;
        await SelectUI_IN();
        _selectEnable = true;
        while (_selectedButtonIndex == -1)
            await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        var result = choices[_selectedButtonIndex].Id;
        Close(choices.Length);
        return result;
    }

    /// <summary>Picks one at random <paramref name="millisecondsDelay"/> after the buttons are in; clicks stay ignored.</summary>
    public async Task<int> AutoSelectionAsync(
        Choice[] choices,
        int millisecondsDelay,
        CancellationToken cancellationToken
    )
    {
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        Open(choices);
        await SelectUI_IN();
        await Wait.Milliseconds(millisecondsDelay, cancellationToken);
        var picked = Chance.Range(0, choices.Length);
        await SelectUI_OUT(picked);
        Close(choices.Length);
        return choices[picked].Id;
    }

    /// <summary>The backdrop, the title and then the buttons rising into place. 1.7 s.</summary>
    public async Task SelectUI_IN()
    {
        var baseY = ButtonGroup_TF.LocalPosition.Y;
        Bg_Black_IMG.Color = new Color(0, 0, 0, 0);
        TitleFrame_IMG.Color = new Color(1, 1, 1, 0);
        TitleFrame_TF.LocalScale = new Vector3(0, 1, 1);
        TitleImage_CVG.Alpha = 0;
        ButtonGroup_CVG.Alpha = 0;
        ButtonGroup_TF.LocalPosition = ButtonGroup_TF.LocalPosition with { Y = baseY - 120 };

        SelectionTweens.Fade(Bg_Black_IMG, 0.7f, 0.4f);
        await Wait.Milliseconds(300);
        _ = TitleFrame_TF.TweenScale(Vector3.One, 0.7f).SetEase(Ease.InOutCubic).SetLink(Object);
        SelectionTweens.Fade(TitleFrame_IMG, 0.7f, 0.7f);
        await Wait.Milliseconds(400);
        SelectionTweens.Fade(TitleImage_CVG, 1, 0.4f);
        await Wait.Milliseconds(200);
        _ = ButtonGroup_TF.TweenLocalY(baseY, 0.8f).SetEase(Ease.InOutCubic).SetLink(Object);
        SelectionTweens.Fade(ButtonGroup_CVG, 1, 0.8f);
        await Wait.Milliseconds(800);
    }

    /// <summary>The picked button flashes, the rest fade, the boxes fade out and back. 1.65 s.</summary>
    public async Task SelectUI_OUT(int iIndex)
    {
        for (var i = 0; i < SelectButtons.Length; i++)
            (i == iIndex ? SelectButtons[i].SelectAnime() : SelectButtons[i].FadeOutAnime()).Forget();
        SelectionTweens.Fade(TitleFrame_IMG, 0, 0.4f);
        SelectionTweens.Fade(TitleImage_CVG, 0, 0.4f);
        PrinterFadeSubject.OnNext(-1);
        await Wait.Milliseconds(1250);
        SelectionTweens.Fade(Bg_Black_IMG, 0, 0.4f);
        await Wait.Milliseconds(400);
        PrinterFadeSubject.OnNext(1);
    }

    /// <summary>The click of button <paramref name="iIndex"/>; the pick is known once its animation is over.</summary>
    public async Task StartSelectButton(int iIndex)
    {
        if (!_selectEnable)
            return;
        _selectEnable = false;
        await SelectUI_OUT(iIndex);
        _selectedButtonIndex = iIndex;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < SelectButtons.Length; i++)
        {
            var index = i;
            SelectButtons[i].OnClickAsObservable().Subscribe(_ => StartSelectButton(index).Forget()).AddTo(this);
            SelectButtons[i].SetActive(false);
        }
        _selectEnable = false;
    }

    protected override void OnDisabled()
    {
        foreach (var button in SelectButtons)
            button.SetActive(false);
        _selectEnable = false;
        Object.Active = false;
    }

    private void Open(Choice[] choices)
    {
        Object.Active = true;
        _selectEnable = false;
        for (var i = 0; i < choices.Length; i++)
        {
            SelectButtons[i].SetText(Chara.NameConvet.ToConvertName(choices[i].Value));
            SelectButtons[i].SetActive(true);
        }
    }

    private void Close(int shown)
    {
        _selectEnable = false;
        for (var i = 0; i < shown; i++)
            SelectButtons[i].SetActive(false);
        Object.Active = false;
    }
}
