/*
 * Keeps the requested page apart from what the views report, so a report never alters targetPage.
 * RegisterInstance serves a view's first report and its later ones alike: it compares the numbers
 * with the stored Instance, keeps what differs and raises the matching events before it returns.
 * DraggedOverLimit only relays to its events and stores nothing.
 */
namespace Orvane.Ui;

/// <summary>The page that snapping scroll views should go to, and the pages that each of them reports.</summary>
public sealed class UiDataStorageNodeScrollViewPageSnap : UiDataStorageNode
{
    [Authored]
    public BooleanValue interactable = new();

    [Authored]
    public IntegerValue targetPage = new();

    /// <summary>
    /// Holds views in order of first registration, so the First members read the earliest one still
    /// registered.
    /// </summary>
    private readonly OrderedDictionary<string, Instance> instanceMap = [];

    public event Action<string>? instanceRegistered;
    public event Action<string>? InstanceHasRegistered;
    public event Action<string>? instancePageChanged;
    public event Action<string, Instance>? InstancePageHasChanged;
    public event Action<string, Instance>? InstancePageCountHasChanged;
    public event Action<string, Instance>? InstancePriorityPageHasChanged;
    public event Action<string, Vector2, bool>? instanceDraggedOverLimit;
    public event Action<string, Vector2, bool>? InstanceHasDraggedOverLimit;

    public int InstanceCount => instanceMap.Count;
    public Instance? FirstInstance => instanceMap.Values.FirstOrDefault();
    /// <summary>
    /// Throws InvalidOperationException when no view is registered, where FirstInstance gives null.
    /// </summary>
    public int FirstInstancePage => instanceMap.Values.First().page;
    public int FirstInstancePageCount => instanceMap.Values.First().pageCount;
    public int FirstInstancePriorityPage => instanceMap.Values.First().priorityPage;

    /// <summary>Records a view's pages and raises the events of what changed. One without an identifier is ignored.</summary>
    public void RegisterInstance(string? id, int page, int pageCount, int priorityPage)
    {
        if (string.IsNullOrEmpty(id))
            return;

        if (!instanceMap.TryGetValue(id, out var instance))
        {
            // Begins with zeros, which handlers of the two registration events still see. A first
            // report of page 0 of 3, priority page 1, then raises the count and priority events
            // but no page event.
            instanceMap[id] = instance = new Instance();
            instanceRegistered?.Invoke(id);
            InstanceHasRegistered?.Invoke(id);
        }
        if (instance.page != page)
        {
            // Stored before its events, while pageCount and priorityPage still hold their earlier
            // values.
            instance.page = page;
            instancePageChanged?.Invoke(id);
            InstancePageHasChanged?.Invoke(id, instance);
        }
        if (instance.pageCount != pageCount)
        {
            instance.pageCount = pageCount;
            InstancePageCountHasChanged?.Invoke(id, instance);
        }
        if (instance.priorityPage != priorityPage)
        {
            instance.priorityPage = priorityPage;
            InstancePriorityPageHasChanged?.Invoke(id, instance);
        }
    }

    /// <summary>
    /// Null becomes the empty string, which RegisterInstance never stores as a key, so nothing is
    /// removed.
    /// </summary>
    public void UnregisterInstance(string? id) => instanceMap.Remove(id ?? "");

    public void DraggedOverLimit(string id, Vector2 drag, bool held)
    {
        instanceDraggedOverLimit?.Invoke(id, drag, held);
        InstanceHasDraggedOverLimit?.Invoke(id, drag, held);
    }

    /// <summary>The pages of one scroll view.</summary>
    public sealed class Instance
    {
        public int page;
        public int pageCount;
        public int priorityPage;
    }
}
