namespace Engine.Ui;

/// <summary>
/// A component that asks a layout for room. A negative size is unset. Of those on one object that set a size, the
/// highest priority decides, and among equals the largest.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float MinHeight { get; }
    float PreferredWidth { get; }
    float PreferredHeight { get; }

    /// <summary>The element's weight when spare width is shared out.</summary>
    float FlexibleWidth { get; }

    /// <summary>The element's weight when spare height is shared out.</summary>
    float FlexibleHeight { get; }

    int LayoutPriority { get; }

    /// <summary>Whether the parent's layout group leaves the object alone.</summary>
    bool IgnoreLayout => false;

    /// <summary>Works out the sizes along an axis. The children have done so, and widths are final before heights.</summary>
    void Measure(LayoutAxis axis);
}
