using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Turns the voices that the main thread presents into the stereo samples that a device's thread asks for.</summary>
public sealed class VoiceRenderer(int sampleRate) : ISoundOutput
{
    // Changes of gain take this long, so that they do not click. It also lets a clip that the engine has seen end
    // finish sounding, for the device runs a little behind.
    private const float GlideSeconds = 0.03f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];

    public void Present(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
                (channel.IsWanted, channel.Goal) = (false, Vector2.Zero);
            for (var i = 0; i < voices.Count; i++)
                Follow(voices[i]);
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> buffer)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        frames.Clear();
        lock (gate)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
                Mix(ref channel, frames);
            channels.RemoveAll(static channel => !channel.IsWanted && channel.Gain == Vector2.Zero);
        }
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    private static Vector2 FrameOf(Voice voice, long index)
    {
        var clip = voice.Clip;
        if (clip.FrameCount == 0 || (index >= clip.FrameCount && !voice.Loops))
            return Vector2.Zero;

        var first = (int)(index % clip.FrameCount) * clip.Channels;
        return new Vector2(clip.Samples[first], clip.Samples[first + clip.Channels - 1]);
    }

    private void Follow(Voice voice)
    {
        var goal = Vector2.Min(new Vector2(1 - voice.Pan, 1 + voice.Pan), Vector2.One) * voice.Gain;
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
        {
            if (channel.Voice.Id != voice.Id)
                continue;
            (channel.Voice, channel.Goal, channel.IsWanted) = (voice, goal, true);
            return;
        }
        channels.Add(new Channel(voice, (double)voice.Position * voice.Clip.SampleRate, goal, goal, true));
    }

    private void Mix(ref Channel channel, Span<Vector2> frames)
    {
        var voice = channel.Voice;
        var stride = (double)voice.Pitch * voice.Clip.SampleRate / sampleRate;
        var glide = new Vector2(1 / (GlideSeconds * sampleRate));
        foreach (ref var frame in frames)
        {
            var index = (long)channel.Cursor;
            var sample = Vector2.Lerp(
                FrameOf(voice, index),
                FrameOf(voice, index + 1),
                (float)(channel.Cursor - index)
            );
            channel.Gain = Vector2.Clamp(channel.Goal, channel.Gain - glide, channel.Gain + glide);
            frame += sample * channel.Gain;
            channel.Cursor += stride;
        }
    }

    private record struct Channel(Voice Voice, double Cursor, Vector2 Gain, Vector2 Goal, bool IsWanted);
}
