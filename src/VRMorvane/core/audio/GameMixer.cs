namespace VRMorvane.Core;

/// <summary>
/// The game's mixer: a group per channel under the master, each with its exposed decibel parameter. Every call makes
/// a separate instance, so that a scene with its own sound handling can drive its levels without touching the app's.
/// </summary>
public static class GameMixer
{
    private static readonly (VolumeType Type, string Group)[] Channels =
    [
        (VolumeType.Voice, "Voice"),
        (VolumeType.Bgm, "BGM"),
        (VolumeType.Se, "SE"),
        (VolumeType.Ui, "UI"),
    ];

    public static AudioMixer Create(string name)
    {
        var mixer = new AudioMixer(name);
        foreach (var (type, group) in Channels)
            mixer.Expose(OptionSettings.MixerParameter(type), mixer.AddGroup(group));
        return mixer;
    }

    /// <summary>The group that a channel's sources play into.</summary>
    public static AudioMixerGroup Group(AudioMixer mixer, VolumeType type) =>
        mixer.FindGroup(Array.Find(Channels, channel => channel.Type == type).Group ?? "")
        ?? throw new ArgumentException($"The mixer {mixer.Name} has no group for {type}.");
}
