using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>Keeps the graphics card's copy of each asset, and frees it once the asset is gone or out of use.</summary>
/// <param name="create">Makes the copy.</param>
/// <param name="idleFrames">How many frames an unused copy is kept for.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, long idleFrames = long.MaxValue)
    where TAsset : Asset
    where TCopy : IDisposable
{
    // Assets are held weakly, since many are simply dropped rather than destroyed.
    private readonly ConditionalWeakTable<TAsset, Entry> entryOf = [];
    private readonly List<Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entryOf.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), create(asset));
                entryOf.Add(asset, entry);
                entries.Add(entry);
            }
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Asset.TryGetTarget(out var asset) && !asset.IsDestroyed && frame - entry.LastUsed < idleFrames)
                continue;

            if (asset is not null)
                entryOf.Remove(asset);
            entry.Copy.Dispose();
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
        }
        frame++;
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
