namespace Orvane.Analytics;

/// <summary>The player's permission to be tracked for advertising.</summary>
public enum Tracking
{
    Unknown,
    Enabled,
    Disabled,
}
