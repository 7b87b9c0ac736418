using VRMorvane.Core;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The app's mixer groups, found through the music manager's source, so that a talk's music and sounds follow the
/// volume settings like everything else. Null while no registry with that manager is loaded.
/// </summary>
internal static class ScenarioMixer
{
    public static AudioMixerGroup? Group(VolumeType channel)
    {
        if (Conductor.Find() is not { } registry || !registry.HasManager<BGMManager>())
            return null;
        var mixer = registry.GetManager<BGMManager>().Object.Get<AudioSource>()?.Output?.Mixer;
        return mixer is null ? null : GameMixer.Group(mixer, channel);
    }
}
