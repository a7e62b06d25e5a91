/*
 * Checks when routines and delayed calls run, and what ends them. Each test starts scripts on one
 * shared probe, steps frames and compares the journal, whose order shows which step ran when.
 * TakeJournal also empties the journal, so each check sees what was added since the one before.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe probe;

    /// <summary>
    /// The first step gets the probe's creation hooks over with, and taking the journal throws
    /// their entries away.
    /// </summary>
    public RoutineTests()
    {
        probe = Probe.Spawn("a");
        Step();
        Probe.TakeJournal();
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_then_step_in_start_order()
    {
        probe.On["~frame"] = _ =>
        {
            // Clearing the hooks first keeps this one from starting the routines again in the
            // second step.
            probe.On.Clear();
            // A condition that is already true costs no frame, so x2 comes before y1. The null
            // then holds x3 back until the next frame.
            Start("x1", Wait.Until(() => true), "x2", null, "x3");
            Start("y1", null, "y2");
        };

        Step();
        Assert.Equal("x1 x2 y1", Probe.TakeJournal());
        Step();
        Assert.Equal("x3 y2", Probe.TakeJournal());
    }

    [Fact]
    public void Nesting_loses_no_frame()
    {
        // Two nulls cost two frames in all. Step 1 logs "nested" and at once starts the second
        // routine; step 2 logs "started" and resumes Outer in the same frame.
        probe.StartRoutine(Outer());

        Step(2);

        Assert.Equal("nested started outer", Probe.TakeJournal());

        IEnumerator Outer()
        {
            yield return probe.Script(null, "nested");
            yield return Start(null, "started");
            Probe.Journal.Add("outer");
        }
    }

    [Fact]
    public void Waits_follow_their_own_clocks()
    {
        var operation = new Operation<int>();
        Time.Scale = 0.5f;
        Start(Wait.Seconds(1), "game");
        Start(Wait.RealSeconds(1), "real");
        Start(operation, "operation");

        // Sixty steps make one real second, so nothing is due after 59. At half speed a game
        // second takes 120 steps: 59 + 1 + 60.
        Step(59);
        Assert.Equal("", Probe.TakeJournal());
        operation.Complete(0);
        Step();
        Assert.Equal("real operation", Probe.TakeJournal());
        Step(60);
        Assert.Equal("game", Probe.TakeJournal());
    }

    [Fact]
    public void Disabling_leaves_routines_running_and_deactivating_ends_them()
    {
        var routine = Start(null, "one", null, "two");

        probe.Enabled = false;
        Step();
        probe.SceneObject.SetActive(false);
        // A routine started on an inactive object is done at once and doesn't run even its first
        // step.
        Assert.True(Start("never").IsDone);
        probe.SceneObject.SetActive(true);
        Step();

        Assert.Equal("a.disable one", Probe.TakeJournal(perFrame: true));
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_stopped_from_inside_ends_at_its_next_yield_and_cleans_up()
    {
        Routine routine = null!;
        // The script's first null delays the Stop call until a later frame, by which time the
        // routine variable has been assigned.
        routine = probe.StartRoutine(Guarded());

        Step(3);
        // Stopping a routine that has already ended must not run its finally block a second time.
        routine.Stop();

        Assert.Equal("stopping finally", Probe.TakeJournal());

        IEnumerator Guarded()
        {
            try
            {
                yield return probe.Script(null, () => routine.Stop(), "stopping", null, "never");
            }
            finally
            {
                Probe.Journal.Add("finally");
            }
        }
    }

    [Fact]
    public void A_throwing_step_ends_only_its_routine()
    {
        // The explicit void gives the lambda a type. A lambda that just throws has none of its own
        // and couldn't be passed as an object.
        Start(null, void () => throw new FormatException(), "never");
        Start(null, "other");

        Step(2);

        TakeFault<FormatException>();
        Assert.Equal("other", Probe.TakeJournal());
    }

    [Fact]
    public void Delayed_calls_repeat_on_game_time_until_cancelled_by_name_or_by_destruction()
    {
        Time.Scale = 2;
        probe.CallLater("once", 1, () => Probe.Journal.Add("once"));
        probe.CallLater("dropped", 1, () => Probe.Journal.Add("dropped"));
        probe.CallRepeatedly("tick", 0.4f, 0.4f, () => Probe.Journal.Add("tick"));

        probe.CancelCall("dropped");
        // At double speed 0.7 seconds are 1.4 of game time: ticks fall at 0.4, 0.8 and 1.2, with
        // "once" at 1.
        StepSeconds(0.7);
        Assert.Equal("tick tick once tick", Probe.TakeJournal());
        Assert.Equal((false, true), (probe.IsCallPending("once"), probe.IsCallPending("tick")));

        probe.DestroyNow();
        StepSeconds(1);
        Assert.DoesNotContain("tick", Probe.Journal);
    }

    /// <summary>
    /// Pass at least two steps when the first is null: a lone null would become the array itself,
    /// not a step.
    /// </summary>
    private Routine Start(params object?[] steps) => probe.StartRoutine(probe.Script(steps));
}
