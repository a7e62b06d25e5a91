/*
 * Checks the queue that accepts work from any thread and runs it on the main thread as frames are
 * stepped. The constructor boots an initialiser and keeps its ExecutionManager; the tests then
 * enqueue delegates or a Job, step, and read the results from lists, the Diary or the recorded
 * faults.
 */
namespace Orvane.Tests.Foundation;

public sealed class ExecutionManagerTests : FrameworkTest
{
    private readonly ExecutionManager execution;

    public ExecutionManagerTests() => execution = Boot().ExecutionManager;

    [Fact]
    public void Work_from_many_threads_runs_once_each_in_order_on_the_main_thread()
    {
        const int Items = 2000;
        var main = Environment.CurrentManagedThreadId;
        List<int>[] done =
        [
            [],
            [],
            [],
            [],
            [],
            [],
        ];
        // Each worker has a list of its own, so order is checked per thread and not between
        // threads. The lists need no lock because the work runs on the main thread; anything run
        // elsewhere would record -1 and spoil the sequence.
        var workers = Array.ConvertAll(
            done,
            list => new Thread(() =>
            {
                for (var i = 0; i < Items; i++)
                    execution.EnqueueExecution(
                        i,
                        item => list.Add(Environment.CurrentManagedThreadId == main ? item : -1)
                    );
            })
        );

        Array.ForEach(workers, worker => worker.Start());
        // Stepping while the workers run drains the queue as it is being filled, and the two
        // further frames take what arrived last.
        StepUntilWorkDone(() => !workers.Any(worker => worker.IsAlive));
        Step(2);

        Assert.All(done, list => Assert.Equal(Enumerable.Range(0, Items), list));
    }

    [Fact]
    public void A_pass_skips_removed_work_survives_exceptions_and_leaves_new_work_for_the_next_frame()
    {
        var removed = new Job();
        execution.EnqueueExecution(removed);
        execution.RemoveExecution(removed);
        // The removed job is queued again from inside the pass, so it must run in the second frame
        // and not in this one.
        execution.EnqueueExecution(() => execution.EnqueueExecution(removed));
        execution.EnqueueExecution(() => throw new TimeoutException());
        execution.EnqueueExecution("last", Diary.Note);

        Step();
        TakeFault<TimeoutException>();
        Assert.Equal("last", Diary.Take());
        Step();
        Assert.Equal("job", Diary.Take());
    }

    [Fact]
    public void After_the_shutdown_work_is_refused()
    {
        Initialiser.Exit();

        Assert.Throws<InvalidOperationException>(() => execution.EnqueueExecution(new Job()));
        Assert.False(execution.TryEnqueueExecution(() => { }));
    }

    private sealed class Job : IExecutable
    {
        public void Execute() => Diary.Note("job");
    }
}
