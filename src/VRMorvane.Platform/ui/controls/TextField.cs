namespace VRMorvane.Platform;

/// <summary>
/// A field that takes typed text while selected: a tap selects it and puts the caret there, a tap elsewhere ends the
/// edit. Japanese being composed is shown underlined at the caret and counts for nothing until it is confirmed; the
/// Enter that confirms it does not submit. Enter submits a single-line field and ends the edit; in a multi-line field
/// it starts a new line.
/// </summary>
public sealed class TextField : Selectable, IDragHandler, IUpdateSelectedHandler
{
    private readonly TextEditBuffer _edit = new();
    private Label? _label;

    /// <summary>Raised whenever the text changes, by typing or from code.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised when the field stops being edited, whatever the reason.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Enter in a single-line field, before the edit ends.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>Shows the text. The field turns its rich text off, so that what is typed is shown as typed.</summary>
    public Label? TextLabel
    {
        get => _label;
        set
        {
            _label = value;
            ShowText();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public Color CaretColor { get; set; } = Color.Black;
    public Color SelectionColor { get; set; } = new(1, 0.55f, 0.7f, 0.35f);

    public bool MultiLine
    {
        get => _edit.MultiLine;
        set => _edit.MultiLine = value;
    }

    /// <summary>At most this many characters; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _edit.CharacterLimit;
        set => _edit.CharacterLimit = Math.Max(0, value);
    }

    public string Text
    {
        get => _edit.Text;
        set => SetText(value, notify: true);
    }

    public int CaretIndex => _edit.Caret;
    public int SelectionStart => _edit.SelectionStart;
    public int SelectionEnd => _edit.SelectionEnd;

    /// <summary>The text still being composed, shown at the caret.</summary>
    public string Composition { get; private set; } = "";

    public bool IsEditing => IsSelected;

    internal double LastEdit { get; private set; }

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    public override void OnSelect()
    {
        base.OnSelect();
        _edit.MoveTo(_edit.Text.Length);
        Composition = "";
        ShowText();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        Composition = "";
        Input.TextEntryArea = null;
        ShowText();
        OnEndEdit.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IndexAt(pointer.Position) is { } index)
            _edit.MoveTo(index);
        ShowText();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IndexAt(pointer.Position) is { } index)
            _edit.MoveTo(index, extend: true);
        ShowText();
    }

    public void OnUpdateSelected()
    {
        if (!IsInteractable)
            return;
        Input.TextEntryArea = (Transform as RectTransform)?.ScreenRect;
        var changed = Input.Typed.Length > 0 && _edit.Insert(Input.Typed);
        // While text is composed, the keys belong to the composition; the Enter that ends it is not ours either.
        var composing = Input.Composition.Length > 0;
        if (!composing)
            changed |= TextFieldKeys.Apply(this, _edit);
        var enter = !composing && !Input.CompositionEnded && Input.WasPressed(Key.Enter);
        if (enter && MultiLine)
            changed |= _edit.Insert("\n");
        if (Composition != Input.Composition || changed)
        {
            Composition = Input.Composition;
            ShowText();
        }
        if (changed)
            OnValueChanged.Invoke(Text);
        if (enter && !MultiLine)
            Submit();
    }

    internal void Submit()
    {
        OnSubmit.Invoke(Text);
        if (IsSelected)
            EventSystem.Current.Select(null);
    }

    /// <summary>The index of the text, as shown with any composition, that a screen point falls on.</summary>
    internal int? IndexAt(Vector2 screenPoint)
    {
        if (_label?.Transform is not RectTransform rect || rect.ScreenToLocal(screenPoint) is not { } local)
            return null;
        var point = new Vector2(local.X - rect.Rect.X, rect.Rect.Top - local.Y) - _label.Offset;
        return Math.Min(_label.Layout.IndexAt(point), _edit.Text.Length);
    }

    private void SetText(string text, bool notify)
    {
        var before = _edit.Text;
        _edit.SetText(text);
        ShowText();
        if (notify && before != _edit.Text)
            OnValueChanged.Invoke(_edit.Text);
    }

    private void ShowText()
    {
        LastEdit = IsAttached ? Clock.RealTime : 0;
        if (_label is not null)
        {
            _label.Style = _label.Style with { RichText = false, Wrap = MultiLine };
            _label.Text = _edit.Text.Insert(_edit.Caret, Composition);
            if (_label.Object.Get<TextCaret>() is null && IsAttached)
                _label.Object.Add(new TextCaret()).Field = this;
        }
        if (Placeholder is not null)
            Placeholder.Enabled = _edit.Text.Length == 0 && Composition.Length == 0;
    }
}
