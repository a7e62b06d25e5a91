namespace Template;

/// <summary>The state of a tab bar, and what each bar that shows it last reported.</summary>
public sealed class UiDataStorageNodeTabView : UiDataStorageNode
{
    [Authored]
    public readonly IntegerValue current = new(),
        count = new();

    [Authored]
    public readonly BooleanValue minimised = new();

    /// <summary>Whether a tab that the player picks becomes <see cref="current"/>.</summary>
    [Authored]
    public bool trackChanges = true;

    private readonly Dictionary<int, int> badgeCountMap = [];
    private readonly OrderedDictionary<string, Instance> instanceMap = [];

    public event Action<string>? InstanceHasRegistered;
    public event Action<string>? InstanceCurrentHasChanged;

    public Instance FirstInstance => instanceMap.GetAt(0).Value;
    public int FirstInstanceCurrent => FirstInstance.current;

    public void RegisterInstance(string? identifier, int value)
    {
        if (string.IsNullOrEmpty(identifier))
            return;

        if (!instanceMap.TryGetValue(identifier, out var instance))
        {
            instanceMap[identifier] = instance = new Instance();
            InstanceHasRegistered?.Invoke(identifier);
        }
        if (value == instance.current)
            return;

        instance.current = value;
        if (trackChanges)
            current.Value = value;
        InstanceCurrentHasChanged?.Invoke(identifier);
    }

    public void UnregisterInstance(string? identifier) => instanceMap.Remove(identifier ?? "");

    public void SetBadgeCount(int index, int badgeCount) => badgeCountMap[index] = badgeCount;

    public int GetBadgeCount(int index) => badgeCountMap.GetValueOrDefault(index);

    /// <summary>One tab bar on the screen.</summary>
    public sealed class Instance
    {
        public int current = TabView.NoTab;
    }
}
