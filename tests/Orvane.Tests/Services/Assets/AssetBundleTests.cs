/*
 * Tests the downloading, checking, caching and loading of asset bundles against a loopback web
 * server. Publish serves a bundle and enters it in the manifest and the name mapping; Start then
 * serves both of these as bundles, boots the manager and waits until it is ready or has reported
 * an error. Bundles must therefore be published before Start, whereas a test that wants a bad
 * download changes the server's answer afterwards. Load requests one asset and steps the frame
 * loop until its outcome arrives.
 */
using System.Text.Json.Nodes;

namespace Orvane.Tests.Services;

public sealed class AssetBundleTests : FrameworkTest, BaseManager.IErrorHandler
{
    private readonly LoopbackServer server = new();
    private readonly BundleManifest manifest = new();
    private readonly AssetBundleMapping mapping = new();
    /// <summary>
    /// Filled by both OnError overloads. Invoking Recover plays the part of a user who allows
    /// another try.
    /// </summary>
    private readonly List<(string Message, Action Recover)> errors = [];
    private readonly byte[] words = new BundleWriter().Add("Greeting.txt", "hello").ToBytes();
    private AssetBundleManager bundles = null!;

    /// <summary>
    /// Runs before each test, so Greeting can be found in the bundle "words" unless a test changes
    /// what is served.
    /// </summary>
    public AssetBundleTests() => Publish("words", words, ["Greeting.txt"]);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_bundle_is_downloaded_with_all_it_needs_and_comes_from_the_cache_after_a_restart()
    {
        var art = new BundleWriter()
            .Add("icons/Star.png", new PixelTexture(3, 2).EncodePng())
            .Add("icons/Star.txt", "");
        Publish("art/new #1", art.ToBytes(), ["icons/Star.png"], "shared");
        // The dependencies form a circle, art to shared and back to art, so resolving them must
        // not wait for itself. The bundle "words" is reached only through shared.
        Publish("shared", new BundleWriter().ToBytes(), [], "words", "art/new #1");
        Start();

        Assert.Equal(3, Load<Texture>("icons/Star").Result!.Width);
        // In ordinal order, where the capital D sorts first. The space and the # are escaped in
        // the path but the slash is kept.
        string[] fetched = ["/Desk", "/art/new%20%231", "/assetbundle_mapping", "/shared", "/words"];
        Assert.Equal(fetched, server.Requests.Order(StringComparer.Ordinal));

        Restart();
        Start();
        Assert.Equal("hello", Load<TextAsset>("Greeting").Result!.Text);
        // The count is still five after the restart, so neither the index nor any bundle was
        // requested again.
        Assert.Equal(fetched.Length, server.Requests.Count);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("out of date")]
    [InlineData("a link")]
    public void A_cached_bundle_that_is_damaged_out_of_date_or_a_link_is_fetched_again(string cached)
    {
        var elsewhere = Path.Join(DataFolder, "elsewhere");
        Start();
        Load<TextAsset>("Greeting");
        Restart();
        // The files are changed between the restart and the next start, while no manager is
        // running. The "out of date" case leaves them as they are and relies on the new hash
        // published below.
        foreach (var file in Directory.GetFiles($"{DataFolder}/bundles"))
            if (cached == "damaged")
                File.WriteAllText(file, "damaged");
            else if (cached == "a link")
                Planted.Entry(file, DataFiles.Entry.Link, elsewhere);
        // Written after the link is planted, so the link has a readable target. The last assertion
        // then fails if the new download was written through the link.
        File.WriteAllText(elsewhere, "theirs");
        var text = cached == "out of date" ? "welcome" : "hello";
        // No files are named because the mapping still holds Greeting from the constructor. Where
        // the text is "hello" the hash is unchanged, and only the state of the cache can force a
        // new download.
        Publish("words", new BundleWriter().Add("Greeting.txt", text).ToBytes(), []);
        Start();

        Assert.Equal(text, Load<TextAsset>("Greeting").Result!.Text);
        Assert.Equal("theirs", File.ReadAllText(elsewhere));
    }

    [Theory]
    [InlineData("altered")]
    [InlineData("missing")]
    [InlineData("cut short")]
    public void A_bad_download_is_refused_and_waits_for_the_handler_to_allow_another(string fault)
    {
        Start();
        // The manifest already holds the hash of the good bundle. The altered one is well formed,
        // so nothing but its hash gives it away.
        server.Serve(
            "/words",
            fault == "altered" ? new BundleWriter().Add("Greeting.txt", "forged").ToBytes() : words,
            fault == "missing" ? 404 : 200,
            fault == "cut short" ? LoopbackServer.Delivery.CutShort : LoopbackServer.Delivery.Whole
        );
        var (greeting, notices) = (new Outcomes<TextAsset>(), 0);
        bundles.Listen<NotificationDownloadOfAssetBundlesFailed>(bundles, _ => notices++);
        bundles.LoadAsset("Greeting", greeting);
        StepUntilWorkDone(() => errors.Count > 0 || greeting.HasEnded);
        // These extra steps give an unwanted retry the time to show up as a second error or
        // notice.
        Step(5);
        Assert.Equal(("Download of asset bundle failed: words", 1), (Assert.Single(errors).Message, notices));

        server.Serve("/words", words);
        // Resumes the load that is already waiting: the same outcome object completes, with no new
        // call to LoadAsset.
        errors[0].Recover();
        StepUntilWorkDone(() => greeting.HasEnded);
        Assert.Equal("hello", greeting.Result!.Text);
    }

