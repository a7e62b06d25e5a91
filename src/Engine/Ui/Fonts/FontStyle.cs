namespace Engine.Ui;

/// <summary>Emphasis, which is worked out from the font's own shapes and so needs no further files.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
