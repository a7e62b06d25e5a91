namespace Template;

/// <summary>Drives a tab bar, and tells its node which tab the player picks.</summary>
public sealed class UiTabViewPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeTabView? tabViewData;

    [Authored]
    public TabView tabView = null!;

    /// <summary>The name under which this bar reports to the node.</summary>
    [Authored]
    public string id = "";

    private IntegerValue current = null!;
    private IntegerValue count = null!;
    private BooleanValue minimised = null!;
    private int currentValue = TabView.NoTab;
    private int countValue = -1;

    public override UiDataStorageNode? Node => tabViewData;

    public override void Register(UiDataStorageNode? node) => tabViewData = (UiDataStorageNodeTabView?)node;

    protected override bool Setup()
    {
        if (tabViewData is null || tabView is null)
            return false;

        current = new(tabViewData.current, tabView.Current);
        count = new(tabViewData.count, tabView.EnabledCount);
        minimised = new(tabViewData.minimised, tabView.Minimised);
        tabView.CurrentHasChanged += Report;
        return true;
    }

    protected override void Refresh()
    {
        if (tabView.Count == 0)
            return;

        if (current.Value != currentValue)
            tabView.Current = currentValue = current.Value;
        if (count.Value != countValue)
            tabView.EnabledCount = countValue = count.Value;
        tabView.Minimised = minimised.Value;
        Report(currentValue);
        for (var index = 0; index < tabView.Count; index++)
            tabView.SetBadgeCount(index, tabViewData!.GetBadgeCount(index));
    }

    protected override void Shutdown() => tabView.CurrentHasChanged -= Report;

    private void Report(int index) => tabViewData!.RegisterInstance(id, index);
}
