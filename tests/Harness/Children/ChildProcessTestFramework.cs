using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Harness;

/// <summary>
/// Runs every test case of an assembly in a child process, so that tests of a process-wide engine can run side by side
/// while each still has the process to itself. As many children run at once as <c>maxParallelThreads</c> allows; each
/// takes one test case at a time from a common queue and hands back its results, which are reported here as if the
/// case had run in this process. A child that crashes, or runs one case for longer than <see cref="TestChild.Limit"/>,
/// fails that case with what it printed, and a fresh child goes on with the rest. Under a debugger, or with
/// <c>parallelizeTestCollections</c> turned off, the tests run in this process instead, one after another.
/// </summary>
/// <remarks>
/// Class and collection fixtures are set up again for each test case, since its child may have run any other before.
/// </remarks>
public sealed class ChildProcessTestFramework(IMessageSink diagnosticMessageSink)
    : XunitTestFramework(diagnosticMessageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(
        AssemblyName assemblyName,
        ISourceInformationProvider sourceInformationProvider,
        IMessageSink diagnosticMessageSink
    ) : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            using var runner = new ChildProcessAssemblyRunner(
                TestAssembly,
                testCases,
                DiagnosticMessageSink,
                executionMessageSink,
                executionOptions
            );
            await runner.RunAsync();
        }
    }
}
