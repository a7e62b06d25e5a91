using System.Text;

namespace Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void Saved_values_survive_a_kill_in_one_key_space_and_unsaved_ones_do_not()
    {
        Preferences.SetString("level", "replaced");
        Preferences.SetInt("level", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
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

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"level\": \"two\"}, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"ints\": {\"level\": 1e30}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_good_one_used(string garbage)
    {
        foreach (var level in new[] { 1, 2 })
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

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

        Mutations.Try(
            Mutations.Of(sound).Concat(Bombs.DeepJson.Select(Encoding.UTF8.GetBytes)),
            damaged =>
            {
                Restart(
                    kill: true,
                    whileDown: () =>
                    {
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
        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolder, "preferences.tmp"));
        Preferences.SetInt("level", 2);

        Preferences.Save();
        TakeFault<UnauthorizedAccessException>();
        obstacle.Delete();
        Preferences.Save();

        Restart(kill: true);
        Assert.Equal(2, Preferences.GetInt("level"));
    }
}
