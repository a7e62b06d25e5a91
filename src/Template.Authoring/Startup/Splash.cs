/*
 * Builds the logo splash and its boot-error panel out of labels and plain blocks. Blueprint reads
 * the words from a JSON file, makes the component, then lays out an overlay around the component's
 * own labels, so the fields and the scene refer to the same objects. BootError does likewise for
 * the panel, which starts inactive. PrepareReader can run earlier, to set up the JSON type
 * information that Blueprint needs.
 */
using System.Text.Json.Serialization;
using Template;
using static Authoring.Style;

namespace Authoring;

/// <summary>The logo splash. It is type and plain colour only, so that no drawing has to be rasterised before it shows.</summary>
public static partial class Splash
{
    private const int AboveTheGame = 1000;
    private const string Title = "Huetrail";

    /// <summary>
    /// One colour a letter from the start of the title; the length of this array decides how many
    /// letters are painted.
    /// </summary>
    private static readonly string[] hues = ["#FF5CA2", "#FFD23F", "#3DDCFF"];

    public static LogoSplash Blueprint()
    {
        var words = ContentFiles.ReadJson("text/splash.json", SplashJson.Default.SplashWords);
        var splash = new LogoSplash
        {
            loadingText = Label(words.Loading["en"], 56).Fitted(),
            loadingTextLocalisation = Translations(words.Loading),
            versionText = Label("", 36, Colour.White.WithAlpha(0.6f)),
            bootError = BootError(words),
        };
        // The result of this chain is not kept: With ties the overlay to the splash, and the
        // caller receives the component.
        Overlay("Logo splash", AboveTheGame)
            .With(splash)
            .Holding(
                Block("Backdrop", Sky).BlocksTouches(),
                Logo().CentredOn(Anchor.Centre, 0, 140),
                Element("Loading").With(splash.loadingText).Sized(900, 90).CentredOn(Anchor.Centre, 0, -110),
                Element("Version").With(splash.versionText).Sized(900, 60).Pinned(Anchor.Bottom, 0, 50),
                splash.bootError.sceneObject!
            );
        return splash;
    }

    /// <summary>Sets up the reader of the splash's words, which the first frame would otherwise wait for.</summary>
    public static void PrepareReader() => _ = SplashJson.Default.SplashWords;

    /// <summary>The game's name, its first letters in paint.</summary>
    public static SceneObject Logo() => Element("Logo").With(Label(Painted(Title), 220).Outlined(Ink)).Sized(1040, 300);

    /// <summary>
    /// Letters past the end of the hues stay untagged, so "Huetrail" gets a colour tag each for H,
    /// u and e, and "trail" keeps the label's own colour.
    /// </summary>
    private static string Painted(string word) =>
        string.Concat(word.Select((letter, i) => i < hues.Length ? $"<color={hues[i]}>{letter}</color>" : $"{letter}"));

    /// <summary>
    /// The words need an "en" entry for both the message and the button, since the indexer throws
    /// on a missing key.
    /// </summary>
    private static LogoSplash.BootError BootError(SplashWords words)
    {
        // The component comes first because the panel below is built from its text and button;
        // sceneObject is filled in last, and Blueprint counts on its being set.
        var error = new LogoSplash.BootError
        {
            text = Label(words.Error["en"], 56).Fitted(),
            localisation = Translations(words.Error),
            buttonText = Label(words.Report["en"], 56, Ink).Fitted(),
            buttonLocalisation = Translations(words.Report),
            button = new Button(),
        };
        // The managers that would bring an event system may be what failed.
        error.sceneObject = Block("Boot error", Sky)
            .Sized(1000, 560)
            .CentredOn(Anchor.Centre, 0, -320)
            .Holding(
                UiInput(),
                Element("Message").With(error.text).Docked(RectEdge.Top, 260, margin: 40),
                Block("Report", Colour.White)
                    .Sized(620, 140)
                    .Pinned(Anchor.Bottom, 0, 80)
                    .Clickable(error.button)
                    .Holding(Element("Caption").With(error.buttonText).Stretched(20))
            )
            .Inactive();
        return error;
    }

    private static LogoSplash.Translation[] Translations(Dictionary<string, string> byLanguage) =>
        [.. byLanguage.Select(entry => new LogoSplash.Translation { language = entry.Key, text = entry.Value })];

    /// <summary>
    /// Each dictionary goes from language code to text. All three are required constructor
    /// parameters, so JSON that lacks "loading", "error" or "report" fails to be read.
    /// </summary>
    private sealed record SplashWords(
        Dictionary<string, string> Loading,
        Dictionary<string, string> Error,
        Dictionary<string, string> Report
    );

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true
    )]
    [JsonSerializable(typeof(SplashWords))]
    private sealed partial class SplashJson : JsonSerializerContext;
}
