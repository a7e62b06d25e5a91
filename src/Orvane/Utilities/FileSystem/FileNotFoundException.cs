namespace Orvane.IO;

/// <summary>The framework's form of the platform's error for a missing file.</summary>
public sealed class FileNotFoundException(System.IO.FileNotFoundException cause)
    : System.IO.FileNotFoundException(cause.Message, cause.FileName, cause.InnerException);
