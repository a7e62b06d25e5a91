/*
 * Tests a cache that loads a gathering of names and then serves the assets by name. Load starts a
 * gathering and returns its outcomes at once; nothing ends until the test steps, which lets the
 * tests overlap loads or reset the cache in between.
 */
using Loaded = Harness.Outcomes<Orvane.DeferredDictionary<string, Engine.EngineObject>>;

namespace Orvane.Tests.Services;

public sealed class AssetCacheTests : FrameworkTest
{
    private readonly AssetCache cache;

    public AssetCacheTests()
    {
        Resources.Register("Words", () => new TextAsset("hello"));
        Resources.Register("Speaker", () => SceneObject.Blueprint("Speaker").AddComponent<SoundSource>().SceneObject);
        cache = AssetCache.Create(Boot());
    }

    [Fact]
    public void A_gathering_reports_each_failure_and_then_completes_with_what_did_load()
    {
        // "Missing" gives the one failure. The empty name yields neither a failure nor a key, and
        // the gathering still completes with the other two.
        var loaded = Load("Words", "Missing", "", "Speaker");
        Step();

        Assert.Equal(["failed", "complete"], loaded.Seen);
        Assert.Equal(["Words", "Speaker"], loaded.Result!.Keys);
        Assert.Equal("hello", cache.GetAsset<TextAsset>("Words").Text);
        Assert.True(cache.TryGetComponent<SoundSource>("Speaker", out _));
        Assert.False(cache.TryGetAsset<TextAsset>(null, out _) || cache.TryGetComponent<SoundSource>("Missing", out _));
        Assert.Throws<InvalidCastException>(() => cache.GetAsset<SoundClip>("Words"));
        // Words is in the cache by now, and asking to load a cached name again is an error.
        Assert.Throws<InvalidOperationException>(() => Load("Words"));
    }

    [Fact]
    public void Overlapping_loads_of_one_name_both_complete()
    {
        // Both loads start before the step, so Words is not cached yet and the second request is
        // allowed.
        var (first, second) = (Load("Words"), Load("Words", "Speaker"));
        Step();

        Assert.Equal(["complete", "complete"], first.Seen.Concat(second.Seen));
        Assert.True(cache.Contains("Speaker"));
    }

    [Fact]
    public void Loads_that_finish_after_a_reset_are_ignored()
    {
        var (first, second) = (Load("Words", "Missing", "Speaker"), Load("Speaker"));
        cache.Reset();
        // Gives the underlying loads time to finish, to show that a late result is not stored in
        // the reset cache.
        Step(2);

        Assert.Equal(["cancel", "cancel"], first.Seen.Concat(second.Seen));
        Assert.False(cache.Contains("Words") || cache.Contains("Speaker"));
    }

    private Loaded Load(params string[] names)
    {
        var (gathering, loaded) = (new AssetNameGathering(), new Loaded());
        Array.ForEach(names, gathering.Add);
        cache.LoadAssets(gathering, loaded);
        return loaded;
    }
}
