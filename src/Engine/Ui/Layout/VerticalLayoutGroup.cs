namespace Engine.Ui;

/// <summary>Puts its children in a column, from top to bottom.</summary>
public class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override LayoutAxis Direction => LayoutAxis.Vertical;
}
