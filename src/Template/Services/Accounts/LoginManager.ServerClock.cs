namespace Template;

// The server's clock, estimated from its readings and run on the steady clock in between.
public abstract partial class LoginManager
{
    private ServerTime? serverTime;

    /// <summary>Whether the server's clock has been read.</summary>
    public bool ClientSynchronised => serverTime is not null;

    /// <summary>The server's time now, or 0 before its clock has been read.</summary>
    public double ServerEpochSeconds => serverTime?.CurrentValue ?? 0;

    /// <summary>Takes a reading of the server's clock; the first one starts the connection checks.</summary>
    protected void UpdateServerEpochSeconds(double serverEpochSeconds)
    {
        if (serverTime is not null)
        {
            serverTime.Update(serverEpochSeconds);
            return;
        }

        serverTime = new ServerTime(serverEpochSeconds);
        foreach (var subsystem in synchronisedSubsystemList.ToArray())
        {
            subsystem.StartTransmissionClocks();
            subsystem.OnSynchronised();
        }
        RegisterForUpdate(UpdateType.Update);
    }

    /// <summary>A running mean of the readings since the last jump, each projected to the present.</summary>
    private sealed class ServerTime(double serverEpochSeconds)
    {
        /// <summary>A reading further than this from the estimate replaces it.</summary>
        private const double MaximumAdjust = 2.0;

        private double previousServerValue = serverEpochSeconds;
        private double previousClientValue = SteadyTime.Now;
        private int updateCount = 1;

        public double CurrentValue => previousServerValue + (SteadyTime.Now - previousClientValue);

        public void Update(double serverEpochSeconds)
        {
            var predicted = CurrentValue;
            if (Math.Abs(serverEpochSeconds - predicted) > MaximumAdjust)
                (previousServerValue, updateCount) = (serverEpochSeconds, 1);
            else
                (previousServerValue, updateCount) = (
                    (predicted * updateCount + serverEpochSeconds) / (updateCount + 1),
                    updateCount + 1
                );
            previousClientValue = SteadyTime.Now;
        }
    }
}
