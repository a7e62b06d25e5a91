namespace Engine.Animation;

/// <summary>The properties below one object that clips have been bound to, each found once and shared by all clips.</summary>
internal sealed class Pose(Transform root)
{
    private readonly Dictionary<AnimationClip, Slot[]> slotsByClip = [];

    public List<Slot> Slots { get; } = [];

    /// <summary>The slot of each of a clip's tracks. Targets that were missing or have gone are looked for again.</summary>
    public Slot[] Bind(AnimationClip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var slots))
            slotsByClip[clip] = slots = [.. clip.Tracks.Select(SlotOf)];
        foreach (var slot in slots)
            slot.FindTarget(root);
        return slots;
    }

    /// <summary>Writes one moment of a clip, blended over what is there by a weight.</summary>
    public void Show(AnimationClip clip, float time, float weight)
    {
        var slots = Bind(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var value = slot.Evaluate(clip.Tracks[i], time);
            slot.Write(weight < 1 ? slot.Property.Blend(slot.Read(), value, weight) : value);
        }
    }

    private Slot SlotOf(Track track)
    {
        var slot = Slots.Find(known => known.Property == track.Property && known.Path == track.Path);
        if (slot is null)
            Slots.Add(slot = new Slot(Slots.Count, track.Path, track.Property));
        return slot;
    }

    /// <summary>One property of one object. While the object is missing, writing to it does nothing.</summary>
    internal sealed class Slot(int index, string path, AnimatedProperty property)
    {
        private Component? target;
        private Vector4? rest;

        public int Index => index;
        public string Path => path;
        public AnimatedProperty Property => property;

        /// <summary>The value that the property had when the clips took it over.</summary>
        public Vector4 Rest => rest ??= Read();

        public void FindTarget(Transform root)
        {
            if (target.IsAlive())
                return;

            var holder = path.Length == 0 ? root : root.Find(path);
            (target, rest) = (holder is null ? null : property.FindTarget(holder), null);
        }

        public Vector4 Evaluate(Track track, float time) => track.Evaluate(time) + (track.IsOffset ? Rest : default);

        public Vector4 Read() => target.IsAlive() ? property.Read(target) : default;

        public void Write(Vector4 value)
        {
            rest ??= Read();
            if (target.IsAlive())
                property.Write(target, value);
        }

        /// <summary>Gives the property back as it was found.</summary>
        public void Release()
        {
            if (rest is { } value)
                Write(value);
            rest = null;
        }
    }
}
