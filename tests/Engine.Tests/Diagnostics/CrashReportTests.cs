/*
 * Makes a frame fail through Host.DisplayFault and checks the report that CrashReporter leaves in
 * the data folder. The fault still escapes from Step, and by then the report is on disk with the
 * fault and as many recent log lines as LogBufferSize allows. Its name comes from the headless
 * clock, so the tests know the path beforehand, and Entries lists the folder to show what else was
 * or was not left there.
 */
namespace Engine.Tests;

public sealed class CrashReportTests : EngineTest
{
    // The headless clock stands at 10:30 on 12 June 2030 when a test begins.
    private const string ReportName = "crash-20300612-103000";

    [Fact]
    public void A_fault_that_escapes_a_frame_leaves_the_fault_and_the_last_lines_of_the_log_in_the_data_folder()
    {
        var told = new List<string?>();
        CrashReporter.Crashed += (_, path) => told.Add(path);
        // Four lines are logged into room for three, so "first" drops out. The lines logged after
        // Log.Enabled turns false are kept all the same.
        CrashReporter.LogBufferSize = 3;
        Log.Info("first");
        Log.Enabled = false;
        Log.Warning("second");
        Log.Tagged(LogType.Error, "Saves", "third");
        Log.Exception(new FormatException("fourth"));
        TakeFault<FormatException>();
        Step();

        Host.DisplayFault = new InvalidOperationException("The graphics device was lost.");
        var fault = Assert.Throws<InvalidOperationException>(() => Step());

        var path = Path.Combine(DataFolder, $"{ReportName}.txt");
        Assert.Equal([path], told);
        // Reporting the same fault again returns the path of the first report and, as Entries
        // shows below, adds no second file.
        Assert.Equal(path, CrashReporter.Report(fault));
        var report = File.ReadAllText(path);
        Assert.StartsWith("Huetrail 1.0.0 (1) ended on a fault at 2030-06-12 10:30:00Z.", report);
        Assert.Contains($"{fault.GetType()}: {fault.Message}", report, StringComparison.Ordinal);
        Assert.Contains("at Harness.HeadlessHost", report, StringComparison.Ordinal);
        Assert.EndsWith(
            "The last 3 lines of the log:\nWarning: second\nError: Saves: third\nException: fourth\n",
            report.ReplaceLineEndings("\n")
        );
        Assert.Equal([$"{ReportName}.txt"], Entries());
    }

    [Fact]
    public void Without_a_log_buffer_a_report_holds_only_the_fault_and_a_content_failure_leaves_none()
    {
        CrashReporter.LogBufferSize = 0;
        Log.Warning("unkept");
        // A ContentException escapes the frame like any other fault but writes no report, so the
        // folder stays empty until the next fault.
        Host.DisplayFault = new ContentException("levels/easy.json", "it is cut short");
        Assert.Throws<ContentException>(() => Step());
        Assert.Empty(Entries());

        Host.DisplayFault = new InvalidOperationException("The graphics device was lost.");
        Assert.Throws<InvalidOperationException>(() => Step());

        var report = File.ReadAllText(Path.Combine(DataFolder, $"{ReportName}.txt"));
        Assert.DoesNotContain("unkept", report, StringComparison.Ordinal);
        Assert.DoesNotContain("log", report, StringComparison.Ordinal);
    }

    [Fact]
    public void A_report_is_written_beside_links_and_never_through_one()
    {
        var outside = Directory.CreateTempSubdirectory("huetrail-outside-").FullName;
        try
        {
            // The links occupy names the reporter would otherwise use: the plain name leads to a
            // real file, -2 to a missing one, and the temporary name of -3 to another missing one.
            // The report must therefore end up in -3.txt as a regular file, with the temporary
            // link gone.
            var kept = Path.Combine(outside, "kept.txt");
            File.WriteAllText(kept, "kept");
            File.CreateSymbolicLink(Path.Combine(DataFolder, $"{ReportName}.txt"), kept);
            File.CreateSymbolicLink(Path.Combine(DataFolder, $"{ReportName}-2.txt"), Path.Combine(outside, "a"));
            File.CreateSymbolicLink(Path.Combine(DataFolder, $"{ReportName}-3.txt.tmp"), Path.Combine(outside, "b"));

            Host.DisplayFault = new InvalidOperationException("The graphics device was lost.");
            Assert.Throws<InvalidOperationException>(() => Step());

            Assert.Equal([$"{ReportName}-2.txt", $"{ReportName}-3.txt", $"{ReportName}.txt"], Entries());
            var report = new FileInfo(Path.Combine(DataFolder, $"{ReportName}-3.txt"));
            Assert.Null(report.LinkTarget);
            Assert.Contains(
                "The graphics device was lost.",
                File.ReadAllText(report.FullName),
                StringComparison.Ordinal
            );
            // Writing through a dangling link would have created "a" or "b" here.
            Assert.Equal(["kept.txt"], Directory.GetFiles(outside).Select(Path.GetFileName));
            Assert.Equal("kept", File.ReadAllText(kept));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    // The lock file aside.
    private IEnumerable<string?> Entries() =>
        Directory.GetFileSystemEntries(DataFolder).Select(Path.GetFileName).Where(name => name != ".lock").Order();
}
