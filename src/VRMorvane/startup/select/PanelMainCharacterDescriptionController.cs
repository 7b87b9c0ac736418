namespace VRMorvane.Startup.Select;

/// <summary>
/// The profile of the boyfriend picked from the list: his block of the description, the sample-voice button and the
/// button that starts with him. The names the player gave her boyfriends replace the preset ones here.
/// </summary>
public sealed class PanelMainCharacterDescriptionController : Component
{
    public const float StartLockSeconds = 1;

    [NotCopied]
    private Action? _onStart;

    [NotCopied]
    private bool _startBound;

    public required SceneObject Image_Btn_Voice { get; init; }

    /// <summary>By boyfriend id less one: his block.</summary>
    public required SceneObject[] SwitchText { get; init; }

    public required SceneObject StoryDetail { get; init; }
    public required Button StoryStartButton { get; init; }

    /// <summary>By boyfriend id less one: the label of his name.</summary>
    public required Label[] nameTexts { get; init; }

    /// <summary>By boyfriend id less one: what shows beside the name the player gave him.</summary>
    public required SceneObject[] sideTexts { get; init; }

    [NotCopied]
    private ClickGate? _gate;

    /// <summary>The start button's gate.</summary>
    public ClickGate _sharedGate => _gate ??= new ClickGate();

    /// <summary>
    /// Shows his profile; a tap on the start button runs <paramref name="onStart"/>, and then the button stays locked
    /// for <see cref="StartLockSeconds"/>. Each showing hands the button its action again; one tap starts once.
    /// </summary>
    public void ShowDetail(int morvaneId, Action onStart)
    {
        Image_Btn_Voice.Active = true;
        ShowCharacterDetail(true, morvaneId);
        _onStart = onStart;
        if (_startBound)
            return;
        _startBound = true;
        _sharedGate.Bind(StoryStartButton, () => _onStart?.Invoke(), StartLockSeconds, this);
    }

    public void ShowCharacterDetail(bool isShow, int charaId)
    {
        StoryDetail.Active = isShow;
        if (SwitchText.Length == 0 || charaId - 1 >= SwitchText.Length)
            return;
        for (var i = 0; i < SwitchText.Length; i++)
            SwitchText[i].Active = isShow && i + 1 == charaId;
    }

    public void HideDetail(int morvaneId)
    {
        Image_Btn_Voice.Active = false;
        ShowCharacterDetail(false, morvaneId);
    }

    /// <summary>A given name replaces the preset one and shows its mark; a missing one leaves the label as it is.</summary>
    public void SetCharaNames(string?[] names)
    {
        for (var i = 0; i < names.Length && i < nameTexts.Length; i++)
        {
            var named = !string.IsNullOrEmpty(names[i]);
            if (named)
                nameTexts[i].Text = names[i]!;
            if (i < sideTexts.Length)
                sideTexts[i].Active = named;
        }
    }
}
