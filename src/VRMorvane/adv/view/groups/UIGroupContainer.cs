namespace VRMorvane.Adv;

/// <summary>The screen parts of the episode as its layout fills them in.</summary>
public sealed class UIGroupContainer
{
    public TextFrameGroup? textFrameGroup;
    public SceneFadeGroup? sceneFadeGroup;
    public TopLayerFadeGroup? topLayerFadeGroup;
    public BackLogGroup? backLogGroup;
    public SkipWindowGroup? skipWindowGroup;
}
