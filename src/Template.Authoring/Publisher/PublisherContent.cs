using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Template;

namespace Authoring;

/// <summary>The publisher stand-in's settings, words and blueprints.</summary>
public static partial class PublisherContent
{
    /// <summary>The sort order of the cross-promotion's overlay, beneath which the game's own dialogs stay.</summary>
    public const int CrossPromoOrder = 20;

    private const string WordsFile = "text/publisher.json";

    public static void Register()
    {
        Resources.Register(
            VessikResources.Settings,
            () => ContentFiles.ReadJson("configuration/publisher.json", PublisherJson.Default.VessikSettings)
        );
        Resources.Register(VessikResources.Root, () => Make("Vessikit").With(new VessikitRoot()));
        Resources.Register(VessikResources.Interstitial, () => new PublisherSheets(Words()).Interstitial());
        Resources.Register(VessikResources.RewardedVideo, () => new PublisherSheets(Words()).RewardedVideo());
        Resources.Register(VessikResources.Purchase, () => new PublisherSheets(Words()).Purchase());
        Resources.Register(VessikResources.Privacy, () => new PublisherSheets(Words()).Privacy());
        Resources.Register(VessikResources.Banner, () => new PublisherSheets(Words()).Banner());
        Resources.Register(VessikResources.CrossPromo, () => new PublisherSheets(Words()).CrossPromo());
        Resources.Register(TrackingRequest.BlueprintName, () => new PublisherSheets(Words()).TrackingPrompt());
    }

    /// <summary>Sets up the readers of the publisher's files, which the first frames would otherwise wait for.</summary>
    public static void PrepareReaders()
    {
        _ = PublisherJson.Default.VessikSettings;
        _ = PublisherJson.Default.DictionaryStringDictionaryStringString;
        _ = PublisherJson.Default.PublisherWords;
    }

    // The publisher knows nothing of the game's language setting, so it goes by the device's; a text that is not
    // translated into it is shown in English.
    private static PublisherWords Words()
    {
        var texts = ContentFiles.ReadJson(WordsFile, PublisherJson.Default.DictionaryStringDictionaryStringString);
        var language = ThisDevice.Profile.Locale.Split('-')[0];
        var words = new JsonObject();
        foreach (var (key, translations) in texts)
            words[key] =
                translations.GetValueOrDefault(language)
                ?? translations.GetValueOrDefault(Locale.DefaultLanguage)
                ?? throw new ContentException(WordsFile, $"\"{key}\" has no English text");
        try
        {
            return words.Deserialize(PublisherJson.Default.PublisherWords)!;
        }
        catch (JsonException e)
        {
            throw new ContentException(WordsFile, e.Message, e);
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        RespectRequiredConstructorParameters = true
    )]
    [JsonSerializable(typeof(VessikSettings))]
    [JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>))]
    [JsonSerializable(typeof(PublisherWords))]
    private sealed partial class PublisherJson : JsonSerializerContext;
}

/// <summary>What the publisher's sheets say, in one language.</summary>
internal sealed record PublisherWords(
    string Advert,
    string Slogan,
    string Continue,
    string Claim,
    string KeepWatching,
    string PurchaseTitle,
    string PurchaseNotice,
    string Confirm,
    string Cancel,
    string PrivacyTitle,
    string PrivacyNotice,
    string TrackingTitle,
    string TrackingNotice
);
