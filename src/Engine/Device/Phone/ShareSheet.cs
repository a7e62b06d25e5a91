namespace Engine.Device;

/// <summary>The system sheet that hands something to another application.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}

/// <summary>What is handed to the share sheet.</summary>
/// <param name="Attachments">The URLs of what goes with the text.</param>
/// <param name="ChooserTitle">Makes the sheet ask which application to use; null leaves that to the system.</param>
public sealed record ShareRequest(
    string? Subject,
    string? Body,
    IReadOnlyList<string> Attachments,
    string? ChooserTitle
);

/// <summary>Stands in for the share sheet by remembering what it was last handed.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public ShareRequest? LastRequest { get; private set; }

    public void Share(ShareRequest request) => LastRequest = request;
}
