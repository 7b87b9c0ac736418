namespace VRMorvane.Adv;

/// <summary>
/// Builds each kind of line's steps over the episode's screen parts, characters, loaders and sound channels. The text,
/// sound and effect kinds are built in one half of the class, the staging kinds in the other; both read these fields.
/// It is made after the characters are built, so a line's steps take their controllers as they are made.
/// </summary>
public sealed partial class AdvTaskFactory(
    UIGroupManager uiGroupManager,
    CharaManager charaManager,
    AASResourceManager resourceManager,
    BackLogProvider backLogProvider
) : IAdvTaskFactory
{
    /// <summary>The screen parts, the three sound channels among them.</summary>
    private readonly UIGroupManager ui = uiGroupManager;
    private readonly CharaManager charaManager = charaManager;
    private readonly AASResourceManager resources = resourceManager;
    private readonly BackLogProvider backLog = backLogProvider;

    private SoundPlayer BGMPlayer => ui.BGMPlayer;
    private SoundPlayer SEPlayer => ui.SEPlayer;
    private SoundPlayer VoicePlayer => ui.VoicePlayer;

    /// <summary>The loader of a kind, or none after its log line.</summary>
    private IAdvAssetDownloader? Loader(ResourceType kind) => resources.GetDownloader(kind);
}
