/*
 * Runs programs as separate processes and checks how each one ends: by a signal, by its window
 * closing, after repeated faults, by a fatal fault or by a kill. The tests keep in step with a
 * program by waiting for lines it prints, then judge it by its exit code, its output and the files
 * left in DataFolder. Endings that must be orderly share AssertEndedInOrder.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace WindowTests;

public sealed class LifetimeTests : WindowTest
{
    /// <summary>
    /// Parses the file afresh on each read. A missing "unsaved" gives null, which fails the
    /// comparison in AssertEndedInOrder, while a missing file throws.
    /// </summary>
    private int? SavedValue =>
        (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))!["ints"]!["unsaved"];

    [WindowTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_runs_the_quit_hooks_and_saves(string signal)
    {
        var program = Show("Unsaved").Program;
        program.Signal(signal);
        AssertEndedInOrder(program);
    }

    [WindowFact]
    public void Minimising_pauses_and_saves_and_closing_ends_in_order()
    {
        // Minimising, activating and alt+F4 are carried out by a window manager, so one has to run
        // first.
        Screen.StartWindowManager();
        var window = Show("Unsaved");

        window.Do("windowminimize", window.Id);
        window.Program.AwaitLine("paused");
        // Checked while the program is still paused, so the file cannot come from the save at
        // quitting.
        Patience.Until(() => File.Exists(Path.Combine(DataFolder, "preferences.json")), () => "the preferences");
        window.Do("windowactivate", "--sync", window.Id);
        window.Program.AwaitLine("resumed");

        window.PressKey("alt+F4");
        AssertEndedInOrder(window.Program);
    }

    [WindowFact]
    public void A_fault_in_every_frame_is_printed_once_and_play_goes_on()
    {
        var program = Show("Faulty").Program;
        program.Signal("TERM");

        Assert.Equal(0, program.AwaitExit());
        // Assert.Collection wants exactly two entries, so a fault printed again for a later frame
        // fails here.
        Assert.Collection(
            program.Faults,
            first => Assert.Contains("InvalidOperationException: Frame", first, StringComparison.Ordinal),
            summary => Assert.EndsWith("times in all)", summary, StringComparison.Ordinal)
        );
    }

    [WindowFact]
    public void A_fault_that_ends_the_game_leaves_a_report_in_the_data_folder_and_says_where()
    {
        // The runtime loads the startup hook's assembly before the game's own Main. The file at
        // this path is written only after the click, so it cannot set anything off during the
        // start.
        var signal = Path.Combine(DataFolder, "fail now");
        Variables["DOTNET_STARTUP_HOOKS"] = Path.Combine(AppContext.BaseDirectory, "Window.Tests.dll");
        Variables[StartupHook.Variable] = signal;
        var window = Play();
        window.Click(270, 480);
        File.WriteAllText(signal, "");

        Assert.NotEqual(0, window.Program.AwaitExit());
        var report = Assert.Single(Directory.GetFiles(DataFolder, "crash-*.txt"));
        var text = File.ReadAllText(report);
        Assert.Contains(
            "System.InvalidOperationException: A worker of the program failed.",
            text,
            StringComparison.Ordinal
        );
        Assert.DoesNotContain("log", text, StringComparison.Ordinal);
        Assert.Single(
            window.Program.Errors,
            line => line == $"Huetrail: a fault ended the run; its report is {report}"
        );
    }

    [WindowFact]
    public void A_process_killed_while_saving_leaves_a_whole_save_no_older_than_its_last()
    {
        var random = new Random(1);
        var lastSaved = 0;
        for (var round = 0; round < 8; round++)
        {
            var program = StartStage("Saving", "--size", "90x160");
            var found = program.AwaitLine("found").Split(' ');
            // The kill may fall after a save is complete but before its line is printed. If the
            // last line told of 5, the next round may find 5 or 6, but never 4.
            Assert.InRange(Number(found[1]), lastSaved, lastSaved + 1);
            Assert.Equal(round == 0 ? "" : found[1], found[2]);

            program.AwaitLine("saved");
            Thread.Sleep(random.Next(40));
            program.Kill();
            // Waiting for "saved" above makes sure that the last line is one that carries a saved
            // number.
            lastSaved = Number(program.Output[^1].Split(' ')[1]);
        }
        Assert.Empty(Directory.GetFiles(DataFolder, "*unreadable*"));

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    private void AssertEndedInOrder(RunningProgram program)
    {
        // The exit comes first, so that the output and the preferences are final when they are
        // read.
        Assert.Equal(0, program.AwaitExit());
        Assert.Contains("quit", program.Output);
        Assert.Empty(program.Errors);
        Assert.Equal(7, SavedValue);
    }
}
