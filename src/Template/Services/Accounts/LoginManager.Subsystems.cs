namespace Template;

// The parts of a back end that exchange data with the server. A request that has run for longer than 30 server
// seconds counts as a lost connection until it ends.
public abstract partial class LoginManager
{
    private readonly List<SynchronisedSubsystem> synchronisedSubsystemList = [];
    private bool hasBlockedSubsystems;

    /// <summary>Runs every frame once the server's clock has been read, and reports the connection's state.</summary>
    public override UpdateState OnUpdate()
    {
        // Walked over a lent copy, since a part may join or leave while it runs, and a frame should allocate nothing.
        using (ListPool<SynchronisedSubsystem>.Lease(out var subsystems))
        {
            subsystems.AddRange(synchronisedSubsystemList);
            foreach (var subsystem in subsystems)
                subsystem.OnUpdate();
        }

        // Said on every frame of a block, so that a listener that has just subscribed hears of it too.
        if (synchronisedSubsystemList.Exists(subsystem => subsystem.TransmissionBlocked))
        {
            hasBlockedSubsystems = true;
            ConnectionStateHasChanged.SafeInvoke(false);
        }
        else if (hasBlockedSubsystems)
        {
            hasBlockedSubsystems = false;
            ConnectionStateHasChanged.SafeInvoke(true);
        }
        return UpdateState.Updating;
    }

    protected void RegisterSynchronisedSubsystem(SynchronisedSubsystem system)
    {
        synchronisedSubsystemList.Add(system);
        if (ClientSynchronised)
            system.OnSynchronised();
    }

    protected void UnregisterSynchronisedSubsystem(SynchronisedSubsystem system) =>
        synchronisedSubsystemList.Remove(system);

    /// <summary>A part of a back end that exchanges data with the server, and wraps each request in a transmission.</summary>
    protected abstract class SynchronisedSubsystem(LoginManager loginManager) : IDisposable
    {
        private readonly HashSet<Transmission> TransmissionSet = [];

        /// <summary>Whether a request has been running for too long.</summary>
        public bool TransmissionBlocked
        {
            get
            {
                foreach (var transmission in TransmissionSet)
                    if (transmission.Blocked)
                        return true;
                return false;
            }
        }

        protected LoginManager LoginManager { get; } = loginManager;
        protected bool Synchronised => LoginManager.ClientSynchronised;
        protected double ServerEpochSeconds => LoginManager.ServerEpochSeconds;

        public virtual void Dispose()
        {
            LoginManager.UnregisterSynchronisedSubsystem(this);
            GC.SuppressFinalize(this);
        }

        public virtual void Initialise() => LoginManager.RegisterSynchronisedSubsystem(this);

        /// <summary>The server's clock has become available.</summary>
        public abstract void OnSynchronised();

        /// <summary>Runs every frame once synchronised.</summary>
        public abstract void OnUpdate();

        public abstract void OnPause(bool paused);

        /// <summary>Marks a request as running until the result is disposed.</summary>
        protected IDisposable StartTransmission() => new Transmission(this);

        // A request that began before the server's clock was read counts its time from the reading.
        internal void StartTransmissionClocks()
        {
            foreach (var transmission in TransmissionSet)
                transmission.StartClock();
        }

        private sealed class Transmission : IDisposable
        {
            private const double BlockedDuration = 30.0;

            private readonly SynchronisedSubsystem SynchronisedSubsystem;

            public Transmission(SynchronisedSubsystem owner)
            {
                SynchronisedSubsystem = owner;
                StartTime = owner.ServerEpochSeconds;
                owner.TransmissionSet.Add(this);
            }

            /// <summary>The server's time at the start, or 0 while its clock has not been read.</summary>
            public double StartTime { get; private set; }

            public bool Blocked =>
                SynchronisedSubsystem.Synchronised
                && SynchronisedSubsystem.ServerEpochSeconds - StartTime > BlockedDuration;

            public void StartClock()
            {
                if (StartTime == 0)
                    StartTime = SynchronisedSubsystem.ServerEpochSeconds;
            }

            public void Dispose()
            {
                if (!SynchronisedSubsystem.TransmissionSet.Remove(this))
                    throw new InvalidOperationException("Already disposed");
            }
        }
    }
}
