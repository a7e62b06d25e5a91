namespace Orvane.Ui;

/// <summary>A video to play: streamed from a URL, downloaded once and cached, or shipped as a clip.</summary>
public sealed class UiDataStorageNodeVideoPlayer : UiDataStorageNode
{
    [Authored]
    public StringValue url = new();

    [Authored]
    public CacheUrlValue cacheUrl = new();

    [Authored]
    public VideoClipValue videoClip = new();

    public event Action? VideoClipIsReady;
    public event Action? VideoClipHasReachedEnd;

    public void OnVideoClipReady() => VideoClipIsReady?.Invoke();

    public void OnVideoEndReached() => VideoClipHasReachedEnd?.Invoke();
}
