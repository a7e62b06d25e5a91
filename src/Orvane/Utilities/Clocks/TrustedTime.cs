namespace Orvane.Timing;

/// <summary>
/// Estimates real time from remote samples and the steady clock, so that setting the device's clock changes nothing.
/// Samples may be completed on any thread.
/// </summary>
public sealed class TrustedTime
{
    /// <summary>How far the steady clock may stray, in seconds a second.</summary>
    public const double MaximumDriftRate = 1.0 / 14400;

    /// <summary>The seconds after which a sample is too slow to be of use.</summary>
    public const double MaximumAcquistionDuration = 30;

    private readonly Lock gate = new();
    private double minimumAcquisitionOffset = double.PositiveInfinity;
    private double minimumAcquisitionOffsetSteadyTime;

    /// <summary>A request for the remote time that is under way.</summary>
    public interface IAcquisition
    {
        /// <summary>Hands in the remote time, in seconds.</summary>
        void Complete(double endTime);
    }

    /// <summary>Real time minus steady time.</summary>
    public double SteadyDifference { get; private set; }

    public IAcquisition StartAcquisition() => new AcquisitionHandle(this, SteadyTime.Now);

    /// <summary>Gives false until a sample has been accepted.</summary>
    public bool TryGetRealTime(out double realTime)
    {
        lock (gate)
        {
            var hasSample = double.IsFinite(minimumAcquisitionOffset);
            realTime = hasSample ? SteadyTime.Now + SteadyDifference : 0;
            return hasSample;
        }
    }

    private void EndAcquisition(double startSteadyTime, double acquiredRemoteTime)
    {
        lock (gate)
        {
            var now = SteadyTime.Now;
            var duration = now - startSteadyTime;
            // A sample is wrong by at most half its round trip. A later one must beat the best by the drift since then.
            var offset = duration / 2;
            var bound = minimumAcquisitionOffset + (minimumAcquisitionOffsetSteadyTime - now) * MaximumDriftRate;
            if (duration > MaximumAcquistionDuration || offset >= bound)
                return;

            (minimumAcquisitionOffset, minimumAcquisitionOffsetSteadyTime) = (offset, now);
            SteadyDifference = acquiredRemoteTime + offset - now;
        }
    }

    private sealed record AcquisitionHandle(TrustedTime Owner, double Time) : IAcquisition
    {
        public void Complete(double endTime) => Owner.EndAcquisition(Time, endTime);
    }
}
