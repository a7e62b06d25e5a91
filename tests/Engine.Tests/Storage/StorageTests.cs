/*
 * Checks that preferences survive kills, damage, full disks and odd entries in the data folder.
 * Most tests save values, use Restart to stop the engine, change files through whileDown while it
 * is stopped, and read the values back after the launch. A save goes through preferences.tmp, and
 * the file it replaces is kept as preferences.previous.json, so two saves leave the newer value in
 * the main file and the older one in the previous file. Failed saves don't throw to the caller but
 * are reported as faults, which TakeFault collects.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>
    /// Reading this also creates the folder if it is missing; an existing one is left as it is.
    /// </summary>
    private string Elsewhere => Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;

    [Fact]
    public void Saved_values_survive_a_kill_in_one_key_space_and_unsaved_ones_do_not()
    {
        // The string and the int share one key, so the int set last must push the string out.
        // Asking for the string afterwards gives the caller's default.
        Preferences.SetString("level", "replaced");
        Preferences.SetInt("level", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        // JSON has no number for infinity, so this value needs a form of its own in the file.
        Preferences.SetFloat("best", float.PositiveInfinity);
        Preferences.SetString("name", "Ёж \"é\"\n🎨");
        Preferences.Save();
        Preferences.SetInt("unsaved", 1);

        Restart(kill: true);

        Assert.Equal(int.MinValue, Preferences.GetInt("level"));
        Assert.Equal((0.1f, float.PositiveInfinity), (Preferences.GetFloat("volume"), Preferences.GetFloat("best")));
        Assert.Equal("Ёж \"é\"\n🎨", Preferences.GetString("name"));
        Assert.Equal("wrong type", Preferences.GetString("level", "wrong type"));
        Assert.False(Preferences.HasKey("unsaved"));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, a root that is not an object, missing sections,
    /// a value of the wrong type and a number too large for an int. Each must count as unreadable
    /// as a whole, not as a file with fewer values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"level\": \"two\"}, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"ints\": {\"level\": 1e30}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_good_one_used(string garbage)
    {
        // After both saves the main file holds 2 and the previous one holds 1, so reading 1 later
        // proves which file was used.
        foreach (var level in new[] { 1, 2 })
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

        // The second round shows that the first recovery kept the good value and did not let the
        // garbage take its place. Each round adds one file set aside, so two copies of the garbage
        // exist after round 2 and neither has overwritten the other.
        for (var round = 1; round <= 2; round++)
        {
            Restart(whileDown: () => File.WriteAllText(PreferencesPath, garbage));

            Assert.Equal(1, Preferences.GetInt("level"));
            Assert.Equal(
                Enumerable.Repeat(garbage, round),
                Directory.GetFiles(DataFolder, "*unreadable*").Select(File.ReadAllText)
            );
        }
    }

    [Fact]
    public void Damaged_preferences_are_read_or_set_aside_and_the_engine_starts_on_them()
    {
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", float.NaN);
        Preferences.SetString("name", "Ёж \"é\"");
        Preferences.Save();
        var sound = File.ReadAllBytes(PreferencesPath);

        // Inputs are mutations of a sound file followed by deeply nested JSON. The values are read
        // but not compared, since a damaged file may still parse to something else; what counts is
        // that launching, reading and saving get through.
        Mutations.Try(
            Mutations.Of(sound).Concat(Bombs.DeepJson.Select(Encoding.UTF8.GetBytes)),
            damaged =>
            {
                Restart(
                    kill: true,
                    whileDown: () =>
                    {
                        // Files set aside for earlier inputs are removed, so they don't pile up
                        // over the run.
                        Array.ForEach(Directory.GetFiles(DataFolder, "*unreadable*"), File.Delete);
                        File.WriteAllBytes(PreferencesPath, damaged);
                    }
                );
                Preferences.GetInt("level");
                Preferences.GetFloat("volume");
                Preferences.GetString("name");
                Preferences.Save();
            }
        );
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_by_the_next_save()
    {
        // A folder at the temporary file's path makes the save fail before it can touch the main
        // file.
        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolder, "preferences.tmp"));
        Preferences.SetInt("level", 2);

        Preferences.Save();
        Assert.Contains("not a regular file", TakeFault<IOException>().Message, StringComparison.Ordinal);
        obstacle.Delete();
        // Nothing is set between the two saves, so this one writes only if the failed save left
        // the value marked as unsaved.
        Preferences.Save();

        Restart(kill: true);
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_file_past_the_cap_is_renamed_aside_unread_and_the_previous_good_one_used()
    {
        foreach (var level in new[] { 1, 2 })
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }
        var logged = new List<string>();
        var before = 0L;

        // A sparse file, which takes no room on the disk but would take all the memory to read.
        Restart(whileDown: () =>
        {
            // 3L << 30 is 3,221,225,472 bytes, far past the cap of 16,777,216.
            using (var giant = File.OpenWrite(PreferencesPath))
                giant.SetLength(3L << 30);
            // Listening starts while the engine is down, so that messages from the launch itself
            // are caught. The allocation count is taken last, to measure the launch and not the
            // preparation.
            Log.Offered += (_, text) => logged.Add(text);
            before = GC.GetTotalAllocatedBytes(precise: true);
        });

        // The limit is 67,108,864 bytes, which leaves room for an ordinary launch but not for
        // reading the giant file.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 64 << 20);
        Assert.Equal(1, Preferences.GetInt("level"));
        var aside = Path.Combine(DataFolder, "preferences.unreadable-1.json");
        // The full length shows that the file was moved aside whole, not cut to the cap.
        Assert.Equal(3L << 30, new FileInfo(aside).Length);
        Assert.Contains(
            $"The preferences in {PreferencesPath} are larger than 16,777,216 bytes, and were set aside as {aside}.",
            logged
        );
    }

    [SmallDiskFact]
    public void A_save_on_a_full_disk_leaves_nothing_behind_says_so_once_and_the_next_with_room_keeps_everything()
    {
        using var disk = new SmallDisk();
        var logged = new List<string>();
        Restart(
            whileDown: () => Log.Offered += (_, text) => logged.Add(text),
            options: launch => launch with { DataFolder = disk.Folder }
        );
        // This save is made while there is room, so the failures that follow happen with a good
        // file already in place.
        Preferences.SetInt("level", 1);
        Preferences.Save();

        disk.Fill();
        // Both saves must report a fault, but the log may hold just one line about it, so repeated
        // failures don't flood it.
        for (var level = 2; level <= 3; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
            Assert.Contains("No space left on device", TakeFault<IOException>().Message, StringComparison.Ordinal);
        }
        Assert.False(File.Exists(Path.Combine(disk.Folder, "preferences.tmp")));
        Assert.Single(logged, line => line.StartsWith("The preferences could not be saved", StringComparison.Ordinal));

        File.Delete(Path.Combine(disk.Folder, "filler"));
        // Only the name is set after room is made. Level 3 comes from a save that failed, and must
        // be written along with it.
        Preferences.SetString("name", "after");
        Preferences.Save();
        Restart(kill: true, options: launch => launch with { DataFolder = disk.Folder });

        Assert.Equal((3, "after"), (Preferences.GetInt("level"), Preferences.GetString("name")));
        // Launching without the options takes the engine off the small disk before the disk is
        // disposed at the end of the method.
        Restart(kill: true);
    }

    [Fact]
    public void A_lone_previous_file_is_put_back_in_place_of_a_missing_one()
    {
        foreach (var level in new[] { 1, 2 })
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

        Restart(whileDown: () => File.Delete(PreferencesPath));
        Assert.Equal(1, Preferences.GetInt("level"));

        // With the previous file gone as well, 1 can only come from a main file that the launch
        // before put back on disk, not just into memory.
        Restart(kill: true, whileDown: () => File.Delete(Path.Combine(DataFolder, "preferences.previous.json")));
        Assert.Equal(1, Preferences.GetInt("level"));
    }

    /// <summary>
    /// In the false case the link leads nowhere, and its target must still be missing at the end: a
    /// write through the link would have created it. The link is planted while the engine is down,
    /// so .lock is met at launch and preferences.tmp is there before the next save.
    /// </summary>
    [Theory]
    [InlineData("preferences.tmp", true)]
    [InlineData("preferences.tmp", false)]
    [InlineData(".lock", false)]
    public void A_link_planted_in_the_data_folder_is_replaced_and_what_it_leads_to_left_alone(
        string name,
        bool leadsToAFile
    )
    {
        var target = Path.Combine(Elsewhere, "target");
        if (leadsToAFile)
            File.WriteAllText(target, "theirs");

        Restart(whileDown: () => Planted.Entry(Path.Combine(DataFolder, name), DataFiles.Entry.Link, target));
        Preferences.SetInt("level", 2);
        Preferences.Save();
        Restart(kill: true);

        Assert.Equal(2, Preferences.GetInt("level"));
        Assert.Equal(leadsToAFile ? "theirs" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Equal(DataFiles.Entry.File, DataFiles.EntryAt(PreferencesPath));
    }

    /// <summary>
    /// A link is refused at preferences.json, where following it would read someone else's data,
    /// while links at preferences.tmp and .lock are replaced. Folders and pipes are refused at all
    /// four paths.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", DataFiles.Entry.Folder)]
    [InlineData("preferences.json", DataFiles.Entry.Pipe)]
    [InlineData("preferences.json", DataFiles.Entry.Socket)]
    [InlineData("preferences.json", DataFiles.Entry.Link)]
    [InlineData("preferences.previous.json", DataFiles.Entry.Folder)]
    [InlineData("preferences.previous.json", DataFiles.Entry.Pipe)]
    [InlineData("preferences.tmp", DataFiles.Entry.Folder)]
    [InlineData("preferences.tmp", DataFiles.Entry.Pipe)]
    [InlineData(".lock", DataFiles.Entry.Pipe)]
    [InlineData(".lock", DataFiles.Entry.Folder)]
    public void A_save_path_that_is_not_a_regular_file_ends_the_launch_unopened(string name, DataFiles.Entry kind)
    {
        Preferences.SetInt("level", 2);
        Preferences.Save();
        var path = Path.Combine(DataFolder, name);
        File.WriteAllText(Path.Combine(Elsewhere, "target"), "{}");

        LaunchException? refusal = null;
        Planted.WithoutWaitingOn(
            path,
            () =>
                refusal = Assert.Throws<LaunchException>(() =>
                    Restart(whileDown: () => Planted.Entry(path, kind, Path.Combine(Elsewhere, "target")))
                )
        );

        Assert.Contains($"{name} is a", refusal!.Message, StringComparison.Ordinal);
        Assert.EndsWith("not a regular file.", refusal.Message, StringComparison.Ordinal);
        // The entry is still in place, so it was neither opened nor set aside as an unreadable
        // file would be.
        Assert.Equal(kind, DataFiles.EntryAt(path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_new_data_folder_and_its_files_are_for_their_owner_alone()
    {
        // Two levels are missing, so the check covers the parent folder made on the way as well as
        // the data folder itself.
        var folder = Path.Combine(DataFolder, "new", "saves");
        Restart(options: launch => launch with { DataFolder = folder });
        Preferences.SetInt("level", 2);
        Preferences.Save();
        // The second save is what brings preferences.previous.json into being, which the list
        // below expects.
        Preferences.SetInt("level", 3);
        Preferences.Save();

        const UnixFileMode ReadAndWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.All(
            new[] { folder, Path.GetDirectoryName(folder)! },
            made => Assert.Equal(ReadAndWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made))
        );
        // Files are filtered by mode before the names are compared, so one with wider rights drops
        // out of the list and fails the test, as an unexpected extra file would.
        Assert.Equal(
            [".lock", "preferences.json", "preferences.previous.json"],
            Directory
                .GetFiles(folder)
                .Where(file => File.GetUnixFileMode(file) == ReadAndWrite)
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
        );
    }
}
