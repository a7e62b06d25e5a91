namespace Orvane.Ui;

/// <summary>One typeface made at several sizes.</summary>
public sealed class FontGroup : EngineAsset
{
    /// <summary>At least one font, in rising order of native size.</summary>
    [Authored]
    public Font[] fontsBySize = [];

    public Font smallestFont => fontsBySize[0];
    public Font largestFont => fontsBySize[^1];
    public IEnumerable<Font> fonts => fontsBySize;

    /// <summary>The smallest font that need not be enlarged to reach a size, or else the largest.</summary>
    public Font GetBestFontForSize(int fontSize)
    {
        var found = fonts.BinarySearch(fontSize, static (size, font) => size - font.NativeSize);
        return fontsBySize[Math.Min(found < 0 ? ~found : found, fontsBySize.Length - 1)];
    }
}
