using System.Buffers;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Engine.Desktop;

/// <summary>
/// An image on the graphics card. Its colours are multiplied by their alpha, so that filtering does not drag the
/// colour of invisible pixels into the edges of visible ones.
/// </summary>
internal sealed unsafe class GpuTexture(int width, int height) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int BandPixels = 1 << 16;
    private const float MipmapBias = -0.45f;

    private (bool Repeats, bool IsSmooth, bool HasMipmaps)? sampling;
    private int? version;
    private bool hasMipmaps;

    public uint Id { get; } = Rlgl.LoadTexture(null, width, height, Format, 1);

    /// <summary>Makes this the texture that is drawn with, brought up to date with the one it copies.</summary>
    public void Bind(Texture source)
    {
        if (source is PixelTexture pixels && version != pixels.Version)
            Upload(pixels);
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
        // A band of rows at a time, so that a large texture needs no second copy of itself while it goes up.
        var rowsInBand = Math.Clamp(BandPixels / width, 1, height);
        var staging = ArrayPool<Pixel>.Shared.Rent(rowsInBand * width);
        for (var bottom = 0; bottom < height; bottom += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, height - bottom);
            var straight = source.Pixels.Slice(bottom * width, rows * width);
            for (var i = 0; i < straight.Length; i++)
                staging[i] = Premultiplied(straight[i]);
            fixed (Pixel* data = staging)
                Rlgl.UpdateTexture(Id, 0, bottom, width, rows, Format, data);
        }
        ArrayPool<Pixel>.Shared.Return(staging);

        // A picture that changes, such as a video or a sheet of glyphs, is not worth shrinking each time.
        hasMipmaps = version is null && !source.KeepsChanging;
        version = source.Version;
        int levels;
        if (hasMipmaps)
            Rlgl.GenTextureMipmaps(Id, width, height, Format, &levels);
    }
}
