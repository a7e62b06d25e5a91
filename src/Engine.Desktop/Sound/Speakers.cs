using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The machine's sound device. Finding it can be slow, so that is done in the background from the first frame on;
/// until then, and on a machine without one, the game is silent.
/// </summary>
internal sealed unsafe class Speakers : ISoundOutput, IDisposable
{
    private const int SampleRate = 48000;
    private const int Channels = 2;

    private static readonly TimeSpan closingPatience = TimeSpan.FromSeconds(1);

    // The device's callback is given no context, and a process has only one device.
    private static readonly VoiceRenderer renderer = new(SampleRate);

    private Task<AudioStream?>? opening;

    public void Present(IReadOnlyList<Voice> voices)
    {
        opening ??= Task.Factory.StartNew(Open, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (opening is { IsCompletedSuccessfully: true, Result: not null })
            renderer.Present(voices);
    }

    public void Dispose()
    {
        if (opening is null || !opening.Wait(closingPatience) || opening.Result is not { } stream)
            return;

        opening = Task.FromResult<AudioStream?>(null);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        if (OperatingSystem.IsLinux())
            HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Keeps the sound driver from listing on standard error every device that it could not find.</summary>
    private static void HushDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var driver)
            && NativeLibrary.TryGetExport(driver, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        renderer.Render(new Span<float>(buffer, (int)frames * Channels));
}
