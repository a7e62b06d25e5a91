namespace Engine.Assets;

/// <summary>
/// The assets and blueprints that code asks for by path. Each is built on first use and shared from then on. Paths
/// use "/" and ignore case.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);

    static Resources() => RunState.OnReset(entries.Clear);

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>Names an asset or a blueprint, replacing any at that path.</summary>
    public static void Register(string path, Func<EngineObject> build) => entries[path] = new Entry(path, build);

    public static void Unregister(string path) => entries.Remove(path);

    /// <summary>
    /// The resource at a path, or null when there is none of that type. A component type gives that component of a
    /// blueprint's root.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class => (T?)(object?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static EngineObject? Load(string path, Type type) =>
        entries.TryGetValue(path, out var entry) ? entry.As(type) : null;

    /// <summary>Like <see cref="Load{T}"/>, for a caller that cannot work without the resource.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Loads a resource at the start of the next frame.</summary>
    public static Operation<EngineObject?> LoadLater(string path, Type type) =>
        Operation.NextFrame(() => Load(path, type));

    /// <summary>Every resource of a type in a folder and the folders below it, in the order registered.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>
    /// Collects all garbage, and with it the resources that nothing else refers to; those are built afresh when next
    /// asked for. It is slow, so keep it for moments when a hitch does not show.
    /// </summary>
    public static void ReleaseUnused()
    {
        var loosened = entries.Values.Select(entry => (Entry: entry, Hold: entry.Loosen())).ToList();
        GC.Collect();
        foreach (var (entry, hold) in loosened)
            entry.Tighten(hold);
    }

    private sealed class Entry(string path, Func<EngineObject> build)
    {
        private EngineObject? built;

        public WeakReference Loosen()
        {
            var hold = new WeakReference(built);
            built = null;
            return hold;
        }

        public void Tighten(WeakReference hold) => built = (EngineObject?)hold.Target;

        public EngineObject? As(Type type)
        {
            if (!built.IsAlive())
                built = Asset.LoadAllMadeBy(BuildAndName);
            return type.IsInstanceOfType(built) ? built : (built as SceneObject)?.GetComponent(type);
        }

        private EngineObject BuildAndName()
        {
            var resource = build();
            if (resource.Name.Length == 0)
                resource.Name = Path.GetFileName(path);
            return resource;
        }
    }
}
