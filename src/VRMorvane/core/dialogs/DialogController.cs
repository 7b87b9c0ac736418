namespace VRMorvane.UI;

/// <summary>
/// A dialog that stacks the caller's rows and shows no button, one in the middle, or a right and a left one. Each
/// opening sets everything it shows afresh, so a dialog opened again with other buttons never keeps parts hidden by
/// the last one, and its rows are the ones given now, counted once.
/// </summary>
public sealed class DialogController : Component
{
    [NotCopied]
    private readonly CompositeDisposable _compositeDisposable = new();

    public List<RectTransform> itemObjList { get; } = [];
    public RectTransform? itemContent { get; init; }
    public RectTransform? ButtonGroup { get; init; }
    public Button? Button1 { get; init; }
    public Label? Button1Text { get; init; }
    public Button? Button2R { get; init; }
    public Label? Button2RText { get; init; }
    public Button? Button2L { get; init; }
    public Label? Button2LText { get; init; }
    public Graphic? Button1Root { get; init; }
    public Graphic? Button2RRoot { get; init; }
    public Graphic? Button2LRoot { get; init; }

    /// <summary>A full-screen ground behind the dialog that closes it when tapped.</summary>
    public Button? ButtonBG { get; init; }

    [field: NotCopied]
    public Action? OpenedEvent { get; private set; }

    [field: NotCopied]
    public Action? CloseEvent { get; private set; }

    /// <summary>One button of the dialog: its label, what a tap does before the dialog closes, and its picture.</summary>
    public sealed class DialogButtonData(string btnName, Action? clickEvent)
    {
        public string btnName { get; } = btnName;
        public Action? clickEvent { get; } = clickEvent;
        public Sprite? btnImg { get; init; }
    }

    public void Open(IReadOnlyList<DialogButtonData>? buttondatas, RectTransform[]? itemObjs)
    {
        _compositeDisposable.Clear();
        itemObjList.Clear();
        if (itemObjs is not null)
            itemObjList.AddRange(itemObjs);
        Object.Active = true;
        SizeUpdate();

        var count = buttondatas?.Count ?? 0;
        ButtonGroup?.Object.Active = count > 0;
        Button1Root?.Object.Active = count == 1;
        Button2RRoot?.Object.Active = count >= 2;
        Button2LRoot?.Object.Active = count >= 2;
        if (count == 1)
        {
            Wire(Button1, Button1Text, buttondatas![0]);
            if (buttondatas[0].btnImg is { } picture && Button1Root is Image image)
                image.Sprite = picture;
        }
        else if (count >= 2)
        {
            Wire(Button2R, Button2RText, buttondatas![0]);
            Wire(Button2L, Button2LText, buttondatas[1]);
        }
        ButtonBG?.OnClick.AsObservable().Subscribe(_ => Close()).AddTo(_compositeDisposable);
        OpenedEvent?.Invoke();
    }

    /// <summary>Makes the row area as high as its shown rows, and puts the buttons right under it.</summary>
    public void SizeUpdate()
    {
        if (itemObjList.Count == 0 || itemContent is null)
            return;
        var height = itemObjList.Where(row => row.Object.Active).Sum(row => row.Size.Y);
        itemContent.SetSize(1, height);
        if (ButtonGroup is not null)
            ButtonGroup.AnchoredPosition = ButtonGroup.AnchoredPosition with
            {
                Y = -(height / 2 + ButtonGroup.Size.Y / 2),
            };
    }

    public void Close()
    {
        _compositeDisposable.Clear();
        Object.Active = false;
        CloseEvent?.Invoke();
    }

    public void SetOpenedEvent(Action? evt) => OpenedEvent = evt;

    public void SetCloseEvent(Action? evt) => CloseEvent = evt;

    public void SetCanTapBG(bool canTap) => ButtonBG?.Object.Active = canTap;

    protected override void OnDestroyed() => _compositeDisposable.Dispose();

    private void Wire(Button? button, Label? label, DialogButtonData data)
    {
        label?.Text = data.btnName;
        button
            ?.OnClick.AsObservable()
            .Subscribe(_ =>
            {
                data.clickEvent?.Invoke();
                Close();
            })
            .AddTo(_compositeDisposable);
    }
}
