using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>Plays a clip or a URL into a texture, on real time. A web address is fetched whole before it plays.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Disabling the player disposes its decoder.")]
public sealed class VideoPlayer : Component
{
    private Download? download;
    private VideoDecoder? decoder;
    private PixelTexture? texture;
    private string file = "";
    private bool fileIsTemporary;
    private int picturesShown;

    /// <summary>The first picture is showing.</summary>
    public event Action? Prepared;

    /// <summary>The last picture has had its time; a video that loops raises this in every round.</summary>
    public event Action? ReachedEnd;

    /// <summary>The player has stopped, for the reason given, because the video cannot be fetched or decoded.</summary>
    public event Action<string>? Failed;

    /// <summary>A path, or a file, http or https URL. A new one stops the player, and takes the place of the clip.</summary>
    [Authored]
    public string Url
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value != "")
                Clip = null;
            if (Clip is null)
                Stop();
        }
    } = "";

    /// <summary>A video of the content. A new one stops the player, and takes the place of the URL.</summary>
    [Authored]
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value is not null)
                Url = "";
            Stop();
        }
    }

    [Authored]
    public bool PlaysOnEnable { get; set; }

    [Authored]
    public bool Loops { get; set; }

    /// <summary>The image that is given the <see cref="Texture"/> to show, if any.</summary>
    [Authored]
    public RawImage? Target { get; set; }

    /// <summary>The source that plays the video's sound; without one it is silent.</summary>
    [Authored]
    public SoundSource? Speaker { get; set; }

    /// <summary>The latest picture, which stays when the video ends or is stopped.</summary>
    public PixelTexture? Texture => texture;

    /// <summary>True from <see cref="Play"/>, through the wait for the first picture, until the video ends or is stopped.</summary>
    public bool IsPlaying => download is not null || decoder is not null;

    public bool IsPrepared { get; private set; }

    /// <summary>The seconds into the video.</summary>
    public double Position { get; private set; }

    private bool IsPictureDue => picturesShown <= Position * VideoDecoder.PictureRate;

    /// <summary>Plays from the start. Nothing happens without a clip or URL, or while inactive or disabled.</summary>
    public void Play()
    {
        Stop();
        var source = Clip is null ? Url : ContentFiles.PathOf(Clip.Path);
        if (source == "" || !IsActiveAndEnabled)
            return;

        if (Path.IsPathRooted(source) || !Uri.TryCreate(source, UriKind.Absolute, out var address))
            file = source;
        else if (address is { IsFile: true, IsUnc: false })
            file = address.LocalPath;
        else
        {
            (file, fileIsTemporary) = (Path.Join(Path.GetTempPath(), Path.GetRandomFileName()), true);
            download = Download.ToFile(source, file);
            return;
        }
        Rewind();
    }

    public void Stop()
    {
        download?.Abort();
        decoder?.Dispose();
        if (IsPrepared)
            Speaker.OrNull()?.Stop();
        if (fileIsTemporary)
            Faults.Guard(File.Delete, file);
        (download, decoder, fileIsTemporary, IsPrepared, Position) = (null, null, false, false, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (download is { Succeeded: true })
            Rewind();
        else if (download is { IsDone: true })
            Fail(download.Error);
        else if (decoder is not null)
            Advance(decoder);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => texture?.Destroy();

    private void Rewind()
    {
        decoder?.Dispose();
        decoder = new VideoDecoder(file, withSound: !IsPrepared && Speaker.IsAlive());
        (download, picturesShown, Position) = (null, 0, 0);
    }

    private void Advance(VideoDecoder pictures)
    {
        var hadBegun = picturesShown > 0;
        if (hadBegun)
            Position += Time.RealDelta;
        while (IsPictureDue && pictures.TryTake(ref texture))
            picturesShown++;
        if (picturesShown > 0)
            Target.OrNull()?.Texture = texture;

        if (!hadBegun && picturesShown > 0)
            Begin(pictures.Samples);
        else if (IsPictureDue && pictures.HasEnded)
            End(pictures.Error ?? (hadBegun ? null : "The video has no pictures."));
    }

    private void Begin(float[] samples)
    {
        if (!IsPrepared)
            Speaker.OrNull()?.Clip = samples is [] ? null : new SoundClip(Name, samples, VideoDecoder.SampleRate, 2);
        Speaker.OrNull()?.Play();
        if (IsPrepared)
            return;

        IsPrepared = true;
        Prepared?.Invoke();
    }

    private void End(string? error)
    {
        if (error is not null)
        {
            Fail(error);
            return;
        }

        if (Loops)
            Rewind();
        else
            Stop();
        ReachedEnd?.Invoke();
    }

    private void Fail(string error)
    {
        Stop();
        Log.Error(error);
        Failed?.Invoke(error);
    }
}
