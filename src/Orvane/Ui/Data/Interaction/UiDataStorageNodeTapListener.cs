using static Orvane.Ui.StandaloneInputModuleExtended;

namespace Orvane.Ui;

/// <summary>A node that hears of every tap on the UI, from its initialisation to its shutdown.</summary>
public abstract class UiDataStorageNodeTapListener : UiDataStorageNode
{
    private StandaloneInputModuleExtended? inputModule;

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        inputModule = Manager.InputModule;
        inputModule.validTapOnUiObjectEvent += OnTap;
    }

    public override void OnShutdown()
    {
        inputModule?.validTapOnUiObjectEvent -= OnTap;
        inputModule = null;
        base.OnShutdown();
    }

    protected abstract void OnTap(TouchedObjectInfo info);
}
