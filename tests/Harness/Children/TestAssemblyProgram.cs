/// <summary>
/// The entry point of every test assembly, compiled into each: a child process that runs some of its tests starts
/// here. Under dotnet test the assembly is loaded, not run.
/// </summary>
internal static class TestAssemblyProgram
{
    private static int Main(string[] arguments) =>
        Harness.TestChildLoop.Run(typeof(TestAssemblyProgram).Assembly, arguments);
}
