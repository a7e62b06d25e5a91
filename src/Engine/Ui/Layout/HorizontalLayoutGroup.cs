namespace Engine.Ui;

/// <summary>Puts its children in a row, from left to right.</summary>
public class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override LayoutAxis Direction => LayoutAxis.Horizontal;
}
