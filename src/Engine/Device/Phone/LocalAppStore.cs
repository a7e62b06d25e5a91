namespace Engine.Device;

/// <summary>Stands in for the store: it answers a frame later, shows nothing, and has no update unless told so.</summary>
public sealed class LocalAppStore : IAppStore
{
    /// <summary>Makes every request for a review or for update information fail.</summary>
    public bool IsUnreachable { get; set; }

    public bool ReviewFails { get; set; }
    public bool HasUpdate { get; set; }
    public int ReviewsShown { get; private set; }

    /// <summary>The latest download, which goes on until it is given another status.</summary>
    public UpdateDownload? Download { get; private set; }

    public bool IsInstalled(string applicationIdentifier) => applicationIdentifier == App.Options.Identifier;

    public Operation<ReviewTicket?> RequestReview() =>
        Operation.NextFrame(() => IsUnreachable ? null : new ReviewTicket());

    public Operation<bool> LaunchReview(ReviewTicket ticket)
    {
        if (!ReviewFails)
            ReviewsShown++;
        return Operation.NextFrame(() => !ReviewFails);
    }

    public Operation<UpdateInfo?> RequestUpdateInfo() =>
        Operation.NextFrame(() => IsUnreachable ? null : new UpdateInfo(HasUpdate));

    public UpdateDownload StartUpdate(UpdateInfo info) => Download = new UpdateDownload();

    public Operation CompleteUpdate() => Operation.NextFrame(() => HasUpdate = false);
}
