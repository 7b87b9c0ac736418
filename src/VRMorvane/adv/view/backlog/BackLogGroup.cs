/*
 * Wraps up to two canvas groups in faders and switches them together. Init must come first: until
 * then Show and Hide find no fader to switch, and BackLogManager.Init throws for want of the row
 * template. CharaTextLog rows ask here for their speaker's frame sprite.
 */
namespace VRMorvane.Adv;

/// <summary>The backlog window: its own layer and the dim behind it, shown and hidden at once.</summary>
public sealed class BackLogGroup
{
    public CanvasGroup? backLogCanvasGroup;
    public CanvasGroup? effectCanvasGroup;
    public SceneObject? textLogTemplate;
    public ScrollRect? scrollRect;
    /// <summary>
    /// Indexed by the numeric value of TextCharacterType, so the sprites must keep the enum's
    /// order.
    /// </summary>
    public Sprite?[] nameFrameImages = new Sprite?[6];

    private CanvasFader? backLogCanvasFader;
    private CanvasFader? effectCanvasFader;

    /// <summary>The row that the list copies; published by <see cref="Init"/>.</summary>
    public SceneObject? TextLogTemplate { get; private set; }

    /// <summary>
    /// Judged by the window's fader alone; false before Init.
    /// </summary>
    public bool IsShown => backLogCanvasFader?.GetState() == CanvasFader.State.One;

    public void Init()
    {
        if (backLogCanvasGroup is not null)
            backLogCanvasFader = new CanvasFader(backLogCanvasGroup);
        if (effectCanvasGroup is not null)
            effectCanvasFader = new CanvasFader(effectCanvasGroup);
        TextLogTemplate = textLogTemplate;
    }

    /// <summary>Opens on the newest lines, taking every touch.</summary>
    public void Show()
    {
        // Zero is the bottom end, where the newest row lies.
        if (scrollRect is not null)
            scrollRect.VerticalNormalizedPosition = 0;
        foreach (var fader in Faders())
        {
            fader.Enable();
            fader.BlocksRaycasts = true;
        }
    }

    public void Hide()
    {
        foreach (var fader in Faders())
        {
            fader.Disable();
            fader.BlocksRaycasts = false;
        }
    }

    /// <summary>
    /// With six slots, a type valued 6 gives null, as Hide does, instead of throwing.
    /// </summary>
    public Sprite? GetNameFrame(TextCharacterType type) =>
        type == TextCharacterType.Hide || (int)type < 0 || (int)type >= nameFrameImages.Length
            ? null
            : nameFrameImages[(int)type];

    private IEnumerable<CanvasFader> Faders()
    {
        if (backLogCanvasFader is not null)
            yield return backLogCanvasFader;
        if (effectCanvasFader is not null)
            yield return effectCanvasFader;
    }
}
