namespace Orvane;

/// <summary>The ways in which work that ends later can end without its result.</summary>
public interface IAsynchronousOperationFailure
{
    void OnFailed(IError error);

    void OnException(Exception exception);

    void OnCancel();
}

/// <summary>The caller's side of work that ends later: it is given exactly one of four outcomes.</summary>
public interface IAsynchronousOperation : IAsynchronousOperationFailure
{
    void OnComplete();
}

/// <summary>The caller's side of work that ends later with a result: it is given exactly one of four outcomes.</summary>
public interface IAsynchronousOperation<in TData> : IAsynchronousOperationFailure
{
    void OnComplete(TData data);
}
