/*
 * Checks how per-frame updates and executors start, end and fail. Updater components register for
 * update types and note their calls in the Diary, while an AsyncExecutorCollection runs update and
 * routine executors whose callbacks note how they ended. Frames advance only through Step, and the
 * debug info of EngineAsyncExecution shows what is still registered afterwards.
 */
using System.Collections;

namespace Orvane.Tests.Foundation;

public sealed class ExecutorTests : EngineTest
{
    private readonly AsyncExecutorCollection executors;

    /// <summary>
    /// Built in the constructor body, which runs after the EngineTest constructor; a field
    /// initialiser would run before it.
    /// </summary>
    public ExecutorTests() => executors = new AsyncExecutorCollection();

    [Fact]
    public void Changes_made_in_a_pass_stop_at_once_and_start_in_the_next()
    {
        var (first, second, third) = (Make("first"), Make("second"), Make("third"));
        // In the first frame, first stops second before its turn, so second notes only its late
        // update, and third has to wait. In the second frame first is finished and third runs.
        first.Then = () =>
        {
            second.UnregisterForUpdate(UpdateType.Update);
            third.RegisterForUpdate(UpdateType.Update);
            return UpdateState.Finished;
        };
        first.RegisterForUpdate(UpdateType.Update);
        second.RegisterForUpdate(UpdateType.Update);
        second.RegisterForUpdate(UpdateType.LateUpdate);

        Step(2);
        Assert.Equal("first, second late, third, second late", Diary.Take());
        Assert.False(first.IsRegisteredForUpdate(UpdateType.Update));
        Assert.Throws<ArgumentException>(() => third.RegisterForUpdate(UpdateType.Update));
        Assert.Throws<KeyNotFoundException>(() => first.UnregisterForUpdate(UpdateType.Update));

        // Destroying second and resetting third each end their registrations, so the next frame
        // notes nothing.
        second.DestroyNow();
        third.Reset();
        Step();
        Assert.Empty(Diary.Take());
    }

    [Fact]
    public void A_throwing_update_stays_registered()
    {
        var updater = Make("tried");
        updater.Then = () => throw new TimeoutException();
        updater.RegisterForUpdate(UpdateType.Update);
        Step(2);

        // One fault for each of the two frames shows that the update was tried again after it
        // threw.
        Assert.Equal(2, TakeFaults().Count);
    }

    [Fact]
    public void An_idle_pass_allocates_nothing()
    {
        var pass = Asset.Create(new UpdateCollection());
        pass.AddDelegate(() => UpdateState.Updating);
        // The first pass takes in the new delegate and any one-time allocation, so that only a
        // settled pass is measured.
        pass.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        pass.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_update_that_cancels_itself_and_then_finishes_ends_once()
    {
        // Declared before it is created because the update delegate has to refer to its own
        // executor.
        UpdateExecutor executor = null!;
        executor = UpdateExecutor.Create(
            () => executor.Cancel() ? UpdateState.Finished : UpdateState.Updating,
            UpdateType.Update
        );
        Start(executor);
        Step(2);
        executor.Dispose();

        // The cancellation comes first, so the Finished returned after it must not add a complete
        // note.
        Assert.Equal("cancel", Diary.Take());
        Assert.Throws<InvalidOperationException>(() => executor.Cancel());
    }

    [Fact]
    public void A_throwing_end_callback_still_ends_the_executor()
    {
        var executor = UpdateExecutor.Create(() => UpdateState.Finished, UpdateType.Update);
        // This handler is attached before the one in Start that notes the end, so the note also
        // shows that a throwing handler does not stop the next.
        executor.callbacks.onComplete += _ => throw new TimeoutException();
        Start(executor);
        Step(3);
        executors.Reset();

        TakeFault<TimeoutException>();
        Assert.Equal("complete", Diary.Take());
        Assert.True(Execution().TryGetDebugInfoForUpdateType(UpdateType.Update, out var pass));
        Assert.Empty(pass.Delegates);
    }

    /// <summary>
    /// The start and two frames allow three steps, so a routine of nine gets as far as 2 before
    /// Reset cancels it. Its finally block still runs then, after the cancel callback. Shorter
    /// routines have ended by themselves, and Reset must add nothing to their notes.
    /// </summary>
    [Theory]
    [InlineData(0, false, "end, complete")]
    [InlineData(0, true, "end, exception")]
    [InlineData(2, false, "0, 1, end, complete")]
    [InlineData(2, true, "0, 1, end, exception")]
    [InlineData(9, false, "0, 1, 2, cancel, end")]
    public void A_routine_takes_a_step_a_frame_ends_once_and_leaves_no_entry(int steps, bool throws, string expected)
    {
        Step();
        Start(RoutineExecutor.Create(Outer(), new()));
        Step(2);
        executors.Reset();
        Step();

        Assert.Equal(expected, Diary.Take());
        Assert.Equal(throws ? 1 : 0, TakeFaults().Count);
        Assert.Empty(Execution().RoutineExecutors);

        IEnumerator Outer()
        {
            try
            {
                // Yielding the inner routine runs it to its end before the outer one goes on, and
                // costs no frame of its own.
                yield return Inner();
            }
            finally
            {
                Diary.Note("end");
            }
            if (throws)
                throw new TimeoutException();
        }

        IEnumerator Inner()
        {
            for (var i = 0; i < steps; i++)
            {
                Diary.Note($"{i}");
                yield return null;
            }
        }
    }

    private static EngineAsyncExecution.DebugInfo Execution() =>
        new(HierarchyHelper.GetChildOfOrvaneRoot<EngineAsyncExecution>());

    private static Updater Make(string name) => new SceneObject(name).AddComponent<Updater>();

    private void Start<T>(T executor)
        where T : BaseExecutor<T>
    {
        // The callbacks go on before the start, so that an executor that ends while starting is
        // noted too.
        executor.callbacks.onComplete += _ => Diary.Note("complete");
        executor.callbacks.onCancel += _ => Diary.Note("cancel");
        executor.callbacks.onException += (_, _) => Diary.Note("exception");
        executors.StartExecutor(executor);
    }

    private sealed class Updater : EngineBehaviour
    {
        public Func<UpdateState> Then { get; set; } = () => UpdateState.Updating;

        public override UpdateState OnUpdate()
        {
            Diary.Note(Name);
            return Then();
        }

        public override UpdateState OnLateUpdate()
        {
            Diary.Note($"{Name} late");
            return UpdateState.Updating;
        }
    }
}
