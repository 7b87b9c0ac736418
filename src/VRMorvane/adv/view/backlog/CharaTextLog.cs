namespace VRMorvane.Adv;

/// <summary>
/// A backlog row: the speaker's plate and name (or a small space for a monologue), the line, and for a voiced line a
/// button that plays the voice again until it ends or the button is pressed once more.
/// </summary>
public sealed class CharaTextLog : TextLog
{
    public SceneObject? headerSpace;
    public SceneObject? nameObject;
    public Label? nameText;
    public Image? NameFrame;
    public Toggle? voiceIcon;
    public SceneObject? voiceAnimation;

    private RectTransform? rectTransform;
    private string audioName = "";
    private BackLogGroup? backLogGroup;
    private IBackLogVoice? voice;
    private bool voiceBound;

    public string AudioName => audioName;

    public void SetUp(BackLogGroup group, IBackLogVoice voicePlayer)
    {
        rectTransform = Transform as RectTransform;
        backLogGroup = group;
        voice = voicePlayer;
        SetUp();
    }

    public void SetLog(string name, string voiceKey, TextCharacterType type)
    {
        if (nameText is not null)
            nameText.Text = name;
        audioName = voiceKey;
        // A blank name (a heroine left unnamed) has no name line either: the row's height is counted the same way.
        var monologue = type == TextCharacterType.Hide || string.IsNullOrWhiteSpace(name);
        SetActive(headerSpace, monologue);
        SetActive(nameObject, !monologue);
        var voiced = !monologue && !string.IsNullOrWhiteSpace(voiceKey);
        if (voiceIcon is not null)
        {
            if (voiced)
            {
                voiceIcon.Group = Transform.Parent?.Object.Get<ToggleGroup>();
                voiceIcon.SetIsOnWithoutNotify(false);
                if (!voiceBound)
                {
                    voiceIcon.OnValueChanged.Bind(OnVoiceIcon);
                    voiceBound = true;
                }
            }
            voiceIcon.Object.Active = voiced;
        }
        SetActive(voiceAnimation, voiced);
        if (NameFrame is not null)
            NameFrame.Sprite = backLogGroup?.GetNameFrame(type);
        if (rectTransform is not null)
            LayoutRebuilder.MarkDirty(rectTransform);
    }

    /// <summary>Plays the row's voice; the boyfriend's lips stop first, when the episode has him.</summary>
    public async Task PlayVoice(bool on, string voiceKey)
    {
        if (!on || voice is null)
            return;
        voice.Boyfriend?.StopLipSync();
        if (await voice.Load(voiceKey) is not { } clip)
            return;
        voice.Play(clip);
        StopVoice(clip.Length).Forget();
    }

    /// <summary>
    /// Ends a replay after its length or once its button is off. A button turned off because another row's went on
    /// leaves the newer voice playing.
    /// </summary>
    public async Task StopVoice(float length)
    {
        var elapsed = 0f;
        while (elapsed < length && voiceIcon?.IsOn == true)
        {
            await Wait.NextFrame();
            elapsed += Clock.DeltaTime;
        }
        if (voiceIcon?.IsOn == true)
        {
            voice?.Stop();
            voiceIcon.IsOn = false;
        }
        else if (voiceIcon?.Group is not { AnyOn: true })
            voice?.Stop();
    }

    private void OnVoiceIcon(bool on) => PlayVoice(on, audioName).Forget();

    private static void SetActive(SceneObject? part, bool active)
    {
        if (part is not null)
            part.Active = active;
    }
}
