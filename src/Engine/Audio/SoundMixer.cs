namespace Engine.Audio;

/// <summary>A tree of groups under one master group, whose volumes code sets by exposed parameter names.</summary>
public sealed class SoundMixer : Asset
{
    [Authored]
    private readonly List<MixerGroup> groups = [];

    [Authored]
    private readonly Dictionary<string, MixerGroup> exposed = [];

    /// <summary>Makes a mixer with a group "Master", whose volume may be exposed under a name.</summary>
    public SoundMixer(string name, string? masterVolumeParameter = null)
    {
        Name = name;
        Add(new MixerGroup(this, "Master", null), masterVolumeParameter);
    }

    public MixerGroup Master => groups[0];
    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>A group of another mixer that this one feeds, in place of the output.</summary>
    [Authored]
    public MixerGroup? Output { get; set; }

    /// <summary>Adds a group below another, the master by default, and may expose its volume under a name.</summary>
    public MixerGroup AddGroup(string name, string? volumeParameter = null, MixerGroup? parent = null) =>
        Add(new MixerGroup(this, name, parent ?? Master), volumeParameter);

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    /// <summary>Reads an exposed volume; false when none has that name.</summary>
    public bool TryGetParameter(string name, out float decibels)
    {
        decibels = exposed.TryGetValue(name, out var group) ? group.Decibels : 0;
        return group is not null;
    }

    /// <summary>Sets an exposed volume; false when none has that name.</summary>
    public bool TrySetParameter(string name, float decibels)
    {
        if (exposed.TryGetValue(name, out var group))
            group.Decibels = decibels;
        return group is not null;
    }

    private MixerGroup Add(MixerGroup group, string? volumeParameter)
    {
        if (volumeParameter is not null)
            exposed.Add(volumeParameter, group);
        groups.Add(group);
        return group;
    }
}
