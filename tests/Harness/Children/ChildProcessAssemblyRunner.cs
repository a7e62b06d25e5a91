/*
 * Spreads the test cases over several loops that share one queue, each owning at most one child
 * process at a time. A loop takes a case, sends it serialised to its child, waits for the reply
 * and replays it on the message bus, so listeners see the case as if it had run here. The loops
 * share only the queue, the bus and the cancellation source; each counts into its own summary, and
 * these are added up once all loops have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Harness;

/// <summary>Hands the test cases of an assembly out to child processes, and reports what they send back.</summary>
internal sealed class ChildProcessAssemblyRunner(
    ITestAssembly testAssembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnosticMessageSink,
    IMessageSink executionMessageSink,
    ITestFrameworkExecutionOptions executionOptions
) : XunitTestAssemblyRunner(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
{
    protected override async Task<RunSummary> RunTestCollectionsAsync(
        IMessageBus messageBus,
        CancellationTokenSource cancellationTokenSource
    )
    {
        // Under a debugger, or when parallelisation is turned off, the tests run here, one after another.
        if (Debugger.IsAttached || ExecutionOptions.DisableParallelizationOrDefault())
            return await base.RunTestCollectionsAsync(messageBus, cancellationTokenSource);

        // Flattening the collections lets cases of one class or collection run in different
        // children at the same time.
        var queue = new ConcurrentQueue<IXunitTestCase>(
            OrderTestCollections().SelectMany(collection => collection.Item2)
        );
        var limit = ExecutionOptions.MaxParallelThreadsOrDefault();
        // A limit that is not positive means one child per case. With 3 cases, a limit of 8 gives
        // 3 children and a limit of 2 gives 2. The inner Max keeps the upper bound at 1 for an
        // empty queue, since Clamp throws when it is below the lower one; the single loop then
        // starts no child.
        var children = Math.Clamp(limit > 0 ? limit : queue.Count, 1, Math.Max(queue.Count, 1));
        var summaries = await Task.WhenAll(
            Enumerable
                .Range(0, children)
                .Select(_ => Task.Run(() => RunInAChildAsync(queue, messageBus, cancellationTokenSource)))
        );

        var summary = new RunSummary();
        foreach (var part in summaries)
            summary.Aggregate(part);
        return summary;
    }

    /// <summary>Runs test cases from the queue in one child after another, a fresh one after each that is lost.</summary>
    private async Task<RunSummary> RunInAChildAsync(
        ConcurrentQueue<IXunitTestCase> queue,
        IMessageBus messageBus,
        CancellationTokenSource cancellation
    )
    {
        var summary = new RunSummary();
        TestChild? child = null;
        try
        {
            // Cancellation is looked at only between cases, so a case already handed over still
            // finishes and is reported.
            while (!cancellation.IsCancellationRequested && queue.TryDequeue(out var testCase))
            {
                child ??= TestChild.Start(TestAssembly.Assembly.AssemblyPath);
                var reply = await child.RunAsync(SerializationHelper.Serialize(testCase));
                if (reply is null)
                {
                    // The lost case has left the queue and is not retried; this reply stands in as
                    // its one failed test.
                    reply = child.DescribeLoss(testCase.DisplayName);
                    child.Dispose();
                    // Clearing the field makes the next case start a fresh child, and keeps the
                    // finally block from disposing of this one again.
                    child = null;
                }
                summary.Aggregate(Report(testCase, reply, messageBus, cancellation));
            }
        }
        finally
        {
            child?.Dispose();
        }
        return summary;
    }

    private static RunSummary Report(
        IXunitTestCase testCase,
        ChildReply reply,
        IMessageBus messageBus,
        CancellationTokenSource cancellation
    )
    {
        var summary = new RunSummary();
        Send(new TestCaseStarting(testCase));
        foreach (var result in reply.Results)
        {
            var test = new XunitTest(testCase, result.DisplayName);
            Send(new TestStarting(test));
            Send(
                result switch
                {
                    { Failure: { } failure } => new TestFailed(
                        test,
                        result.Seconds,
                        result.Output,
                        failure.ExceptionTypes,
                        failure.Messages,
                        failure.StackTraces,
                        failure.ExceptionParentIndices
                    ),
                    { SkipReason: { } reason } => new TestSkipped(test, reason),
                    _ => new TestPassed(test, result.Seconds, result.Output),
                }
            );
            Send(new TestFinished(test, result.Seconds, result.Output));

            summary.Total++;
            summary.Failed += result.Failure is null ? 0 : 1;
            summary.Skipped += result.SkipReason is null ? 0 : 1;
            summary.Time += result.Seconds;
        }
        // Comes after the loop because it carries the totals: two tests of 0.2 s and 0.3 s, one
        // failed, give 0.5, 2, 1 and 0.
        Send(new TestCaseFinished(testCase, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;

        void Send(IMessageSinkMessage message)
        {
            // The bus answers false when the run should stop. The source is shared, so every loop
            // then stops taking cases, while the rest of this case's messages are still sent.
            if (!messageBus.QueueMessage(message))
                cancellation.Cancel();
        }
    }
}
