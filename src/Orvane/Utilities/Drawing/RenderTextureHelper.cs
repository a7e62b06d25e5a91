/*
 * Turns a texture into an image file in three steps: capture, resample, then encode and write.
 * SaveTextureToFile does the first two on the caller's thread, so the file shows the texture as it
 * was at the call. Its local function Write then encodes the private copy and saves it, on a pool
 * thread or before the method returns.
 */
namespace Orvane.Helper;

/// <summary>Saves textures as image files.</summary>
public static class RenderTextureHelper
{
    /// <summary>The formats that a texture can be saved in.</summary>
    public enum SaveTextureFileFormat
    {
        EXR,
        JPG,
        PNG,
        TGA,
    }

    /// <summary>Saves a texture as it is now, and tells <paramref name="done"/> on the main thread whether that worked.</summary>
    /// <remarks>If either side is negative, the picture keeps the texture's own size.</remarks>
    public static void SaveTextureToFile(
        Texture? source,
        string filePath,
        int width = -1,
        int height = -1,
        SaveTextureFileFormat fileFormat = SaveTextureFileFormat.PNG,
        int jpgQuality = 95,
        bool asynchronous = true,
        Action<bool>? done = null
    )
    {
        // Null, or a texture of any other type, gives no picture and ends in the early failure
        // below.
        var picture = source is RenderTexture drawn ? App.Host.Display.Capture(drawn) : source as PixelTexture;
        if (width < 0 || height < 0)
            (width, height) = (source?.Width ?? 0, source?.Height ?? 0);
        if (picture is null || width == 0 || height == 0)
        {
            done?.Invoke(false);
            return;
        }

        var copy = Resampled(picture, width, height);
        // Write turns its exceptions into false, so reading Result yields an outcome instead of
        // rethrowing.
        if (asynchronous)
            Task.Run(Write)
                .ContinueWith(write => MainThread.Post(() => done?.Invoke(write.Result)), TaskScheduler.Default);
        else if (Write() is var written)
            done?.Invoke(written);

        bool Write()
        {
            try
            {
                File.WriteAllBytes(filePath, Encode(copy, fileFormat, jpgQuality));
                return true;
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
                return false;
            }
        }
    }

    private static PixelTexture Resampled(PixelTexture source, int width, int height)
    {
        var copy = new PixelTexture(width, height);
        var pixels = copy.EditPixels();
        // Pixels run row by row: in a 4 by 2 copy, index 6 is column 2, row 1. Adding a half aims
        // at the pixel's centre, so it samples (2.5 / 4, 1.5 / 2) = (0.625, 0.75).
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = source.Sample(new Vector2(i % width + 0.5f, i / width + 0.5f) / copy.Size);
        return copy;
    }

    private static byte[] Encode(PixelTexture picture, SaveTextureFileFormat format, int jpgQuality) =>
        format switch
        {
            SaveTextureFileFormat.EXR => picture.EncodeExr(),
            SaveTextureFileFormat.JPG => picture.EncodeJpeg(jpgQuality),
            SaveTextureFileFormat.TGA => picture.EncodeTga(),
            _ => picture.EncodePng(),
        };
}
