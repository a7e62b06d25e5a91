namespace Engine.Ui;

/// <summary>Cuts the graphics on and below its object to its rectangle, for drawing and for touches alike.</summary>
public sealed class RectClip : UiComponent;
