/*
 * Plays a video from an address, a clip or a cached download, whichever entry of the data node
 * changes. Setup wraps the three entries and hooks the player's events, which are passed on to the
 * node. Playback is driven by the change handlers, as Refresh is empty. Each handler calls Abort
 * before it takes the new source, so a download still running is given up first.
 */
namespace Orvane.Ui;

/// <summary>Plays whichever video its node is given after the start, and tells the node when it is ready and when it ends.</summary>
public sealed class UiVideoPlayerPopulator : UiPopulator
{
    [Authored]
    public VideoPlayer videoPlayer = null!;

    [Authored]
    public UiDataStorageNodeVideoPlayer? videoPlayerData;

    private StringValue url = null!;
    private CacheUrlValue cacheUrl = null!;
    private VideoClipValue videoClip = null!;
    /// <summary>
    /// The download under way, or null. Fetch sets it; Abort and the finishing callback clear it.
    /// </summary>
    private Download? webRequest;

    public override UiDataStorageNode? Node => videoPlayerData;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) => videoPlayerData = (UiDataStorageNodeVideoPlayer?)node;

    protected override bool Setup()
    {
        if (videoPlayer is null || videoPlayerData is null)
            return false;

        // An empty or relative address does not parse as absolute, and the CacheUrl is then made
        // from null.
        var canBeCached = Uri.TryCreate(videoPlayer.Url, UriKind.Absolute, out _);
        url = new(videoPlayerData.url, videoPlayer.Url);
        cacheUrl = new(videoPlayerData.cacheUrl, new CacheUrl(canBeCached ? videoPlayer.Url : null));
        videoClip = new(videoPlayerData.videoClip, videoPlayer.Clip);
        videoPlayer.ReachedEnd += OnEndReached;
        videoPlayer.Prepared += OnPrepareCompleted;
        return true;
    }

    protected override void Refresh() { }

    protected override void Shutdown()
    {
        Abort();
        videoPlayer.ReachedEnd -= OnEndReached;
        videoPlayer.Prepared -= OnPrepareCompleted;
    }

    protected override void RegisterObservers()
    {
        url.onDataValueChanged += OnUrlChanged;
        cacheUrl.onDataValueChanged += OnCacheUrlChanged;
        videoClip.onDataValueChanged += OnVideoClipChanged;
    }

    protected override void UnregisterObservers()
    {
        videoClip.onDataValueChanged -= OnVideoClipChanged;
        cacheUrl.onDataValueChanged -= OnCacheUrlChanged;
        url.onDataValueChanged -= OnUrlChanged;
    }

    private void OnUrlChanged(string? from, string? to)
    {
        Abort();
        Play(to ?? "");
    }

    private void OnVideoClipChanged(VideoClip? from, VideoClip? to)
    {
        Abort();
        videoPlayer.Clip = to;
        if (to is not null)
            videoPlayer.Play();
    }

    /// <summary>
    /// An invalid entry stops the player, and a complete file plays at once from its path.
    /// Otherwise a download starts, but only if ClearIncomplete returns true.
    /// </summary>
    private void OnCacheUrlChanged(CacheUrl? from, CacheUrl? to)
    {
        Abort();
        if (!CacheUrl.Valid(to))
            videoPlayer.Stop();
        else if (to.Complete)
            Play(to.Path);
        else if (to.ClearIncomplete())
            Fetch(to);
    }

    private void Fetch(CacheUrl video)
    {
        // The local lets the callback know its own download. If Abort and another Fetch have
        // replaced webRequest by then, the comparison fails and the newer download stays in the
        // field.
        var request = webRequest = Download.ToFile(video.Url, video.DownloadPath);
        request.Then(() =>
        {
            // The file is marked complete before it is played, and does not play if the download
            // or the marking fails.
            if (request.Succeeded && video.MarkComplete())
                Play(video.Path);
            if (webRequest == request)
                webRequest = null;
        });
    }

    private void Play(string address)
    {
        // An empty address, which OnUrlChanged also passes for null, is still assigned but does
        // not start playback.
        videoPlayer.Url = address;
        if (address != "")
            videoPlayer.Play();
    }

    private void Abort()
    {
        webRequest?.Abort();
        webRequest = null;
    }

    private void OnEndReached() => videoPlayerData!.OnVideoEndReached();

    private void OnPrepareCompleted() => videoPlayerData!.OnVideoClipReady();
}
