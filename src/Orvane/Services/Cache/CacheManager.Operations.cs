namespace Orvane.Cache;

public sealed partial class CacheManager
{
    /// <summary>Releases a granted path when the work on its file ends without a result.</summary>
    public class FilePathAsynchronousOperationFailure(IFilePath filePath, Action? failureAction = null)
        : IAsynchronousOperationFailure
    {
        public IFilePath FilePath { get; } = filePath;
        public Action? FailureAction { get; } = failureAction;

        public void OnFailed(IError error) => OnCancel();

        public void OnException(Exception exception) => OnCancel();

        public void OnCancel()
        {
            FilePath.Dispose();
            FailureAction?.Invoke();
        }
    }

    /// <summary>Work on a granted file, which releases the path on failure and, if asked to, on success.</summary>
    public sealed class FilePathAsynchronousOperation(
        IFilePath filePath,
        Action? successAction,
        Action? failureAction = null,
        bool dispose = true
    ) : FilePathAsynchronousOperationFailure(filePath, failureAction), IAsynchronousOperation
    {
        public Action? SuccessAction { get; } = successAction;

        public void OnComplete()
        {
            if (dispose)
                FilePath.Dispose();
            SuccessAction?.Invoke();
        }
    }

    /// <summary>A <see cref="FilePathAsynchronousOperation"/> whose completion carries a result.</summary>
    public sealed class FilePathAsynchronousOperation<TData>(
        IFilePath filePath,
        Action<TData>? successAction,
        Action? failureAction = null,
        bool dispose = true
    ) : FilePathAsynchronousOperationFailure(filePath, failureAction), IAsynchronousOperation<TData>
    {
        public Action<TData>? SuccessAction { get; } = successAction;

        public void OnComplete(TData data)
        {
            if (dispose)
                FilePath.Dispose();
            SuccessAction?.Invoke(data);
        }
    }
}
