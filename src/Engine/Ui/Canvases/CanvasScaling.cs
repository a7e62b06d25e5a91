namespace Engine.Ui;

/// <summary>What a <see cref="CanvasScaler"/> keeps the same from screen to screen.</summary>
public enum CanvasScaling
{
    ConstantPixelSize,
    WithScreenSize,
    ConstantPhysicalSize,
}
