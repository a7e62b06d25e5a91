using System.Buffers;
using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Engine.Desktop;

/// <summary>
/// An image on the graphics card. Its colours are multiplied by their alpha, so that filtering does not drag the
/// colour of invisible pixels into the edges of visible ones.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int BandPixels = 1 << 16;
    private const float MipmapBias = -0.45f;

    private readonly int width;
    private readonly int height;
    private readonly PixelFormat format;
    private (bool Repeats, bool IsSmooth, bool HasMipmaps)? sampling;
    private int? version;
    private bool hasMipmaps;

    /// <param name="width">The width in texels.</param>
    /// <param name="height">The height in texels.</param>
    /// <param name="holdsCoverage">
    /// Whether each texel is one byte of coverage, a quarter of the memory of colour, which shaders read as white
    /// multiplied by its alpha, just as they read a texel of colour.
    /// </param>
    public GpuTexture(int width, int height, bool holdsCoverage = false)
    {
        (this.width, this.height) = (width, height);
        format = holdsCoverage ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        if (!holdsCoverage)
            return;

        Rlgl.EnableTexture(Id);
        foreach (var channel in (ReadOnlySpan<int>)[Gl.SwizzleGreen, Gl.SwizzleBlue, Gl.SwizzleAlpha])
            Gl.TextureParameter(Gl.Texture2D, channel, Gl.Red);
        Rlgl.DisableTexture();
    }

    public uint Id { get; }

    /// <summary>Makes this the texture that is drawn with, brought up to date with the one it copies.</summary>
    public void Bind(Texture source)
    {
        if (source is PixelTexture pixels && version != pixels.Version)
            Upload(pixels);
        else if (source is SheetTexture sheet && version != sheet.Version)
            Upload(sheet);
        Rlgl.EnableTexture(Id);

        var wanted = (source.Repeats, source.IsSmooth, hasMipmaps);
        if (sampling == wanted)
            return;

        sampling = wanted;
        var filter = source.IsSmooth ? Gl.Linear : Gl.Nearest;
        var isMipmapped = source.IsSmooth && hasMipmaps;
        SetSampling(
            source.Repeats ? Gl.Repeat : Gl.ClampToEdge,
            filter,
            isMipmapped ? Gl.LinearInNearestMipmap : filter
        );
        // The bias picks the smaller copy of a picture only once it is no longer the blurrier choice. It is the
        // texture's rather than the shaders', since it means nothing without smaller copies, and a software
        // rasteriser that is asked for it on a texture without them reads that texture as solid.
        Gl.TextureParameter(Gl.Texture2D, Gl.LodBias, isMipmapped ? MipmapBias : 0f);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int wrap, int magnifying, int minifying)
    {
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagnifyingFilter, magnifying);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinifyingFilter, minifying);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static Pixel Premultiplied(Pixel pixel)
    {
        return pixel.A switch
        {
            0 => default,
            byte.MaxValue => pixel,
            _ => new Pixel(Scaled(pixel.R), Scaled(pixel.G), Scaled(pixel.B), pixel.A),
        };

        byte Scaled(byte channel) => (byte)((channel * pixel.A + 127) / 255);
    }

    private void Upload(PixelTexture source)
    {
        UploadColours(new Int2(0, 0), new Int2(width, height), source.Pixels);
        source.ReleasePixels();

        // A picture that changes, such as a video, is not worth shrinking each time.
        hasMipmaps = version is null;
        version = source.Version;
        int levels;
        if (hasMipmaps)
            Rlgl.GenTextureMipmaps(Id, width, height, format, &levels);
    }

    /// <summary>
    /// Brings the sheet's rectangles up, and lets the sheet forget them. A sheet keeps changing, so it gets no smaller
    /// copies, which would be stale after the next change.
    /// </summary>
    private void Upload(SheetTexture sheet)
    {
        if (version is null)
            Clear();
        foreach (var (corner, size, texels) in sheet.Untaken)
        {
            if (sheet.Format == SheetFormat.Coverage)
                UploadCoverage(corner, size, texels);
            else
                UploadColours(corner, size, MemoryMarshal.Cast<byte, Pixel>(texels));
        }
        sheet.Taken();
        version = sheet.Version;
    }

    /// <summary>Clears the whole texture, a band of rows at a time.</summary>
    private void Clear()
    {
        var rowsInBand = Math.Clamp(BandPixels / width, 1, height);
        var zeros = ArrayPool<Pixel>.Shared.Rent(rowsInBand * width);
        Array.Clear(zeros);
        for (var bottom = 0; bottom < height; bottom += rowsInBand)
            fixed (Pixel* data = zeros)
                Rlgl.UpdateTexture(Id, 0, bottom, width, Math.Min(rowsInBand, height - bottom), format, data);
        ArrayPool<Pixel>.Shared.Return(zeros);
    }

    /// <summary>
    /// Uploads a rectangle of straight pixels, bottom row first. A band of rows goes at a time, so that a large texture
    /// needs no second copy of itself while it goes up.
    /// </summary>
    private void UploadColours(Int2 corner, Int2 size, ReadOnlySpan<Pixel> straight)
    {
        if (size.X == 0 || size.Y == 0)
            return;

        var rowsInBand = Math.Clamp(BandPixels / size.X, 1, size.Y);
        var staging = ArrayPool<Pixel>.Shared.Rent(rowsInBand * size.X);
        for (var bottom = 0; bottom < size.Y; bottom += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, size.Y - bottom);
            var band = straight.Slice(bottom * size.X, rows * size.X);
            for (var i = 0; i < band.Length; i++)
                staging[i] = Premultiplied(band[i]);
            fixed (Pixel* data = staging)
                Rlgl.UpdateTexture(Id, corner.X, corner.Y + bottom, size.X, rows, format, data);
        }
        ArrayPool<Pixel>.Shared.Return(staging);
    }

    /// <summary>
    /// Uploads a rectangle of coverage, bottom row first, as it is: white multiplied by its alpha is the coverage in
    /// every channel.
    /// </summary>
    private void UploadCoverage(Int2 corner, Int2 size, ReadOnlySpan<byte> coverage)
    {
        if (size.X == 0 || size.Y == 0)
            return;

        // Rows of one byte a texel are as long as they are wide, not padded to a multiple of four.
        Gl.PixelStore(Gl.UnpackAlignment, 1);
        fixed (byte* data = coverage)
            Rlgl.UpdateTexture(Id, corner.X, corner.Y, size.X, size.Y, format, data);
    }
}
