namespace Engine.Ui;

/// <summary>A component that sizes or places its own rectangle or, as a <see cref="LayoutGroup"/>, its children's.</summary>
public interface ILayoutController
{
    /// <summary>Sets sizes and positions along an axis; the parent has done so.</summary>
    void Arrange(LayoutAxis axis);
}
