namespace Engine.Device;

/// <summary>The store that installs applications, takes their reviews and keeps them up to date.</summary>
public interface IAppStore
{
    bool IsInstalled(string applicationIdentifier);

    /// <summary>Asks for leave to show the review sheet; the result is null when the request fails.</summary>
    Operation<ReviewTicket?> RequestReview();

    /// <summary>Shows the review sheet; the result says whether that worked, never what the player did.</summary>
    Operation<bool> LaunchReview(ReviewTicket ticket);

    /// <summary>Asks whether there is a newer version; the result is null when the request fails.</summary>
    Operation<UpdateInfo?> RequestUpdateInfo();

    /// <summary>Downloads an update in the background, while play goes on.</summary>
    UpdateDownload StartUpdate(UpdateInfo info);

    /// <summary>Installs the downloaded update.</summary>
    Operation CompleteUpdate();
}

/// <summary>The store's leave to show its review sheet once.</summary>
public sealed class ReviewTicket;

/// <summary>What the store knows of newer versions.</summary>
public sealed record UpdateInfo(bool IsAvailable);

/// <summary>An update on its way, which the store keeps up to date.</summary>
public sealed class UpdateDownload
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    public UpdateStatus Status { get; set; }
    public bool IsDone => Status != UpdateStatus.Downloading;
}

/// <summary>How far the download of an update has come.</summary>
public enum UpdateStatus
{
    Downloading,
    Downloaded,
    Cancelled,
    Failed,
}
