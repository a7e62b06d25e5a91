using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

/// <summary>Hands the rect transforms of a panel's elements to the code that owns the panel.</summary>
public sealed class UiDataStorageNodeRectTransform : UiDataStorageNode
{
    private readonly OrderedDictionary<string, RectTransform> map = [];

    public event Action<RectTransform, string>? InstanceHasRegistered;

    /// <exception cref="InvalidOperationException">No instance is registered.</exception>
    public RectTransform FirstInstance => map.Values.First();

    public void RegisterInstance(RectTransform rectTransform, string id)
    {
        map[id] = rectTransform;
        InstanceHasRegistered?.Invoke(rectTransform, id);
    }

    public void UnregisterInstance(string id) => map.Remove(id);

    public bool TryGetInstance(string id, [NotNullWhen(true)] out RectTransform? rectTransform) =>
        map.TryGetValue(id, out rectTransform);
}
