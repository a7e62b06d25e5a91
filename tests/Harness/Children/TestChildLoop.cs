using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Harness;

/// <summary>
/// The life of a child process that <see cref="ChildProcessTestFramework"/> starts: it reads serialised test cases of
/// its own assembly from standard input, runs each through xUnit in this process, and prints its results as a line.
/// </summary>
public static class TestChildLoop
{
    public const string Flag = "--test-cases-from-standard-input";

    /// <summary>
    /// Runs as the entry point of a test assembly, given the flag and the id of the parent process. Whatever the tests
    /// print goes to standard error.
    /// </summary>
    public static int Run(Assembly tests, string[] arguments)
    {
        if (arguments is not [Flag, var parent] || !int.TryParse(parent, out var parentId))
        {
            Console.Error.WriteLine($"{tests.GetName().Name} is run by dotnet test.");
            return 2;
        }
        EndWithParent(parentId);
        var replies = Console.Out;
        Console.SetOut(Console.Error);

        using var framework = new XunitTestFramework(new NoMessages());
        using var executor = framework.GetExecutor(tests.GetName());
        for (string? line; (line = Console.In.ReadLine()) is not null; )
        {
            using var results = new Results();
            executor.RunTests([executor.Deserialize(line)], results, new ExecutionOptions());
            results.Finished.Wait();
            replies.WriteLine(TestChild.ReplyMark + JsonSerializer.Serialize(results.Reply));
            replies.Flush();
        }
        return 0;
    }

    /// <summary>Ends this process once its parent has gone, even in the middle of a test that would never end.</summary>
    private static void EndWithParent(int parentId) =>
        new Thread(() =>
        {
            while (IsRunning(parentId))
                Thread.Sleep(TimeSpan.FromSeconds(1));
            Environment.Exit(3);
        })
        {
            IsBackground = true,
        }.Start();

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Gathers the results of a test case, and the failures around it, into a reply.</summary>
    private sealed class Results : LongLivedMarshalByRefObject, IMessageSink, IDisposable
    {
        private readonly List<ChildResult> results = [];

        public ManualResetEventSlim Finished { get; } = new();

        public ChildReply Reply => new(results);

        public bool OnMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestPassed passed:
                    Add(passed, null, null);
                    break;
                case ITestFailed failed:
                    Add(failed, null, ChildFailure.Of(failed));
                    break;
                case ITestSkipped skipped:
                    Add(skipped, skipped.Reason, null);
                    break;
                // A failure in no test of its own, in the clean-up of a fixture say, fails a test of its name.
                case IFailureInformation failure:
                    results.Add(new(DescribeFailed(message), 0, "", null, ChildFailure.Of(failure)));
                    break;
                case ITestAssemblyFinished:
                    Finished.Set();
                    break;
            }
            return true;
        }

        public void Dispose() => Finished.Dispose();

        private void Add(ITestResultMessage result, string? skipReason, ChildFailure? failure) =>
            results.Add(new(result.Test.DisplayName, result.ExecutionTime, result.Output, skipReason, failure));

        private static string DescribeFailed(IMessageSinkMessage message) =>
            message switch
            {
                ITestCaseMessage inCase => $"{inCase.TestCase.DisplayName} ({message.GetType().Name})",
                _ => message.GetType().Name,
            };
    }

    private sealed class NoMessages : LongLivedMarshalByRefObject, IMessageSink
    {
        public bool OnMessage(IMessageSinkMessage message) => true;
    }

    /// <summary>Runs the one test case at a time, as the tests of a process-wide engine must.</summary>
    private sealed class ExecutionOptions : ITestFrameworkExecutionOptions
    {
        private readonly Dictionary<string, object?> values = new()
        {
            ["xunit.execution.DisableParallelization"] = true,
        };

        public TValue GetValue<TValue>(string name) =>
            values.TryGetValue(name, out var value) ? (TValue)value! : default!;

        public void SetValue<TValue>(string name, TValue value) => values[name] = value;
    }
}
