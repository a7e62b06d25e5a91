/*
 * Checks which log messages pass the filter, what a logging configuration changes and how
 * SafeInvoke treats targets that throw. The constructor copies the text of each Log.Written event
 * into Diary, and the tests drain it with Take, which joins the entries and empties the list. Text
 * left undrained would therefore turn up in the next comparison. Faults that a test causes on
 * purpose are collected with TakeFault.
 */
namespace Orvane.Tests.Foundation;

public sealed class LoggingTests : EngineTest
{
    public LoggingTests() => Log.Written += (_, text) => Diary.Note(text);

    [Theory]
    [InlineData(SceneManager.LogCategory, LogType.Log, false)]
    [InlineData(SceneManager.LogCategory, LogType.Warning, true)]
    [InlineData("Orvane.Tests.Foundation.LoggingTests+Marked", LogType.Log, false)]
    [InlineData("Undeclared", LogType.Log, true)]
    [InlineData("Orvane.IDebugLogType", LogType.Log, true)]
    public void The_filter_starts_by_dropping_only_plain_logs_of_declared_categories(
        string tag,
        LogType type,
        bool passes
    )
    {
        // Both calls return one instance and only a single message is noted, so registering again
        // is silent. This Take also empties Diary before the filter case below.
        Assert.Same(DebugLogging.RegisterHandler(), DebugLogging.RegisterHandler());
        Assert.Equal("Orvane.DebugLogging: Registered handler", Diary.Take());

        Log.Tagged(type, tag, "text");
        Assert.Equal(passes ? $"{tag}: text" : "", Diary.Take());
    }

    [Fact]
    public void A_safe_invocation_runs_every_target_and_logs_each_exception()
    {
        var (ran, exceptions) = (new List<string>(), 0);
        // Counts only messages of type Exception, so one throwing target among three must give
        // exactly 1.
        Log.Written += (type, _) => exceptions += type == LogType.Exception ? 1 : 0;
        Action? targets = () => ran.Add("first");
        targets += () => throw new TimeoutException();
        targets += () => ran.Add("third");

        targets.SafeInvoke();
        ((Action<int>?)null).SafeInvoke(1);

        Assert.Equal(["first", "third"], ran);
        Assert.Equal(1, exceptions);
        TakeFault<TimeoutException>();
    }

    [Fact]
    public void A_configuration_sets_switches_stamps_the_console_and_keeps_the_last_run_s_file()
    {
        var path = Path.Combine(DataFolder, "Orvane", "DebugLogging.log");
        Configure().Activate();
        Assert.True(Directory.Exists(Path.GetDirectoryName(path)));
        Log.Error("first run");
        Restart();

        var configuration = Configure();
        configuration.Activate();
        // The second activation must change nothing: the log still gets one line, and the .old
        // file still holds the first run.
        configuration.Activate();
        // Subscribes again after the restart. Had the constructor's handler survived, the text
        // would be noted twice and the comparison below would fail.
        Log.Written += (_, text) => Diary.Note(text);
        Host.Advance(TimeSpan.FromSeconds(3.14159));
        Log.Info("untagged");
        // The configuration reverses the defaults for this category: its warnings are dropped and
        // its plain logs pass.
        Log.Tagged(LogType.Warning, SceneManager.LogCategory, "off");
        Log.Tagged(LogType.Log, SceneManager.LogCategory, "on");

        // 3.14159 seconds print as 003.14. The stamp goes only to the event text, while the line
        // in the file starts with the log type instead.
        Assert.Equal("T+003.14: Orvane.SceneManager: on", Diary.Take());
        Assert.Equal(["Log: Orvane.SceneManager: on"], File.ReadAllLines(path));
        Assert.Equal(["Error: first run"], File.ReadAllLines(path + ".old"));

        static DebugLoggingConfiguration Configure() =>
            new()
            {
                logToFile = true,
                addTimestamp = true,
                logEnabledCategoryList = [SceneManager.LogCategory],
                warningDisabledCategoryList = [SceneManager.LogCategory],
            };
    }

    [Fact]
    public void A_safe_invocation_logs_a_failing_target_and_runs_the_rest()
    {
        Action<string> targets = _ => throw new TimeoutException();
        targets += Diary.Note;
        targets.SafeInvoke("ran");

        TakeFault<TimeoutException>();
        // The exception text comes before "ran", so the failure is logged before the next target
        // runs. The (?s) lets the dot match the line breaks of a stack trace.
        Assert.Matches("(?s)^System.TimeoutException.*, ran$", Diary.Take());
    }

    private sealed class Marked : IDebugLogType;
}
