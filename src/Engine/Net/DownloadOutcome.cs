namespace Engine.Net;

/// <summary>How a download ended.</summary>
public enum DownloadOutcome
{
    Pending,
    Succeeded,

    /// <summary>The address was bad or unreachable, the transfer broke off, or a file could not be read or written.</summary>
    TransferError,

    /// <summary>The server answered with a status other than success.</summary>
    HttpError,
    Aborted,
}
