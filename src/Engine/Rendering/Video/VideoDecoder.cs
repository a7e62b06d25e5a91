using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading.Channels;

namespace Engine.Rendering;

/// <summary>Decodes a video file once through, on other threads and a few pictures ahead. Disposing it stops it.</summary>
internal sealed class VideoDecoder : IDisposable
{
    /// <summary>The pictures in a second, whatever the file's own rate.</summary>
    public const int PictureRate = 30;
    public const int SampleRate = 44100;

    private const int PicturesAhead = 6;
    private const int LargestSide = 1920;

    // The sound is decoded whole, so there has to be a limit.
    private const int LongestSoundSeconds = 600;

    private static readonly HashSet<VideoDecoder> running = [];

    private readonly Channel<Picture> pictures = Channel.CreateBounded<Picture>(PicturesAhead);
    private readonly CancellationTokenSource stop = new();
    private readonly string file;

    static VideoDecoder() => RunState.OnReset(() => Array.ForEach([.. running], decoder => decoder.Dispose()));

    public VideoDecoder(string file, bool withSound)
    {
        this.file = file;
        running.Add(this);
        var token = stop.Token;
        Task.Run(() => Run(withSound, token));
    }

    /// <summary>The file's stereo samples, which are there before its first picture; empty for a silent one.</summary>
    public float[] Samples { get; private set; } = [];

    /// <summary>Whether the last picture has been taken.</summary>
    public bool HasEnded => pictures.Reader.Completion.IsCompleted;

    /// <summary>Why the pictures ended early, if they did.</summary>
    public string? Error { get; private set; }

    /// <summary>Puts the next picture, if it is ready, into a texture, which is replaced if it is of another size.</summary>
    public bool TryTake(ref PixelTexture? texture)
    {
        if (!pictures.Reader.TryRead(out var picture))
            return false;

        if (texture?.Width != picture.Width || texture.Height != picture.Height)
        {
            texture?.Destroy();
            texture = new PixelTexture(picture.Width, picture.Height);
        }
        picture.Bytes.AsSpan().CopyTo(MemoryMarshal.AsBytes(texture.EditPixels()));
        ArrayPool<byte>.Shared.Return(picture.Bytes.Array!);
        return true;
    }

    public void Dispose()
    {
        if (!running.Remove(this))
            return;

        stop.Cancel();
        stop.Dispose();
    }

    // Each picture comes after lines of text, "P7", "WIDTH 64", "HEIGHT 48" and others, up to "ENDHDR".
    private static Int2? ReadHeader(Stream stream)
    {
        var header = new StringBuilder();
        for (var next = stream.ReadByte(); next >= 0; next = stream.ReadByte())
            if (
                header.Append((char)next)[^1] == '\n'
                && header.ToString().Split(' ', '\n') is [_, "WIDTH", var width, "HEIGHT", var height, .., "ENDHDR", ""]
            )
                return new(
                    int.Parse(width, CultureInfo.InvariantCulture),
                    int.Parse(height, CultureInfo.InvariantCulture)
                );
        return null;
    }

    private async Task Run(bool withSound, CancellationToken token)
    {
        try
        {
            if (withSound)
                await DecodeSound(token);
            var fit = $"scale='min(iw,{LargestSide})':'min(ih,{LargestSide})':force_original_aspect_ratio=decrease";
            await Ffmpeg.Convert(
                file,
                $"-map 0:v:0 -vf fps={PictureRate},{fit},vflip -pix_fmt rgba -c:v pam -f image2pipe",
                stream => ReadPictures(stream, token),
                token
            );
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
        pictures.Writer.Complete();
    }

    private async Task DecodeSound(CancellationToken token)
    {
        using var sound = new MemoryStream();
        try
        {
            var options = $"-map 0:a:0 -t {LongestSoundSeconds} -ac 2 -ar {SampleRate} -f f32le";
            await Ffmpeg.Convert(file, options, stream => stream.CopyToAsync(sound, token), token);
            Samples = MemoryMarshal.Cast<byte, float>(sound.GetBuffer().AsSpan(0, (int)sound.Length)).ToArray();
        }
        catch (IOException)
        {
            // The file has no sound. If more is wrong with it, decoding its pictures will tell.
        }
    }

    private async Task ReadPictures(Stream stream, CancellationToken token)
    {
        while (ReadHeader(stream) is { } size)
        {
            var length = size.X * size.Y * 4;
            var bytes = new ArraySegment<byte>(ArrayPool<byte>.Shared.Rent(length), 0, length);
            await stream.ReadExactlyAsync(bytes, token);
            await pictures.Writer.WriteAsync(new Picture(size.X, size.Y, bytes), token);
        }
    }

    private readonly record struct Picture(int Width, int Height, ArraySegment<byte> Bytes);
}
