namespace Engine.Ui;

/// <summary>The size that a <see cref="ContentSizeFitter"/> takes along an axis.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}
