namespace VRMorvane.UI;

/// <summary>
/// Types the text of one label out character by character over a given time, and can cut that short. The count it
/// reveals is of the raw text, tags included; how tags map to drawn characters is the label's business.
/// </summary>
public sealed class TextViewer
{
    private readonly Label _textLabel;
    private CancellationTokenSource _autoCancelToken = new();
    private int _lineCnt;

    public TextViewer(Label textLabel) => _textLabel = textLabel;

    /// <summary>Sets the text, leaving the visible count alone; a cancel asked for before this does not reach the next reveal.</summary>
    public void Load(string text)
    {
        _textLabel.Text = text;
        RenewCancelSource();
        _lineCnt = 0;
    }

    /// <summary>
    /// Reveals the current text from nothing to all of it over <paramref name="time"/> seconds, one step a frame, the
    /// first step in this very frame. Ends when all is shown or at the first step after <see cref="AutoCancel"/>.
    /// </summary>
    public async Task Auto(float time)
    {
        var source = _autoCancelToken;
        var token = source.Token;
        var length = _textLabel.Text.Length;
        var elapsed = 0f;
        while (true)
        {
            if (elapsed >= time)
            {
                _textLabel.VisibleCharacters = length;
                break;
            }
            if (token.IsCancellationRequested)
                break;
            elapsed += Clock.DeltaTime;
            _textLabel.VisibleCharacters = (int)(length * Math.Min(elapsed / time, 1f));
            await Wait.NextFrame();
        }
        // Only the source this reveal listened to: a Load during the reveal has already given the next one its own.
        if (ReferenceEquals(source, _autoCancelToken))
            RenewCancelSource();
    }

    public void AutoCancel() => _autoCancelToken.Cancel();

    public void Show() => _textLabel.VisibleCharacters = _textLabel.Text.Length;

    public void Hide() => _textLabel.VisibleCharacters = 0;

    /// <summary>Whether every character shows; an empty text that was revealed counts as all shown.</summary>
    public bool IsAllText() => _textLabel.VisibleCharacters == _textLabel.Text.Length;

    /// <summary>Parts between line feeds, counted once per text.</summary>
    public int LineCnt()
    {
        if (_lineCnt == 0)
            _lineCnt = _textLabel.Text.AsSpan().Count('\n') + 1;
        return _lineCnt;
    }

    private void RenewCancelSource()
    {
        _autoCancelToken.Dispose();
        _autoCancelToken = new CancellationTokenSource();
    }
}
