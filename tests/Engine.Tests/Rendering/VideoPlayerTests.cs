/*
 * Plays a small test video from disk, from a local web server and from a content clip, and checks
 * what the player shows, sounds and reports. The constructor hooks the player's three events to
 * one list, which notes the picture on screen at that moment or the error text. Tests start the
 * player, step frames until the work is done and compare the list, so both the order of events and
 * any surplus event matter.
 */
namespace Engine.Tests;

public sealed class VideoPlayerTests : EngineTest
{
    private readonly LoopbackServer server = new();
    private readonly List<string> heard = [];
    private readonly VideoPlayer player;

    public VideoPlayerTests()
    {
        var screen = new SceneObject("Screen", new RectTransform());
        player = screen.AddComponent(new VideoPlayer { Target = screen.AddComponent<RawImage>() });
        player.Prepared += () => heard.Add($"ready {Picture}");
        player.ReachedEnd += () => heard.Add($"end {Picture}");
        // Adds the bare message, so a test that finds a single entry also knows that neither
        // "ready" nor "end" was raised.
        player.Failed += heard.Add;
    }

    /// <summary>
    /// Reads one texel near each horizontal edge, in rows 14 and 1 of 16, so a picture shown upside
    /// down would swap the two names.
    /// </summary>
    private string Picture =>
        player.Target!.Texture is PixelTexture shown ? $"{Hue(shown[16, 14])}/{Hue(shown[16, 1])}" : "nothing";

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [VideoTheory]
    [InlineData("path")]
    [InlineData("file URL")]
    [InlineData("web")]
    [InlineData("clip")]
    public void A_video_plays_upright_from_its_first_picture_to_its_last(string source)
    {
        // The assignment also makes the folder the content root, which the clip's relative path
        // needs. The name holds a leading dash, spaces, quotes, a colon and shell signs, all of
        // which must be taken literally.
        var path = TestVideo.WriteTo(ContentFiles.Root = DataFolder, "-a $(b) 'c' d:e.mkv");
        player.Url = source switch
        {
            "path" => path,
            "file URL" => new Uri(path).AbsoluteUri,
            _ => server.Serve("/clip", TestVideo.Bytes),
        };
        // The address set above stays in place, and the expected count of 0 requests shows that
        // the clip goes before it.
        if (source == "clip")
            player.Clip = new VideoClip { Path = Path.GetFileName(path) };

        PlayOut();

        Assert.Equal(["ready red/blue", "end green/blue"], heard);
        Assert.Equal((new Vector2(32, 16), source == "web" ? 1 : 0), (player.Texture!.Size, server.Requests.Count));
    }

    [VideoFact]
    public void A_loop_takes_the_videos_time_and_sounds_in_every_round_until_the_player_is_disabled()
    {
        player.SceneObject.AddComponent<SoundListener>();
        player.Speaker = player.SceneObject.AddComponent<SoundSource>();
        (player.Url, player.Loops) = (TestVideo.WriteTo(DataFolder), true);
        player.Play();
        StepUntilWorkDone(() => player.IsPrepared);
        var began = Time.Real;
        StepUntilWorkDone(() => heard.Count == 2);
        // The video lasts about 0.4 seconds, so a player that showed pictures as fast as they were
        // decoded would reach the end too early.
        Assert.True(Time.Real - began > 0.39);
        // A second start of the sound shows that the next round has begun; the list below shows
        // that it raised no second "ready".
        StepUntilWorkDone(() => Host.Sound.Started.Count == 2);

        player.Enabled = false;
        Step();
        Assert.Equal(["ready red/blue", "end green/blue"], heard);
        Assert.Equal((false, 0), (player.IsPlaying, Host.Sound.Voices.Count));
        Assert.Equal(0.4f, player.Speaker.Clip!.Length, 0.02f);
        Assert.Contains(player.Speaker.Clip.Samples.ToArray(), sample => sample > 0.05f);
    }

    [VideoTheory]
    [InlineData("missing.mkv", null, "cannot be decoded")]
    [InlineData("junk.mkv", "not a video", "cannot be decoded")]
    [InlineData("list.mkv", "ffconcat version 1.0\nfile clip.mkv\n", "cannot be decoded")]
    [InlineData(
        "list.m3u8",
        "#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\nSERVER/clip.mkv\n#EXT-X-ENDLIST\n",
        "cannot be decoded"
    )]
    [InlineData("SERVER/gone.mkv", null, "404")]
    public void A_bad_video_or_one_that_refers_to_others_is_an_error(string name, string? content, string cause)
    {
        // A working video lies in the folder and on the server, so a list that names it must fail
        // because lists are refused, and the server must see no request for it.
        TestVideo.WriteTo(DataFolder);
        server.Serve("/clip.mkv", TestVideo.Bytes);
        player.Url = name.StartsWith("SERVER", StringComparison.Ordinal)
            ? Served(name)
            : Path.Combine(DataFolder, name);
        if (content is not null)
            File.WriteAllText(player.Url, Served(content));

        PlayOut();

        Assert.Contains(cause, Assert.Single(heard));
        Assert.DoesNotContain("/clip.mkv", server.Requests);

        string Served(string text) => text.Replace("SERVER", server.Root, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_the_decoding_program_the_player_says_so()
    {
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The variable belongs to the whole process, so it is put back even when the check
            // fails. The folder holds no program to find.
            Environment.SetEnvironmentVariable("PATH", DataFolder);
            player.Url = "clip.mkv";
            PlayOut();
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }
        Assert.Contains("needs the ffmpeg program", Assert.Single(heard));
    }

    /// <summary>
    /// The limit of 0.8 leaves room for colours that decoding has shifted. Anything else is given
    /// as its own value, so that a failed comparison shows it.
    /// </summary>
    private static string Hue(Colour colour) =>
        colour.R > 0.8f ? "red"
        : colour.G > 0.8f ? "green"
        : colour.B > 0.8f ? "blue"
        : $"{colour}";

    /// <summary>
    /// Returns on the end or on a failure, as both stop the player. A looping player would not stop
    /// by itself.
    /// </summary>
    private void PlayOut()
    {
        player.Play();
        StepUntilWorkDone(() => !player.IsPlaying);
    }
}
