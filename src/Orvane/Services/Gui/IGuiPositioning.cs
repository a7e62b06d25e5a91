namespace Orvane.Gui;

/// <summary>The room that is left for elements. Moving its top-left corner shrinks it by as much.</summary>
public interface IGuiPositioning
{
    Rect position { get; }

    void MoveHorizontal(float delta);

    void MoveVertical(float delta);

    void Move(Vector2 delta);

    void Move(float deltaX, float deltaY);
}
