namespace Orvane.Error;

/// <summary>A failure described by an exception.</summary>
public sealed class ExceptionError(Exception exception) : IError
{
    public readonly Exception exception = exception;

    public override string ToString() => exception.Message;
}
