namespace Template;

/// <summary>What the resource report reckons that textures cost.</summary>
public static class TextureFormatHelper
{
    /// <summary>The bits that a pixel takes in a numbered texture format; 0 for a format that is not known.</summary>
    public static int GetBitsPerPixel(int format) =>
        format switch
        {
            30 => 2,
            10 or 34 or (>= 48 and <= 53) or 62 or 63 => 4,
            1 or 12 or 47 => 8,
            22 => 9,
            3 => 24,
            4 or 20 => 32,
            _ => 0,
        };
}
