using System.Collections;

namespace Orvane.Ui;

/// <summary>
/// A picture that is downloaded, and cached when a folder is named. A failure unsets the node, so that the authored
/// picture shows and the same URL can be tried again.
/// </summary>
public sealed class UiDataStorageNodeImageUrl : UiDataStorageNodeRawImage
{
    [Authored]
    public StringValue imageUrl = new();

    [Authored]
    public StringValue cacheFolder = new();

    private IHandle? handle;
    private Routine? routine;

    public CacheManager CacheManager => Manager.CacheManager;

    /// <summary>Starts to fetch the picture at this URL, unless it is the current one.</summary>
    public string Url
    {
        set
        {
            if (imageUrl.Assigned && imageUrl.Value == value)
                return;

            imageUrl.Value = value;
            Cancel();
            ReadFromCacheOrDownload(value);
        }
    }

    public void Cancel()
    {
        handle?.Cancel();
        routine?.Stop();
        (handle, routine) = (null, null);
    }

    public void Unset()
    {
        Cancel();
        texture.Unset();
        imageUrl.Unset();
    }

    public override void OnShutdown()
    {
        Cancel();
        base.OnShutdown();
    }

    private void ReadFromCacheOrDownload(string url)
    {
        if (cacheFolder.Assigned)
            handle = CacheManager.GetPath(cacheFolder.Value ?? "", url, Start);
        else
            Start(null);

        void Start(CacheManager.IFilePath? filePath) =>
            (handle, routine) = (null, Manager.StartRoutine(WaitForDownload(url, filePath)));
    }

    private IEnumerator WaitForDownload(string url, CacheManager.IFilePath? filePath)
    {
        Download? download = null;
        PixelTexture? picture = null;
        try
        {
            if (filePath is { Exists: true })
            {
                yield return download = Download.OfFile(filePath.Path.FullName);
                picture = PixelTexture.Decode(download.Bytes);
            }

            // A cached file that is no picture is fetched again and replaced.
            if (picture is null)
            {
                yield return download = Download.ToMemory(url);
                picture = PixelTexture.Decode(download.Bytes);
                if (picture is not null)
                {
                    filePath?.WriteAndDispose(download.Bytes);
                    filePath = null;
                }
            }
        }
        finally
        {
            download?.Abort();
            filePath?.Dispose();
        }

        routine = null;
        if (picture is null)
            Unset();
        else
            texture.Value = picture;
    }
}
