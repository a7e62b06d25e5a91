using System.Globalization;

namespace Orvane;

/// <summary>The device's region, the player's language, and the privacy rules that go with a region.</summary>
public static class Locale
{
    public const string LanguageKey = "Locale_Language";
    public const string DefaultLanguage = "en";
    public const string DefaultRegion = "US";
    public const string DefaultLanguageCode = $"{DefaultLanguage}-{DefaultRegion}";

    // csharpier-ignore
    private static readonly string[] euRegions =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU",
        "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    private static (string Name, string Language, string Region)? device;
    private static CultureInfo? cultureInfo;

    static Locale() => RunState.OnReset(() => (device, cultureInfo) = (null, null));

    /// <summary>The device's country in upper case; empty when its locale names none.</summary>
    public static string Region => DeviceLocale.Region;

    /// <summary>The language that the player chose, or else the device's. Setting it does not save at once.</summary>
    public static string Language
    {
        get => Preferences.GetString(LanguageKey, DeviceLanguage);
        set
        {
            Preferences.SetString(LanguageKey, value);
            SystemFonts.Language = value;
        }
    }

    public static string LanguageCode => $"{Language}-{Region}";
    public static string Identifier => $"{Language}_{Region}";

    public static bool EuRegion => IsEuRegion(Region);
    public static bool GdprRegion => IsGdprRegion(Region);
    public static bool CcpaRegion => IsCcpaRegion(Region);

    /// <summary>The culture for numbers and dates. It is fixed on first use, and does not follow the language.</summary>
    public static CultureInfo CultureInfo => cultureInfo ??= MakeCulture();

    private static string DeviceLanguage => DeviceLocale.Language;

    private static (string Name, string Language, string Region) DeviceLocale
    {
        get
        {
            var name = ThisDevice.Profile.Locale;
            if (device?.Name != name)
                device = Parse(name);
            return device.GetValueOrDefault();
        }
    }

    public static bool IsEuRegion(string region) => euRegions.Contains(region.ToUpperInvariant());

    public static bool IsEeaRegion(string region) =>
        region.ToUpperInvariant() is "IS" or "LI" or "NO" || IsEuRegion(region);

    public static bool IsDpa18Region(string region) => region.ToUpperInvariant() is "GB";

    public static bool IsGdprRegion(string region) => IsDpa18Region(region) || IsEeaRegion(region);

    public static bool IsCcpaRegion(string region) => region.ToUpperInvariant() is "US";

    // A script, as in "zh-Hans-CN", has four letters; a region has two, or three digits.
    private static (string Name, string Language, string Region) Parse(string name) =>
        name.Split('-', '_') is [{ Length: > 0 } language, .. var rest]
            ? (name, language.ToLowerInvariant(), Array.Find(rest, tag => tag.Length <= 3)?.ToUpperInvariant() ?? "")
            : (name, DefaultLanguage, DefaultRegion);

    private static CultureInfo MakeCulture()
    {
        try
        {
            var culture = new CultureInfo(LanguageCode);
            // A culture's calendar may be missing, or unable to show today.
            _ = Time.LocalNow.ToString(culture);
            return culture;
        }
        catch (Exception)
        {
            // Whatever makes the player's culture unusable, numbers and dates still need one.
            return new CultureInfo(DefaultLanguageCode);
        }
    }
}
