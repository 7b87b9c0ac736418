namespace VRMorvane.Tests.Adv.View;

/// <summary>
/// The tests that touch the episode's process-wide stores (the backlog's lines, the loaders), run one at a time, since
/// an episode has them to itself.
/// </summary>
[CollectionDefinition(Name)]
public sealed class EpisodeSingletons
{
    public const string Name = "Episode singletons";
}
