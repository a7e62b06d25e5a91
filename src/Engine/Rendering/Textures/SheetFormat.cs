namespace Engine.Rendering;

/// <summary>What each texel of a <see cref="SheetTexture"/> holds.</summary>
public enum SheetFormat
{
    /// <summary>Four bytes of colour with straight alpha: red, green, blue and alpha.</summary>
    Colour,

    /// <summary>One byte of how much of the texel a shape covers, which reads as white of that opacity.</summary>
    Coverage,
}
