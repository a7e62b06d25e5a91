namespace Orvane;

/// <summary>The record of a failure, as handed to an asynchronous operation.</summary>
public interface IError
{
    /// <summary>Called for a failure that nobody handles. The framework's own records keep this silent default.</summary>
    void Log() { }
}
