/*
 * Starts the game as a separate process under awkward options, environments and folders, and
 * checks how the launch ends or what it reports. Refused launches go through AssertRefused, which
 * wants a small non-zero exit code and a single error line naming the cause. Launches that should
 * survive are watched through their window or log, and several are then ended with TERM and must
 * exit with 0. Environment variables are set in Variables before the process starts.
 */
namespace WindowTests;

public sealed class LaunchTests : WindowTest
{
    /// <summary>
    /// The options are split at spaces into arguments, and the cause is the part that the message
    /// must name: the value where it is bad, as in 0x960, but the option itself where --size has no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("one:link two:links", "two:links")]
    public void A_bad_option_is_named_in_one_line(string options, string cause)
    {
        // Without a display the options have to be judged first; otherwise the one error line
        // would be about the display and lack the cause.
        Variables["DISPLAY"] = null;
        AssertRefused(Start("Huetrail", options.Split(' ')), cause);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        Variables["DISPLAY"] = null;
        var game = Start("Huetrail", option);

        Assert.Equal(0, game.AwaitExit());
        // The answer is looked for in standard output, not among the errors. The version expected
        // is written out in the test data, so it has to change along with the game's.
        Assert.Contains(game.Output, line => line.Contains(answer, StringComparison.Ordinal));
    }

