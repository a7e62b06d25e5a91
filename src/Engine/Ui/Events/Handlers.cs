namespace Engine.Ui;

/// <summary>Hears of a press on or below its object, and of its end, wherever and however that comes.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent press);

    void OnRelease(PointerEvent press);
}

/// <summary>Hears of a press that is released on the object where it began.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent press);
}

/// <summary>Hears of the pointer coming over its object or anything below it, and leaving again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent hover);

    void OnPointerExit(PointerEvent hover);
}

/// <summary>Hears of a press on or below its object that moves. That ends the press for any other object.</summary>
public interface IDragHandler
{
    /// <summary>Whether the drag begins with the first movement, rather than past the usual threshold.</summary>
    bool DragsAtOnce => false;

    /// <summary>A press has landed that may become a drag.</summary>
    void OnDragPossible(PointerEvent drag) { }

    void OnDragBegin(PointerEvent drag) { }

    void OnDrag(PointerEvent drag);

    void OnDragEnd(PointerEvent drag) { }
}

/// <summary>Hears of the wheel turning over its object or anything below it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent turn);
}

/// <summary>Lets its object take the <see cref="Focus"/> when pressed, and hears of it coming and going.</summary>
public interface IFocusHandler
{
    void OnFocus();

    void OnFocusLost();
}