    [Fact]
    public void Without_a_handler_a_failed_download_is_tried_again()
    {
        Start();
        bundles.SetDownloadErrorHandler(null);
        server.Serve("/words", "", 500);
        bundles.LoadAsset("Greeting", new Outcomes<TextAsset>());
        // A second request for the path proves the retry, as nobody allowed one.
        StepUntilWorkDone(() => server.Requests.Count(path => path == "/words") > 1);

        server.Serve("/words", words);
        Assert.Equal("hello", Load<TextAsset>("Greeting").Result!.Text);
    }

    [Fact]
    public void A_manifest_with_another_checksum_is_refused()
    {
        // Shifts the expected checksum by one, so an index that is served intact no longer matches
        // it.
        Start(checksumError: 1);
        Assert.Equal((false, "Download of asset bundle failed: Desk"), (bundles.Ready, errors[0].Message));
        // Pins the checksum to the common CRC-32 by its well-known check value, since Start
        // computes its expectation with the same class and would not notice a change.
        Assert.Equal(0xCBF43926, BundleChecksum.Of("123456789"u8));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("a\\..\\secret")]
    public void A_bundle_name_cannot_lead_out_of_the_base(string name)
    {
        Publish(name, words, ["Secret.txt"]);
        Start();

        Assert.IsType<ArgumentException>(Load<TextAsset>("Secret").Exception);
        // Only the index and the mapping were fetched: the name is refused before a request is
        // made for the bundle.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void Only_registered_records_are_built_and_what_does_not_fit_fails()
    {
        // Allows records of the kind "speaker" to be built, with the record's number as the
        // volume.
        BundleRecords.Register(
            "speaker",
            data => SceneObject.Blueprint("").AddComponent(new SoundSource { Volume = data.GetSingle() }).SceneObject
        );
        var things = new BundleWriter()
            .AddRecord("Speaker", "speaker", JsonValue.Create(0.25f))
            .AddRecord("Stranger", typeof(TextAsset).FullName!, new JsonObject())
            .Add("Noise.wav", "not a sound");
        // Absent.png is mapped to the bundle but not contained in it, which makes the lookup
        // inside the bundle fail.
        Publish("things", things.ToBytes(), ["Speaker.record", "Stranger.record", "Noise.wav", "Absent.png"]);
        Start();

        Assert.Equal(0.25f, Load<SoundSource>("Speaker").Result!.Volume);
        Assert.Equal("Cannot find component of type: Camera: on SceneObject", MessageOf(Load<Camera>("Speaker").Error));
        Assert.EndsWith(
            "Requested type: Texture: Recieved type: TextAsset",
            MessageOf(Load<Texture>("Greeting").Error)
        );
        foreach (var name in new[] { "Stranger", "Noise", "Absent" })
            Assert.IsType<AssetBundleManager.LoadRequest.Error>(Load<EngineObject>(name).Error);

        static string MessageOf(IError? error) => Assert.IsType<AssetBundleManager.Error>(error).Message;
    }

    [Fact]
    public void Callers_share_a_request_and_each_gets_one_outcome()
    {
        Start();
        Outcomes<TextAsset> first = new(),
            withdrawn = new(),
            last = new();
        bundles.LoadAsset("Greeting", first);
        var handle = Initialiser.AssetManager.LoadAsset("Greeting", withdrawn);
        // Asks for the same asset from within its own completion, which is refused with an
        // exception. It stands between the other callers on purpose: first has completed by then,
        // whereas last receives that exception as its outcome.
        bundles.LoadAsset(
            "Greeting",
            new DefaultAsynchronousOperation<TextAsset>(
                _ => bundles.LoadAsset("Greeting", first),
                onException: _ => { }
            )
        );
        bundles.LoadAsset("Greeting", last);
        Assert.True(handle.Cancel());
        StepUntilWorkDone(() => last.HasEnded);

        Assert.Equal(["complete", "cancel", "exception"], [.. first.Seen, .. withdrawn.Seen, .. last.Seen]);
        Assert.Equal("It's not possible to load an asset during its own operation actions", last.Exception!.Message);
        // The failure inside one caller's completion does not spoil the asset, and a later load
        // returns the same instance.
        Assert.Same(first.Result, Load<TextAsset>("Greeting").Result);
    }

    [Fact]
    public void Shutting_down_cancels_a_load_that_waits_for_its_bundle()
    {
        Start();
        // The answer never finishes, so the load is still waiting when the scene changes.
        server.Serve("/words", words, delivery: LoopbackServer.Delivery.Stalled);
        var greeting = new Outcomes<TextAsset>();
        // Persistence alone would let the load outlive the scene, so the cancel must come from the
        // shutdown of the bundle manager.
        var handle = Initialiser.AssetManager.LoadAsset("Greeting", greeting, persistDeactivate: true);
        StepUntilWorkDone(() => server.Requests.Contains("/words"));
        ChangeScene(_ => { });

        Assert.Equal(["cancel"], greeting.Seen);
        Assert.True(handle.Finalised);
    }

    [Fact]
    public void A_download_that_its_downloader_cancels_ends_the_loads_that_wait_for_it()
    {
        Start(withoutWords: true);

        Assert.Equal(["cancel"], Load<TextAsset>("Greeting").Seen);
        // Setup works once per manager, even with the same address.
        Assert.Throws<InvalidOperationException>(() => bundles.Setup(server.Root, 0));
    }

    void BaseManager.IErrorHandler.OnError(Manager manager, string message, Action? recoveryAction) =>
        errors.Add((message, recoveryAction!));

    void BaseManager.IErrorHandler.OnError(
        Manager manager,
        string title,
        string message,
        string confirm,
        Action? recoveryAction
    ) => errors.Add((message, recoveryAction!));

    private void Publish(string name, byte[] bundle, string[] files, params string[] dependencies)
    {
        // Escapes the name as the manager does in its requests but restores the slashes, so
        // "art/new #1" is served at "/art/new%20%231".
        server.Serve($"/{Uri.EscapeDataString(name).Replace("%2F", "/")}", bundle);
        manifest.Add(name, BundleHash.Of(bundle), dependencies);
        // Splits "icons/Star.png" into the key "icons/Star" and the extension "png". A file name
        // needs exactly one dot: without one the index 1 is out of range, and anything after a
        // second is ignored.
        foreach (var file in files.Select(file => file.Split('.')))
            mapping.assetBundleMapping[file[0]] = new(name, file[1]);
    }

    private void Start(uint checksumError = 0, bool withoutWords = false)
    {
        var names = new BundleWriter().AddRecord("data_assetbundle_mapping", AssetBundleMapping.Kind, mapping.ToJson());
        // Has to come before the index is built, because the manifest must already contain the
        // hash of the mapping bundle.
        Publish("assetbundle_mapping", names.ToBytes(), []);
        var index = new BundleWriter()
            .AddRecord("AssetBundleManifest", BundleManifest.Kind, manifest.ToJson())
            .ToBytes();
        server.Serve("/Desk", index);

        // The platform name decides which index is requested, here "/Desk".
        Resources.Register(
            ApplicationHelper.ConfigurationName,
            () => new ApplicationConfiguration { CurrentPlatformName = "Desk" }
        );
        bundles = Boot<AssetBundleManager>();
        bundles.SetDownloadErrorHandler(this);
        Action<string, uint> setUp = withoutWords ? bundles.Setup<WordlessDownloader> : bundles.Setup;
        setUp(server.Root, BundleChecksum.Of(index) + checksumError);
        // Stops on an error as well, so a test that expects a refused index does not wait for
        // readiness in vain.
        StepUntilWorkDone(() => bundles.Ready || errors.Count > 0);
    }

    private Outcomes<T> Load<T>(string name)
        where T : class
    {
        var outcomes = new Outcomes<T>();
        Initialiser.AssetManager.LoadAsset(name, outcomes);
        StepUntilWorkDone(() => outcomes.HasEnded);
        return outcomes;
    }

    /// <summary>Cancels the download of the bundle "words" before it returns.</summary>
    private sealed class WordlessDownloader : AssetBundleManager.IDownloader
    {
        private readonly AssetBundleManager.DefaultDownloader inner = new();

        public bool Ready => true;

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            uint crc,
            IAsynchronousOperation<Bundle> operation
        ) => inner.Download(baseUrl, assetBundleName, crc, operation);

        public IHandle Download(
            string baseUrl,
            string assetBundleName,
            string hash,
            IAsynchronousOperation<Bundle> operation
        )
        {
            var download = inner.Download(baseUrl, assetBundleName, hash, operation);
            // The handle is already cancelled when the manager receives it, which tests that a
            // cancel during the call is not lost.
            if (assetBundleName == "words")
                download.Cancel();
            return download;
        }

        public void Update() => inner.Update();
    }
}
