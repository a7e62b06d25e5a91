using Game;

namespace Authoring.Tests;

public sealed class TuningTests : EngineTest
{
    [Theory]
    [InlineData("""{ "m_UseStar": true }""", "m_UseStar")]
    [InlineData("""{ "m_StartAtLevel": "three" }""", "m_StartAtLevel")]
    [InlineData("""{ "m_Colors": [{ "PaintColor": "pink" }] }""", "PaintColor")]
    [InlineData("""{ "m_NormalBucket": 4 }""", "m_NormalBucket")]
    [InlineData("{ ", "tuning.json")]
    public void Broken_file_is_refused_with_the_place_of_its_fault(string json, string named)
    {
        ContentFiles.Root = DataFolder;
        File.WriteAllText(ContentFiles.PathOf("tuning.json"), json);
        var refusal = Assert.Throws<ContentException>(() => new Tuning("tuning.json").Apply(new LevelController()));
        Assert.Contains(named, refusal.Message);
    }
}
