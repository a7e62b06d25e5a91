using System.Collections;

namespace Orvane;

/// <summary>Captures the screen into the data folder, one capture at a time and each at the end of its own frame.</summary>
public sealed class ScreenCaptureManager : Manager
{
    private const string DirectoryName = "Screenshot";

    // The running capture stays at the head until its write has ended.
    private readonly Queue<CaptureOperation> writeQueue = [];
    private FileManager fileManager = null!;

    // Named here and made by each write, so that a capture that cannot be kept fails on its own rather than at once.
    private static SystemPath Folder =>
        SystemPath.GetPersistentDataPath(SystemPath.DataCategory).AppendRelativePath(DirectoryName);

    /// <summary>Queues a capture. Its file is named ".png", but holds a scrambled JPEG image.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder of captures.</exception>
    public void CaptureScreenshot(string name, Action<SystemPath> onComplete, Action? onFailure = null)
    {
        writeQueue.Enqueue(new CaptureOperation(this, GetFilePath(name), onComplete, onFailure));
        if (writeQueue.Count == 1)
            ExecuteNext();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        try
        {
            IO.Directory.CreateDirectory(Folder);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // A player may have put a file or a link in its place; the game goes on without captures.
            Log.Warning($"Screen captures cannot be kept, and each will fail: {exception.Message}");
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        fileManager = Initialiser.AcquireManager<FileManager>();
    }

    private static SystemPath GetFilePath(string filename)
    {
        var folder = Folder;
        var path = folder.AppendRelativePath(filename + ".png");
        // Not IsSubPath, which ignores case where the file system may not.
        return path.FullName.StartsWith(folder.FullName + folder.DirectorySeparator, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"A capture must stay inside the {DirectoryName} folder.", nameof(filename));
    }

    private void ExecuteNext()
    {
        if (IsActiveAndEnabled && writeQueue.TryPeek(out var operation))
            StartRoutine(Capture(operation));
    }

    private IEnumerator Capture(CaptureOperation operation)
    {
        yield return Wait.EndOfFrame;

        try
        {
            var picture = App.Host.Display.Capture();
            picture.Destroy();
            fileManager.WriteFile(
                operation.Path,
                picture.EncodeJpeg(),
                operation,
                obfuscate: true,
                persistDeactivate: true
            );
        }
        catch (Exception exception)
        {
            operation.OnException(exception);
        }
    }

    private void Finish(Action? callback)
    {
        if (callback is not null)
            Faults.Guard(callback);
        writeQueue.Dequeue();
        ExecuteNext();
    }

    private sealed record CaptureOperation(
        ScreenCaptureManager Manager,
        SystemPath Path,
        Action<SystemPath> Action,
        Action? ErrorAction
    ) : IAsynchronousOperation
    {
        public void OnComplete() => Manager.Finish(() => Action(Path));

        public void OnFailed(IError error) => Manager.Finish(ErrorAction);

        public void OnException(Exception exception) => Manager.Finish(ErrorAction);

        public void OnCancel() => Manager.Finish(ErrorAction);
    }
}
