namespace Engine.Maths;

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Colour(Pixel pixel) => Colour.FromBytes(pixel.R, pixel.G, pixel.B, pixel.A);

    public static implicit operator Pixel(Colour colour)
    {
        var bytes = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
