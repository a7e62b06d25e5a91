namespace Publisher;

/// <summary>How an advert or a purchase ends. In the settings, all but the first skip the sheet and end that way.</summary>
public enum Outcome
{
    AskPlayer,

    /// <summary>Watched to the end, or confirmed.</summary>
    Accepted,

    /// <summary>Closed early, or cancelled.</summary>
    Declined,

    /// <summary>It could not be shown, or the payment was refused.</summary>
    Failed,
}