    [WindowTheory]
    [InlineData(null)]
    [InlineData(":4242")]
    public void A_missing_display_is_named_in_one_line(string? display)
    {
        Variables["DISPLAY"] = display;
        AssertRefused(StartGame(), "display");
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_named_in_one_line()
    {
        // Permissions would not stop a test that runs as root, but a file in the way does.
        var file = Path.Combine(DataFolder, "file");
        File.WriteAllText(file, "");

        AssertRefused(StartGame("--data-dir", Path.Combine(file, "saves")), "data folder");
    }

    /// <summary>
    /// A pipe is a case of its own because opening one to read normally waits for a writer, so a
    /// launch that simply opened it would hang instead of exiting.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", DataFiles.Entry.Folder)]
    [InlineData("preferences.json", DataFiles.Entry.Pipe)]
    [InlineData(".lock", DataFiles.Entry.Pipe)]
    [InlineData("preferences.tmp", DataFiles.Entry.Folder)]
    public void A_save_path_that_is_not_a_regular_file_ends_the_launch_in_one_line(string name, DataFiles.Entry kind)
    {
        // The launch is refused before the window would open.
        Variables["DISPLAY"] = null;
        Planted.Entry(Path.Combine(DataFolder, name), kind);

        AssertRefused(StartGame(), $"{name} is a");
    }

    [WindowTheory]
    [InlineData("Data", DataFiles.Entry.File, "Screen captures", 0)]
    [InlineData("Data/Screenshot", DataFiles.Entry.Link, "Screen captures", 0)]
    [InlineData("publisher", DataFiles.Entry.Pipe, "The publisher's events", 1)]
    public void A_service_whose_entry_is_taken_is_named_once_in_the_log_and_the_game_starts_without_it(
        string entry,
        DataFiles.Entry kind,
        string service,
        int faults
    )
    {
        var path = Path.Combine(DataFolder, entry);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The link leads to a folder that exists, so following it would work; the warning
        // therefore has to come from the entry being a link.
        Planted.Entry(path, kind, Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName);

        var game = Play("--log").Program;
        // TERM waits for this log line, which shows that the game got as far as its start screen
        // despite the service it lost.
        Patience.Until(
            () => game.Errors.Contains("Log: Showing cross promo"),
            () => $"the start screen after:\n{string.Join('\n', game.Errors)}"
        );
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        // Single fails on a repeated warning as well as on a missing one. Faults are counted
        // apart, since the publisher's case also reports one and the screen captures' cases none.
        var said = Assert.Single(game.Errors, line => line.StartsWith($"Warning: {service}", StringComparison.Ordinal));
        Assert.Contains($"{path} is a", said, StringComparison.Ordinal);
        Assert.Equal(faults, game.Faults.Count());
    }

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_full_data_folder_the_game_runs_keeping_its_save_and_on_a_read_only_one_says_why_not_in_one_line(
        bool readOnly
    )
    {
        using var disk = new SmallDisk();
        var preferences = Path.Combine(disk.Folder, "preferences.json");
        const string Saved = """{"ints": {"GameManager_Level": 1}, "floats": {}, "strings": {}}""";
        // The save is written before the disk is filled or made read-only, as neither state could
        // be relied on to take it afterwards.
        File.WriteAllText(preferences, Saved);
        if (readOnly)
            disk.MakeReadOnly();
        else
            disk.Fill();

        var game = StartGame("--data-dir", disk.Folder);
        if (readOnly)
        {
            AssertRefused(game, "cannot write to the data folder");
            return;
        }
        var window = new GameWindow(Screen, game);
        for (var tap = 0; tap < 20; tap++)
            window.Click(270, 480);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        // This passes with no faults too; any that do appear must be about the full disk.
        Assert.All(game.Faults, fault => Assert.Contains("No space left on device", fault, StringComparison.Ordinal));
        // The text must be unchanged to the letter, so a failed save may not truncate or half
        // replace the old one.
        Assert.Equal(Saved, File.ReadAllText(preferences));
    }

    [WindowFact]
    public void The_game_opens_at_the_size_asked_for_and_keeps_a_second_process_out_of_its_folder()
    {
        var window = Play("--size", "360x640");
        var shot = window.Capture();
        Assert.Equal((360, 640), (shot.Width, shot.Height));

        // The second launch is given no folder of its own and so meets the first one's. The first
        // must still be running afterwards.
        AssertRefused(StartGame(), "in use");
        Assert.False(window.Program.HasExited);
    }

    [WindowFact]
    public void Broken_content_ends_the_run_with_one_line() =>
        AssertRefused(StartStage("MissingContent"), "levels/absent.json");

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG; an empty value counts as unset. What
    /// follows a dot or @ is dropped, so de_DE@euro gives de-DE. C and POSIX count as set: they
    /// give en-US and do not fall through to fr_FR.
    /// </summary>
    [WindowTheory]
    [InlineData("pt_BR.UTF-8", "de_DE", "fr_FR", "pt-BR")]
    [InlineData("", "de_DE@euro", "fr_FR", "de-DE")]
    [InlineData(null, null, "ru", "ru")]
    [InlineData("C.UTF-8", null, "fr_FR", "en-US")]
    [InlineData(null, "POSIX", "fr_FR", "en-US")]
    public void The_locale_comes_from_the_first_variable_that_is_set(
        string? all,
        string? messages,
        string language,
        string locale
    )
    {
        (Variables["LC_ALL"], Variables["LC_MESSAGES"], Variables["LANG"]) = (all, messages, language);
        Assert.Equal($"locale {locale}", StartStage("Unsaved").AwaitLine("locale"));
    }

    [WindowFact]
    public void The_icon_is_handed_over_top_row_first()
    {
        var window = Show("Unsaved");
        var icon = Screen.Run("xprop", "-id", window.Id, "-notype", "32x", "_NET_WM_ICON");
        // The property holds width, height and then ARGB pixels by row. Here the icon is 1 wide
        // and 2 high, with a transparent pixel above an opaque red one; handed over bottom row
        // first, the last two values would be swapped.
        Assert.Equal("_NET_WM_ICON = 0x1, 0x2, 0x0, 0xffff0000", Assert.Single(icon));
    }

    /// <summary>
    /// The exit is awaited first, so that the errors are complete when they are counted. Code 0
    /// fails, as does a code above 2, and so do silence and a second line of error.
    /// </summary>
    private static void AssertRefused(RunningProgram program, string cause)
    {
        Assert.InRange(program.AwaitExit(), 1, 2);
        Assert.Contains(cause, Assert.Single(program.Errors), StringComparison.Ordinal);
    }
}
