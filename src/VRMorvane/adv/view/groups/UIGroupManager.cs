namespace VRMorvane.Adv;

/// <summary>
/// Owns the episode's screen parts, through which every task reaches the screen, and sets them up in a fixed order
/// at the start of every episode: back to front as far as one part needs another.
/// </summary>
public sealed class UIGroupManager : Component
{
    public UIGroupContainer uiGroupContainer = new();

    public TextFrameGroup TextFrameGroup => Part(uiGroupContainer.textFrameGroup);
    public SceneFadeGroup SceneFadeGroup => Part(uiGroupContainer.sceneFadeGroup);
    public TopLayerFadeGroup TopLayerFadeGroup => Part(uiGroupContainer.topLayerFadeGroup);
    public BackLogGroup BackLogGroup => Part(uiGroupContainer.backLogGroup);
    public SkipWindowGroup SkipWindowGroup => Part(uiGroupContainer.skipWindowGroup);

    /// <summary>Once at the episode's start; <paramref name="cancelCommandController"/> is what the skip's "yes" calls.</summary>
    public void Init(Action cancelCommandController)
    {
        TextFrameGroup.Init();
        SceneFadeGroup.Init();
        TopLayerFadeGroup.Init();
        BackLogGroup.Init();
        SkipWindowGroup.Init(cancelCommandController);
    }

    private static T Part<T>(T? part)
        where T : class =>
        part ?? throw new InvalidOperationException($"The episode's screen has no {typeof(T).Name}.");
}
