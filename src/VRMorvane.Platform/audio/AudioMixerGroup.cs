namespace VRMorvane.Platform;

/// <summary>A bus of an <see cref="AudioMixer"/> that sources play into. Its gain multiplies with its parents'.</summary>
public sealed class AudioMixerGroup
{
    private float _volume;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        Path = parent is null ? name : $"{parent.Path}/{name}";
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>Null for the master.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The names from the master down, joined by "/".</summary>
    public string Path { get; }

    /// <summary>In decibels, from <see cref="Decibels.Silence"/> to +20; 0 leaves the sound as it is.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0 : Math.Clamp(value, Decibels.Silence, Decibels.Loudest);
    }

    /// <summary>The linear factor of this group and all above it.</summary>
    internal float Gain => Decibels.ToGain(_volume) * (Parent?.Gain ?? 1);

    public override string ToString() => $"{Mixer.Name}:{Path}";
}
