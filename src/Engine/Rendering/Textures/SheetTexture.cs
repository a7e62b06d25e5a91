using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A texture that is written a rectangle at a time, as a sheet of glyphs fills up, and whose pixels are kept where it
/// is drawn: the engine holds only the rectangles that no host has taken yet, so that a large sheet does not live
/// twice, once here and once on the graphics card. Pixels that no rectangle covers are clear.
/// </summary>
public sealed class SheetTexture(int width, int height, SheetFormat format = SheetFormat.Colour)
    : Texture(width, height)
{
    private readonly List<Patch> untaken = [];

    public SheetFormat Format => format;

    public int BytesPerTexel => format == SheetFormat.Coverage ? 1 : 4;

    /// <summary>Rises with every write.</summary>
    public int Version { get; private set; }

    /// <summary>The rectangles written since a host last took them, oldest first.</summary>
    public IReadOnlyList<Patch> Untaken => untaken;

    /// <summary>Writes a rectangle of texels in the sheet's format whose first row is its bottom one.</summary>
    /// <param name="corner">The rectangle's bottom-left pixel.</param>
    /// <param name="size">Its width and height.</param>
    /// <param name="texels">Its texels' bytes, which the sheet keeps as they are until a host takes them.</param>
    public void Write(Int2 corner, Int2 size, byte[] texels)
    {
        if (corner.X < 0 || corner.Y < 0 || corner.X + size.X > Width || corner.Y + size.Y > Height)
            throw new ArgumentOutOfRangeException(nameof(corner), "The rectangle is not within the sheet.");
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, size.X * size.Y * BytesPerTexel, nameof(texels));

        untaken.Add(new Patch(corner, size, texels));
        Version++;
    }

    /// <summary>Forgets the rectangles that a host has just copied into its own picture of the sheet.</summary>
    public void Taken() => untaken.Clear();

    /// <summary>
    /// The colour at a texture coordinate, blended from the four nearest pixels, as far as the engine still holds it:
    /// once a host has taken the rectangles, they read as clear.
    /// </summary>
    public Colour Sample(Vector2 uv) => Blend(uv, static (sheet, x, y) => ((SheetTexture)sheet).At(x, y));

    private Pixel At(int x, int y)
    {
        // A later write covers an earlier one.
        for (var i = untaken.Count - 1; i >= 0; i--)
        {
            var (corner, size, texels) = untaken[i];
            var (column, row) = (x - corner.X, y - corner.Y);
            if (column < 0 || row < 0 || column >= size.X || row >= size.Y)
                continue;

            var at = row * size.X + column;
            return format == SheetFormat.Coverage
                ? new Pixel(byte.MaxValue, byte.MaxValue, byte.MaxValue, texels[at])
                : MemoryMarshal.Cast<byte, Pixel>(texels)[at];
        }
        return default;
    }

    /// <summary>A rectangle of texels, bottom row first, with its bottom-left corner in the sheet.</summary>
    public readonly record struct Patch(Int2 Corner, Int2 Size, byte[] Texels);
}
