using System.Diagnostics;
using Authoring;
using Harness;

namespace Speed;

/// <summary>Plays boards from 5 x 5 to 50 x 50 on the headless host, and times their frames and loads.</summary>
internal sealed class HeadlessBenchmarks : PlayTest
{
    private const int Frames = 300;
    private const int Loads = 20;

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

    public Size Measure(int side)
    {
        var board = LevelBlueprints.From(ScriptedPlayer.OpenBoard(side));
        Play.Start(board).TakeControl();
        StepSeconds(2);

        var (watch, first) = (Stopwatch.StartNew(), Time.FrameCount);
        for (var i = 0; i < Frames; i++)
        {
            if (i % 30 == 0)
                Play.Flick("URDL"[i / 30 % 4]);
            Step();
        }
        var frame = watch.Elapsed.TotalMicroseconds / (Time.FrameCount - first);

        var loads = new List<double>();
        for (var i = 0; i < Loads; i++)
        {
            watch.Restart();
            Play.Start(board);
            loads.Add(watch.Elapsed.TotalMilliseconds);
            Step();
        }
        var bytes = AllocatedBy(() => Play.Start(board));
        return new Size(side, frame, loads.Order().ElementAt(Loads / 2), bytes);
    }
}
