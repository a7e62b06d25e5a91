/*
 * Lends a cache path to one request at a time. The granted request is the path's entry in the
 * manager's activeFilePathMap, and later requests wait in its queue. Releasing it, by Dispose or
 * by the end of its write, passes the path and the remaining waiters to the first in line, unless
 * shutdown has begun. A holder that never releases blocks them all.
 */
using File = Orvane.IO.File;

namespace Orvane.Cache;

public sealed partial class CacheManager
{
    /// <summary>One request for a path. While it is granted, it holds the requests that wait behind it.</summary>
    private sealed class FilePath(CacheManager manager, SystemPath path, Action<IFilePath> onGranted) : IFilePath
    {
        private readonly List<FilePath> queue = [];
        private FilePath? queueFilePath;
        private IHandle? handle;
        private bool disposed;

        public SystemPath Path => path;
        public bool Exists => File.Exists(path);

        public void Grant()
        {
            // Recorded before the callback, so that a request for the same path made inside it
            // waits instead of being granted as well.
            manager.activeFilePathMap[path] = this;
            onGranted(this);
        }

        public void Enqueue(FilePath waiter)
        {
            queue.Add(waiter);
            waiter.queueFilePath = this;
        }

        public bool Withdraw()
        {
            if (queueFilePath is null)
                return false;

            queueFilePath.queue.Remove(this);
            queueFilePath = null;
            return true;
        }

        public void WriteAndDispose(byte[] data, IAsynchronousOperation? operation = null)
        {
            if (handle is not null)
                throw new InvalidOperationException("File is already being written");
            RequireHeld();

            // Each outcome releases the path before the caller hears of it, so the next waiter is
            // granted first.
            var releasing = new DefaultAsynchronousOperation(
                () => Released(operation)?.OnComplete(),
                error => Released(operation)?.OnFailed(error),
                exception => Released(operation)?.OnException(exception),
                () => Released(operation)?.OnCancel()
            );
            handle = manager.fileManager.WriteFile(path, data, releasing, persistDeactivate: true);
        }

        public void CancelWrite() => handle?.Cancel();

        public void Dispose()
        {
            RequireHeld();
            disposed = true;
            manager.activeFilePathMap.Remove(path);
            if (!manager.GrantsPaths || queue is not [var next, .. var others])
                return;

            queue.Clear();
            // With B, C and D waiting, B takes over C and D and is then granted. The order
            // matters, since B may release the path within its callback and must by then hold C to
            // pass it on.
            others.ForEach(next.Enqueue);
            next.Grant();
        }

        private IAsynchronousOperation? Released(IAsynchronousOperation? operation)
        {
            Dispose();
            return operation;
        }

        private void RequireHeld()
        {
            if (disposed)
                throw new InvalidOperationException("FilePath has already been disposed");
        }
    }

    /// <summary>Withdraws a waiting request. One that has been granted meanwhile must still be released.</summary>
    private sealed class GetPathHandle(FilePath request) : IHandle
    {
        public bool Cancel() => request.Withdraw();
    }
}
