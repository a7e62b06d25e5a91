namespace Harness;

/// <summary>An asynchronous operation that keeps every outcome that it is given.</summary>
public sealed class Outcomes<T> : IAsynchronousOperation<T>, IAsynchronousOperation
{
    /// <summary>"complete", "failed", "exception" or "cancel" for each outcome, in order.</summary>
    public List<string> Seen { get; } = [];

    public T? Result { get; private set; }
    public IError? Error { get; private set; }
    public Exception? Exception { get; private set; }
    public bool HasEnded => Seen.Count > 0;

    public void OnComplete() => Seen.Add("complete");

    public void OnComplete(T data)
    {
        Result = data;
        OnComplete();
    }

    public void OnFailed(IError error)
    {
        Error = error;
        Seen.Add("failed");
    }

    public void OnException(Exception exception)
    {
        Exception = exception;
        Seen.Add("exception");
    }

    public void OnCancel() => Seen.Add("cancel");
}
