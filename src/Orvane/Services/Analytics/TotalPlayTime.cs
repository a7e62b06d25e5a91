namespace Orvane.Analytics;

/// <summary>A milestone of play time; its value is in seconds.</summary>
public enum TotalPlayTime
{
    FiveMinutes = 300,
}
