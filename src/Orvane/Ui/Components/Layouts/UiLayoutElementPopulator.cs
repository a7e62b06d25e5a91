/*
 * Copies a layout element's sizes, its priority and whether layout ignores it from a data node.
 * Setup builds one value for each setting out of the node's entry and the element's own setting,
 * and Refresh writes them all to the element. The values are also registered for observation, so a
 * setting has to appear alike in Setup, Refresh, RegisterObservers and UnregisterObservers.
 */
namespace Orvane.Ui;

/// <summary>Drives the room that an element asks of its layout group.</summary>
public sealed class UiLayoutElementPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeLayoutElement? layoutElementData;

    [Authored]
    public LayoutElement layoutElement = null!;

    private BooleanValue ignoreLayout = null!;
    private FloatValue minimumWidth = null!;
    private FloatValue minimumHeight = null!;
    private FloatValue preferredWidth = null!;
    private FloatValue preferredHeight = null!;
    private FloatValue flexibleWidth = null!;
    private FloatValue flexibleHeight = null!;
    private IntegerValue layoutPriority = null!;

    public override UiDataStorageNode? Node => layoutElementData;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) => layoutElementData = (UiDataStorageNodeLayoutElement?)node;

    protected override bool Setup()
    {
        // Refresh dereferences the values made below without a check, so it relies on a Setup that
        // returned true.
        if (layoutElementData is null || layoutElement is null)
            return false;

        // The sizes that an element reports may be scaled, and would be scaled again once written back.
        var (width, height) = (layoutElement.Stated(LayoutAxis.Horizontal), layoutElement.Stated(LayoutAxis.Vertical));
        ignoreLayout = new(layoutElementData.ignoreLayout, layoutElement.IgnoreLayout);
        // With a PixelLayoutElement on a canvas of scale factor 2, a stated 100 is reported as 50;
        // writing the 50 back would make the next report 25.
        minimumWidth = new(layoutElementData.minimumWidth, width.Min);
        minimumHeight = new(layoutElementData.minimumHeight, height.Min);
        preferredWidth = new(layoutElementData.preferredWidth, width.Preferred);
        preferredHeight = new(layoutElementData.preferredHeight, height.Preferred);
        // A folded ResizableLayoutElement reports a flexible width of 1 as 0, because it
        // multiplies by its expansion. The stated figure keeps the 1.
        flexibleWidth = new(layoutElementData.flexibleWidth, width.Flexible);
        flexibleHeight = new(layoutElementData.flexibleHeight, height.Flexible);
        layoutPriority = new(layoutElementData.layoutPriority, layoutElement.LayoutPriority);
        return true;
    }

    /// <summary>
    /// Writes each setting whether it changed or not, so a size that other code puts on the element
    /// lasts only until the next call.
    /// </summary>
    protected override void Refresh()
    {
        layoutElement.IgnoreLayout = ignoreLayout.Value;
        layoutElement.MinWidth = minimumWidth.Value;
        layoutElement.MinHeight = minimumHeight.Value;
        layoutElement.PreferredWidth = preferredWidth.Value;
        layoutElement.PreferredHeight = preferredHeight.Value;
        layoutElement.FlexibleWidth = flexibleWidth.Value;
        layoutElement.FlexibleHeight = flexibleHeight.Value;
        layoutElement.LayoutPriority = layoutPriority.Value;
    }

    protected override void RegisterObservers()
    {
        RegisterForObservation(ignoreLayout);
        RegisterForObservation(minimumWidth);
        RegisterForObservation(minimumHeight);
        RegisterForObservation(preferredWidth);
        RegisterForObservation(preferredHeight);
        RegisterForObservation(flexibleWidth);
        RegisterForObservation(flexibleHeight);
        RegisterForObservation(layoutPriority);
    }

    /// <summary>
    /// Has to meet the same value objects that RegisterObservers was given. Setup replaces them, so
    /// they must be unregistered before it runs again.
    /// </summary>
    protected override void UnregisterObservers()
    {
        UnregisterForObservation(ignoreLayout);
        UnregisterForObservation(minimumWidth);
        UnregisterForObservation(minimumHeight);
        UnregisterForObservation(preferredWidth);
        UnregisterForObservation(preferredHeight);
        UnregisterForObservation(flexibleWidth);
        UnregisterForObservation(flexibleHeight);
        UnregisterForObservation(layoutPriority);
    }
}
