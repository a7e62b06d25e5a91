namespace Orvane;

/// <summary>Hands texts, a link or files to the system's share sheet.</summary>
public static class SocialSharingHelper
{
    public static void ShareImage(string? body, string? subject, SystemPath imagePath) =>
        Share(body, subject, chooser: true, "Select app to share with", url: null, [imagePath.FullName]);

    /// <summary>Attaches the URL when there is one, and otherwise the files.</summary>
    public static void Share(
        string? body,
        string? subject,
        bool chooser,
        string? chooserText,
        string? url,
        IEnumerable<string>? filePathList
    )
    {
        string[] attachments = string.IsNullOrEmpty(url)
            ? [.. (filePathList ?? []).Select(path => FilenameHelper.GetFileUrl(new SystemPath(path)))]
            : [url];
        Phone.ShareSheet.Share(new ShareRequest(subject, body, attachments, chooser ? chooserText ?? "" : null));
    }
}
