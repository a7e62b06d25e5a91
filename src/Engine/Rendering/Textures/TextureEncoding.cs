/*
 * Turns a texture's pixels into the bytes of a whole TGA or EXR file in memory. Each encoder hands
 * a writing callback to Bytes, which runs it on a fresh stream, so positions in that stream are
 * also offsets in the file. The EXR path writes a header, then a table of row offsets, then the
 * rows, and readers rely on that order. BinaryWriter puts numbers down low byte first, as both
 * formats require.
 */
using System.Text;

namespace Engine.Rendering;

/// <summary>The image formats that the graphics library does not write. Both are written without compression.</summary>
public static class TextureEncoding
{
    private const int ExrMagic = 20000630;
    private const int ExrFloat = 2;

    // The format wants its channels in alphabetical order; the numbers are their places in a colour.
    private static readonly (char Name, int Index)[] exrChannels = [('A', 3), ('B', 2), ('G', 1), ('R', 0)];

    public static byte[] EncodeTga(this PixelTexture texture) =>
        Bytes(file =>
        {
            const byte TrueColour = 2,
                BitsPerPixel = 32,
                AlphaBits = 8;
            file.Write([0, 0, TrueColour, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
            // TGA keeps each side in 16 bits, so a side above 65535 throws an OverflowException
            // instead of wrapping.
            file.Write(checked((ushort)texture.Width));
            file.Write(checked((ushort)texture.Height));
            // The second byte's origin bits are zero, which means bottom row first, so the pixels
            // can go out in their stored order.
            file.Write([BitsPerPixel, AlphaBits]);
            foreach (var pixel in texture.Pixels)
                file.Write([pixel.B, pixel.G, pixel.R, pixel.A]);
        });

    public static byte[] EncodeExr(this PixelTexture texture) =>
        Bytes(file =>
        {
            WriteExrHeader(file, texture);
            var rowBytes = texture.Width * exrChannels.Length * sizeof(float);
            // Read before the table is written, so the table's own eight bytes per row are added.
            // At width 2, rowBytes is 2 * 4 * 4 = 32 and rows start 40 bytes apart, counting the
            // two ints before each.
            var firstRow = file.BaseStream.Position + texture.Height * sizeof(long);
            for (long row = 0; row < texture.Height; row++)
                file.Write(firstRow + row * (2 * sizeof(int) + rowBytes));

            for (var row = 0; row < texture.Height; row++)
            {
                WriteInts(file, row, rowBytes);
                // A row holds all its values of one channel, then the next channel's. Rows run
                // from the top down here, hence the flipped y.
                foreach (var (_, index) in exrChannels)
                    for (var x = 0; x < texture.Width; x++)
                        file.Write(((Colour)texture[x, texture.Height - 1 - row]).ToVector()[index]);
            }
        });

    private static void WriteExrHeader(BinaryWriter file, PixelTexture texture)
    {
        // The corners are inclusive, so the far one is a pixel less than the size.
        var window = Bytes(box => WriteInts(box, 0, 0, texture.Width - 1, texture.Height - 1));
        var channels = Bytes(list =>
        {
            foreach (var (name, _) in exrChannels)
            {
                list.Write([(byte)name, 0]);
                WriteInts(list, ExrFloat, 0, 1, 1);
            }
            // An empty name ends the channel list, as the lone zero after the attributes ends the
            // header.
            list.Write((byte)0);
        });

        WriteInts(file, ExrMagic, 2);
        Attribute("channels", "chlist", channels);
        Attribute("compression", "compression", [0]);
        Attribute("dataWindow", "box2i", window);
        Attribute("displayWindow", "box2i", window);
        Attribute("lineOrder", "lineOrder", [0]);
        Attribute("pixelAspectRatio", "float", Bytes(value => value.Write(1f)));
        Attribute("screenWindowCenter", "v2f", new byte[2 * sizeof(float)]);
        Attribute("screenWindowWidth", "float", Bytes(value => value.Write(1f)));
        file.Write((byte)0);

        void Attribute(string name, string type, byte[] value)
        {
            file.Write(Encoding.ASCII.GetBytes($"{name}\0{type}\0"));
            file.Write(value.Length);
            file.Write(value);
        }
    }

    private static void WriteInts(BinaryWriter file, params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            file.Write(value);
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);
        // Disposing of the writer first flushes it; ToArray still works on the closed stream.
        return stream.ToArray();
    }
}
