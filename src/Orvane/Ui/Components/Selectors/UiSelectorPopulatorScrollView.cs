namespace Orvane.Ui;

/// <summary>Scrolls to the locator that has the state's name, each time that the state is set.</summary>
public sealed class UiSelectorPopulatorScrollView : UiSelectorPopulator
{
    [Authored]
    public ScrollViewSelector scrollViewSelector = null!;

    private string? previousState;

    public void OnStateSet() => previousState = null;

    protected override bool Setup()
    {
        if (!base.Setup() || scrollViewSelector is null)
            return false;

        selectorData!.stateSetAction += OnStateSet;
        return true;
    }

    protected override void Refresh()
    {
        if (selectorData!.CurrentStateString is { } name && name != previousState && scrollViewSelector.Select(name))
            previousState = name;
    }

    protected override void Shutdown() => selectorData?.stateSetAction -= OnStateSet;
}
