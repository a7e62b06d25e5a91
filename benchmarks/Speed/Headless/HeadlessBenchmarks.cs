using System.Diagnostics;
using Authoring;
using Game;
using Harness;

namespace Speed;

/// <summary>Plays boards from 5 x 5 to 50 x 50 on the headless host, and times their frames and loads.</summary>
internal sealed class HeadlessBenchmarks : PlayTest
{
    private const int Frames = 300;
    private const int Rounds = 5;
    private const int SettlingLoads = 2;
    private const int LoadsARound = 4;

    public sealed record Size(int Side, double FrameMicroseconds, double LoadMilliseconds, long LoadBytes);

    public HeadlessBenchmarks() => Play.With(controller => controller.m_Decorations = controller.m_LevelMap = true);

    public static int[] Sides => [5, 10, 25, 50];

    /// <summary>The bytes that an idle frame and a rolling frame allocate, on the largest stored board.</summary>
    public (long Idle, long Rolling) Allocations()
    {
        Play.Start(Boards.Largest(1)[0]).TakeControl();
        // The first rolls bring the batches' pools and buffers up to size.
        Play.Roll(40);
        StepSeconds(3);
        var idle = AllocatedBy(() => Step(Frames)) / Frames;
        var frames = 0;
        var rolling = AllocatedBy(() => frames = Play.Roll(8));
        return (idle, rolling / Math.Max(frames, 1));
    }

    /// <summary>
    /// Times a frame of play on each board, then its loads, a frame apart as a player who restarts at once makes them.
    /// The boards' loads take turns, a few of each board in a round, so that a second in which the machine is slower
    /// falls on every board alike and the ratios between the boards, which the goals judge, hold. A round's first
    /// loads of a board go untimed: the collection at the start of a load finds the board before it still in play, and
    /// the next load's collects what is left of it, so only from the third does a load collect after its own size.
    /// </summary>
    public List<Size> Measure()
    {
        var boards = Sides.Select(side => LevelBlueprints.From(ScriptedPlayer.OpenBoard(side))).ToList();
        var frames = boards.Select(TimeFrames).ToList();

        var loads = boards.Select(_ => new List<double>()).ToList();
        var watch = new Stopwatch();
        for (var round = 0; round < Rounds; round++)
        for (var board = 0; board < boards.Count; board++)
        {
            Settle(boards[board]);
            for (var load = 0; load < LoadsARound; load++)
            {
                watch.Restart();
                Play.Start(boards[board]);
                loads[board].Add(watch.Elapsed.TotalMilliseconds);
                Step();
            }
        }

        var sizes = new List<Size>();
        for (var board = 0; board < boards.Count; board++)
        {
            Settle(boards[board]);
            var bytes = AllocatedBy(() => Play.Start(boards[board]));
            Step();
            sizes.Add(new(Sides[board], frames[board], Measures.Median(loads[board]), bytes));
        }
        return sizes;
    }

    /// <summary>Loads a board untimed until a load of it collects after its own size.</summary>
    private void Settle(Level board)
    {
        for (var load = 0; load < SettlingLoads; load++)
        {
            Play.Start(board);
            Step();
        }
    }

    /// <summary>The microseconds of a frame on a board, with a swipe every 30 frames.</summary>
    private double TimeFrames(Level board)
    {
        Play.Start(board).TakeControl();
        StepSeconds(2);
        var (watch, first) = (Stopwatch.StartNew(), Time.FrameCount);
        for (var i = 0; i < Frames; i++)
        {
            if (i % 30 == 0)
                Play.Flick("URDL"[i / 30 % 4]);
            Step();
        }
        return watch.Elapsed.TotalMicroseconds / (Time.FrameCount - first);
    }
}
