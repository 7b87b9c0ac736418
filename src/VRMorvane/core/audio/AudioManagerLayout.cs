namespace VRMorvane.Core;

/// <summary>A sound manager's object: the manager for its channel and a source that plays into the channel's group.</summary>
public static class AudioManagerLayout
{
    public static SceneObject Build<T>(AudioMixer mixer, VolumeType channel, bool loop = false, int priority = 128)
        where T : AudioManagerBase, new() =>
        new SceneObject(typeof(T).Name)
            .With(
                new AudioSource
                {
                    Output = GameMixer.Group(mixer, channel),
                    Loop = loop,
                    Priority = priority,
                }
            )
            .With(new T { volumeType = channel });
}
