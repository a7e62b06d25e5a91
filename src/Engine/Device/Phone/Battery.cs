namespace Engine.Device;

/// <summary>The phone's battery.</summary>
public interface IBattery
{
    BatteryStatus Status { get; }

    /// <summary>The charge, from 0 to 1.</summary>
    float Level { get; }
}

/// <summary>Which way the charge is going.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    Full,
}

/// <summary>Stands in for the battery of a phone that is always plugged in.</summary>
public sealed class LocalBattery : IBattery
{
    public BatteryStatus Status { get; set; } = BatteryStatus.Full;
    public float Level { get; set; } = 1;
}
