using System.Globalization;

namespace Template;

/// <summary>Turns what the template and the game report into named analytics events, and keeps the counters they need.</summary>
public sealed partial class TemplateAnalyticsManager : AnalyticsManager
{
    private const int MaximumValueLength = 100;
    private const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;
    private const int SecondsPerWeek = 7 * SecondsPerDay;

    /// <summary>A new, empty set of parameters.</summary>
    public static Dictionary<string, object?> EventData => [];

    /// <summary>A new set of parameters, marked as detail that a provider may leave out.</summary>
    public static Dictionary<string, object?> VerboseEventData => new() { [VerboseParameterKey] = true };

    private BaseTemplateInitialiser TemplateInitialiser => (BaseTemplateInitialiser)Initialiser;
    private SaveGameManager SaveGameManager => TemplateInitialiser.SaveGameManager;

    public static string? LimitValueLength(string? value) =>
        value is { Length: > MaximumValueLength } ? value[..MaximumValueLength] : value;

    /// <summary>Names a number of seconds coarsely: 150 gives "2minutes".</summary>
    public static string GetDurationId(double duration) =>
        SignedId(
            duration,
            seconds =>
                seconds switch
                {
                    <= TimeSpan.SecondsPerMinute => $"{seconds}seconds",
                    <= TimeSpan.SecondsPerHour => $"{seconds / TimeSpan.SecondsPerMinute}minutes",
                    <= SecondsPerDay => $"{seconds / TimeSpan.SecondsPerHour}hours",
                    <= SecondsPerWeek => $"{seconds / SecondsPerDay}days",
                    _ => $"{seconds / SecondsPerWeek}weeks",
                }
        );

    /// <summary>Names a number by its size: 250 gives "2h", for two hundreds.</summary>
    public static string GetNumericId(double value) =>
        SignedId(
            value,
            size =>
                size switch
                {
                    < 10 => $"{size}",
                    < 100 => $"{size / 10}da",
                    < 1_000 => $"{size / 100}h",
                    < 1_000_000 => $"{size / 1_000}k",
                    _ => $"{size / 1_000_000}M",
                }
        );

    public void OnDeepLink(string deepLink) => TemplateInitialiser.RegisterDeepLink(deepLink);

    protected override string GetPlayerId() => DeviceHelper.DeviceId;

    protected override void AddCommonParameters(Dictionary<string, object?> eventData) =>
        eventData["Session_Count"] = SessionCount;

    protected override void OnInitialise()
    {
        base.OnInitialise();
        LogLaunch();
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        TemplateInitialiser.RegisterDeepLinkAction(LogDeepLink);
    }

    protected override void OnDeactivate()
    {
        TemplateInitialiser.UnregisterDeepLinkAction(LogDeepLink);
        base.OnDeactivate();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (paused)
            EndStretch();
        else
            BeginStretch();
    }

    private static string SignedId(double value, Func<long, string> name) =>
        (value < 0 ? "-" : "") + name((long)Math.Abs(value));

    // For a value that becomes part of an event's name, where a bare number would make up a new event.
    private static string NameOf<TEnum>(TEnum value)
        where TEnum : struct, Enum => Enum.GetName(value) ?? throw new NotImplementedException(value.ToString());

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void AddWhenGiven(Dictionary<string, object?> eventData, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            eventData[key] = value;
    }
}
