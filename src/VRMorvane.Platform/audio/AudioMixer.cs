namespace VRMorvane.Platform;

/// <summary>
/// A tree of groups under a master, and named parameters in decibels that set their volumes. Each mixer is separate:
/// its parameters and groups are its own, and every mixer's master goes straight to the output. What is set here is
/// heard from the next commit, once a frame.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    /// <summary>Every group, the master first, each after its parent.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>Adds a group under <paramref name="parent"/>, or under the master.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        parent ??= Master;
        if (parent.Mixer != this)
            throw new ArgumentException($"{parent.Path} belongs to the mixer {parent.Mixer.Name}, not {Name}.");
        if (name.Length == 0 || name.Contains('/'))
            throw new ArgumentException($"\"{name}\" cannot name a group.");
        var group = new AudioMixerGroup(this, name, parent);
        if (FindGroup(group.Path) is not null)
            throw new ArgumentException($"The mixer {Name} already has a group {group.Path}.");
        _groups.Add(group);
        return group;
    }

    /// <summary>A group by its full path, such as "Master/Bgm", or else the first group of that name.</summary>
    public AudioMixerGroup? FindGroup(string pathOrName) =>
        _groups.Find(group => group.Path == pathOrName) ?? _groups.Find(group => group.Name == pathOrName);

    /// <summary>Lets <see cref="SetFloat"/> set the volume of <paramref name="group"/> under this name.</summary>
    public void Expose(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this)
            throw new ArgumentException($"{group.Path} belongs to the mixer {group.Mixer.Name}, not {Name}.");
        _parameters[parameter] = group;
    }

    /// <summary>Sets an exposed volume, in decibels from -80 (silence) to +20. False for a name that is not exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.TryGetValue(parameter, out var group))
            return false;
        group.Volume = decibels;
        return true;
    }

    /// <summary>Reads an exposed volume back as it was set, even before the commit.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        var found = _parameters.TryGetValue(parameter, out var group);
        decibels = group?.Volume ?? 0;
        return found;
    }

    public override string ToString() => Name;
}
