using Authoring;

namespace Game.Tests;

/// <summary>What frames and level loads cost on boards of every size, counted rather than timed.</summary>
public sealed class FrameCostTests : PlayTest
{
    private const int FramesCounted = 60;

    [Fact]
    public void On_the_largest_board_an_idle_frame_allocates_nothing_and_a_rolling_one_little()
    {
        var largest = ContentFiles
            .List("levels", "*.json")
            .SelectMany(LevelFile.Read)
            .MaxBy(record => record.Width * record.Height)!;
        Play.With(controller => controller.m_Decorations = controller.m_LevelMap = true);
        Play.Start(LevelBlueprints.From(largest)).TakeControl();
        // The first rolls bring the batches' pools and buffers up to size.
        Play.Roll(40);
        StepSeconds(3);

        Assert.Equal(0, AllocatedBy(() => Step(FramesCounted)));
        var frames = 0;
        var rolling = AllocatedBy(() => frames = Play.Roll(8));
        Assert.InRange(rolling / frames, 0, 1023);
    }

    [Fact]
    public void Many_levels_leave_no_more_behind_than_a_few()
    {
        var boards = new[] { "large", "medium", "holes", "push" }
            .SelectMany(list => LevelFile.Read($"levels/{list}.json").Take(25))
            .Select(LevelBlueprints.From)
            .ToList();
        // The map around the board shows levels drawn at random, so it is left out to compare like with like.
        Play.With(controller => controller.m_Decorations = true);
        // Each round ends on the same board.
        var early = PlayThrough(boards.Count);
        var late = PlayThrough(3 * boards.Count);

        Assert.Equal(early.Objects, late.Objects);
        Assert.Equal(early.Materials, late.Materials);
        Assert.InRange(late.Heap, 0, early.Heap * 1.05);

        (int Objects, int Materials, long Heap) PlayThrough(int levels)
        {
            for (var level = 0; level < levels; level++)
            {
                Play.Start(boards[level % boards.Count]);
                Step(2);
            }
            StepSeconds(4);
            return (
                Stage.FindAll<Transform>(includeInactive: true).Count,
                Stage
                    .FindAll<Renderer>(includeInactive: true)
                    .Select(renderer => renderer.SharedMaterial)
                    .Distinct()
                    .Count(),
                GC.GetTotalMemory(forceFullCollection: true)
            );
        }
    }

    [Fact]
    public void A_frame_and_a_level_load_grow_no_faster_than_the_board()
    {
        Play.With(controller => controller.m_Decorations = controller.m_LevelMap = true);
        var costs = new[] { 5, 10, 25, 50 }.Select(Measure).ToList();

        foreach (var (side, load, draws, objects) in costs.Skip(1))
        {
            var (smallest, cells) = (costs[0], side * side / 25f);
            Assert.InRange(load / smallest.Load, 0, cells);
            Assert.InRange(draws / smallest.Draws, 0, cells);
            Assert.InRange(objects / smallest.Objects, 0, cells);
        }
    }

    /// <summary>Bytes allocated by a load, draw calls in a frame, and scene objects on the stage, on an open board.</summary>
    private (int Side, float Load, float Draws, float Objects) Measure(int side)
    {
        var board = LevelBlueprints.From(ScriptedPlayer.OpenBoard(side));

        // The first load of all sets up what every later one shares.
        Play.Start(board);
        StepSeconds(1);
        var load = AllocatedBy(() => Play.Start(board));
        StepSeconds(3);
        var draws = Host.LastFrame.Passes.Sum(pass => pass.Opaque.Count + pass.Transparent.Count);
        return (side, load, draws, Stage.FindAll<Transform>(includeInactive: true).Count);
    }
}
