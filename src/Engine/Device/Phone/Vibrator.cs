namespace Engine.Device;

/// <summary>The phone's vibration motor.</summary>
public interface IVibrator
{
    bool IsAvailable { get; }

    /// <summary>Plays a pattern in milliseconds: a pause, a vibration, a pause and so on.</summary>
    void Vibrate(params ReadOnlySpan<long> pattern);
}

/// <summary>Stands in for the motor by remembering what it was last asked to play.</summary>
public sealed class LocalVibrator : IVibrator
{
    private readonly List<long> lastPattern = [];

    public bool IsAvailable { get; set; } = true;
    public int Count { get; private set; }
    public IReadOnlyList<long> LastPattern => lastPattern;

    public void Vibrate(params ReadOnlySpan<long> pattern)
    {
        Count++;
        lastPattern.Clear();
        lastPattern.AddRange(pattern);
    }
}
